/*
 * Covers the screen with a fade or a dream veil, and slides in the name of a place. Each method is
 * a routine that switches its node on before the motion and, when the node is to go, off after it,
 * so that the motion can be seen. The fade and the dream use the same two trigger names the
 * opposite way round: "FadeOut" brings up the dark panel but takes the dream veil away.
 */
namespace Veilmoore.Game;

// The fade, the dream overlay and the banner that names a place.
public sealed partial class IngameUIController
{
    private const double BannerSeconds = 3;

    public required Node fadeImageObject { get; init; }

    public required Animator fadeImageAnimator { get; init; }

    public required Node dreamOverlay { get; init; }

    public required Animator dreamOverlayAnimator { get; init; }

    public required Node dreamParticles { get; init; }

    public required SlidingNote backgroundNameBanner { get; init; }

    /// <summary>
    /// Stays true while the veil fades out, until DisableDreamUICoroutine is through;
    /// IsDreamUIActiveFadingOut tells that time apart.
    /// </summary>
    public bool IsDreamUIActive => dreamOverlay.Active;

    public bool IsDreamUIActiveFadingOut => AnimatorHelpers.IsPlayingFirstLoopOfAnimatorState(dreamOverlayAnimator, "FadeOut");

    public bool IsBackgroundNameShown => backgroundNameBanner.Node.Active;

    /// <summary>Darkens the screen, and leaves it dark.</summary>
    public IEnumerable<Wait> FadeOutCoroutine()
    {
        fadeImageObject.Active = true;
        yield return fadeImageAnimator.TriggerAndWait("FadeOut");
    }

    public IEnumerable<Wait> FadeInCoroutine()
    {
        fadeImageObject.Active = true;
        yield return fadeImageAnimator.TriggerAndWait("FadeIn", exact: true);
        // An unseen panel has no more to do, so it is off until the next fade.
        fadeImageObject.Active = false;
    }

    public IEnumerable<Wait> EnableDreamUICoroutine()
    {
        dreamOverlay.Active = true;
        yield return dreamOverlayAnimator.TriggerAndWait("FadeIn");
        // The motes lie inside the overlay but have a switch of their own, so they come only once
        // the veil is there and go before it fades.
        dreamParticles.Active = true;
    }

    public IEnumerable<Wait> DisableDreamUICoroutine()
    {
        dreamParticles.Active = false;
        yield return dreamOverlayAnimator.TriggerAndWait("FadeOut");
        dreamOverlay.Active = false;
    }

    public IEnumerable<Wait> ShowBackgroundName(string backgroundName)
    {
        var name = storyStateControllerSO.Story?.GetBackgroundName(backgroundName, LanguageCode);
        if (string.IsNullOrWhiteSpace(name))
        {
            Error($"Trying to show background name for {backgroundName} but translation is empty - not showing anything!");
            // A banner that is still up from an earlier place would now name the wrong one.
            backgroundNameBanner.Node.Active = false;
            yield break;
        }

        backgroundNameBanner.Text.Text = name;
        yield return Wait.For(backgroundNameBanner.SlideIn());
        // Counted from the end of the slide in, so the banner is on screen for longer than this.
        yield return Wait.Seconds(BannerSeconds);
        yield return Wait.For(HideBackgroundName());
    }

    public IEnumerable<Wait> HideBackgroundName() => backgroundNameBanner.SlideOut();
}
