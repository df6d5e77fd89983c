namespace Veilmoore.Game;

/// <summary>A button whose face swells under the pointer, sinks when pressed and pales when disabled.</summary>
public sealed class KitButton : Button
{
    private const float Seconds = 0.15f;

    private readonly Node feedback;
    private readonly Animator animator;
    private Surface? enabledSurface;
    private float from = 1;
    private float to = 1;

    public KitButton(string name, Node face)
        : base(name)
    {
        Face = face;
        feedback = new Node { face }.Cover();
        Add(feedback);
        animator = feedback.Add(new Animator(new Motion("Zoom", Seconds).Tween(Zoom, 0, 1)));
        StateChanged.AddListener(ShowState);
    }

    /// <summary>What the button looks like. It covers the button.</summary>
    public Node Face { get; }

    /// <summary>The look of a face that is a panel.</summary>
    public Surface Surface
    {
        get => enabledSurface ?? ((Panel)Face).Surface;
        set => ((Panel)Face).Surface = ShownFor(enabledSurface = value);
    }

    /// <summary>The look that a face that is a panel takes while disabled, instead of paling.</summary>
    public Surface? DisabledSurface { get; set; }

    /// <summary>The opacity while disabled. Set it to 1 where a button is only briefly disabled and should not flicker.</summary>
    public float DisabledAlpha { get; set; } = 0.45f;

    private Surface ShownFor(Surface enabled) => Interactable ? enabled : DisabledSurface ?? enabled;

    private void Zoom(float progress) => feedback.Scale = new Vector2(float.Lerp(from, to, progress));

    private void ShowState()
    {
        // Wide buttons move as far at their edges as small ones do, not as much in proportion.
        var step = Math.Min(0.05f, 12 / Math.Max(1, IsActiveInScene ? Size.X : 1));
        if (DisabledSurface is null)
        {
            feedback.Alpha = Interactable ? 1 : DisabledAlpha;
        }
        else
        {
            ((Panel)Face).Surface = ShownFor(enabledSurface = Surface);
        }

        (from, to) =
            (feedback.Scale.X, State switch { ButtonState.Hovered => 1 + step, ButtonState.Pressed => 1 - step, _ => 1 });
        animator.Play("Zoom");
    }
}
