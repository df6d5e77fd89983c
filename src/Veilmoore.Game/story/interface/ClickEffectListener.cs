namespace Veilmoore.Game;

/// <summary>Draws a ripple wherever the player lets go of the pointer.</summary>
public sealed class ClickEffectListener : Component
{
    public required Node clickEffectInstance { get; init; }

    public required Animator clickAnimator { get; init; }

    private PictureLeases? pictures;

    /// <summary>Its sparks are made with the scene, so that the first tap on it waits for none.</summary>
    protected override void OnCreate()
    {
        Run.Current.Input.PointerReleased.AddListener(ShowAt);
        pictures = Run.Current.Screen.PrepareAhead(clickEffectInstance);
    }

    protected override void OnDestroy() => pictures?.Dispose();

    private void ShowAt(Vector2 point)
    {
        clickEffectInstance.Active = true;
        clickEffectInstance.Offset = point - Screen.Bounds.Center;
        clickAnimator.Play("Tap");
    }
}
