/*
 * Follows one pointer from press to release, using hit tests to find the button and scroll view
 * under it. A press takes hold of both. Once movement passes the threshold the button is let go
 * and the view scrolls, so a drag does not end in a click.
 */
namespace Veilmoore.Engine;

/// <summary>Turns presses, moves and releases into hovers, clicks, drags and flings.</summary>
internal sealed class Pointer(Run run)
{
    private const float DragThreshold = 18;
    private const float WheelNotch = 220;
    private const float FlingSeconds = 0.15f;
    private const double StaleMoveSeconds = 0.1;

    private Button? hovered;
    private Button? pressed;
    private ScrollView? scrolled;
    private bool isDragging;
    private Vector2 last;
    private double lastTime;
    private float speed;

    public void Press(Vector2 point)
    {
        CancelPress();
        var hit = Hover(point);
        pressed = hovered is { Interactable: true } ? hovered : null;
        pressed?.IsPressed = true;
        scrolled = hit?.Closest<ScrollView>() is { Range: > 0 } view ? view : null;
        (isDragging, last, lastTime, speed) = (false, point, run.Clock.RealTime, 0);
    }

    public void Move(Vector2 point)
    {
        // Until a drag starts, last stays at the press point, so small moves add up: 10 and then
        // 10 units make 20, past 18, and the view scrolls by all 20.
        var travel = scrolled?.Along(last - point) ?? 0;
        isDragging |= Math.Abs(travel) > DragThreshold;
        if (!isDragging || scrolled is null)
        {
            Hover(point);
            return;
        }

        CancelPress();
        scrolled.Scroll += travel;
        // Moves within one frame share the same time, so the floor of 1/120 s prevents a division
        // by zero. From rest, 12 units in 0.01 s is 1200 a second, averaged to 600, which glides
        // 90 on release.
        speed = float.Lerp(speed, travel / (float)Math.Max(run.Clock.RealTime - lastTime, 1.0 / 120), 0.5f);
        (last, lastTime) = (point, run.Clock.RealTime);
    }

    public void Release(Vector2 point)
    {
        if (isDragging && run.Clock.RealTime - lastTime < StaleMoveSeconds)
        {
            scrolled?.GlideBy(speed * FlingSeconds);
        }

        (scrolled, isDragging) = (null, false);
        Hover(point);
        var clicked = pressed == hovered ? pressed : null;
        // The press is cleared first, so Clicked handlers run with the button already up.
        CancelPress();
        if (clicked is { Interactable: true })
        {
            clicked.Clicked.Invoke();
        }
    }

    public void Wheel(Vector2 point, float notches) =>
        run.Screen.HitTest(point)?.Closest<ScrollView>()?.GlideBy(notches * WheelNotch);

    private Node? Hover(Vector2 point)
    {
        var hit = run.Screen.HitTest(point);
        var button = hit?.Closest<Button>();
        if (button != hovered)
        {
            hovered?.IsHovered = false;
            hovered = button;
            hovered?.IsHovered = true;
        }

        return hit;
    }

    private void CancelPress()
    {
        pressed?.IsPressed = false;
        pressed = null;
    }
}
