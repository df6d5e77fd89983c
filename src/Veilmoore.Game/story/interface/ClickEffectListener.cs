namespace Veilmoore.Game;

/// <summary>Draws a ripple wherever the player lets go of the pointer.</summary>
public sealed class ClickEffectListener : Component
{
    public required Node clickEffectInstance { get; init; }

    public required Animator clickAnimator { get; init; }

    protected override void OnCreate() => Run.Current.Input.PointerReleased.AddListener(ShowAt);

    private void ShowAt(Vector2 point)
    {
        clickEffectInstance.Active = true;
        clickEffectInstance.Offset = point - Screen.Bounds.Center;
        clickAnimator.Play("Tap");
    }
}
