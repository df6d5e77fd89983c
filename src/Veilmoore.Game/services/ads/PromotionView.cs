/*
 * Runs one ad showing at a time through two animator states. A request from the service starts
 * Play, which shows the screen and counts down beside the reel; the end of the count and the close
 * button both go through Finish, which tells the service whether the reel was watched to the end.
 */
using System.Globalization;

namespace Veilmoore.Game;

/// <summary>Plays what the embedded ad service shows for an ad: a short reel with a countdown, which can be left early.</summary>
public sealed class PromotionView : Component
{
    public const int Seconds = 6;
    public const string ReelState = "Reel";
    public const string LeaveState = "Leave";

    private Routine? playing;

    public required EmbeddedAds service { get; init; }

    public required Node screen { get; init; }

    public required Animator animator { get; init; }

    public required Label countdownText { get; init; }

    public void CloseButtonClick() => Finish(watchedToTheEnd: false);

    protected override void OnCreate() => service.Requested.AddListener(this, () => playing = StartRoutine(Play()));

    private IEnumerable<Wait> Play()
    {
        screen.Active = true;
        animator.Play(ReelState);
        // Shows 6 down to 1 for a second each, never 0, which adds up to the reel's length.
        for (var left = Seconds; left > 0; left--)
        {
            countdownText.Text = left.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
        }

        Finish(watchedToTheEnd: true);
    }

    private void Finish(bool watchedToTheEnd)
    {
        // Playing the leaving state closes this gate, so a second press during the fade reports
        // nothing. Stopping the countdown keeps it from running on into a later reel.
        if (animator.CurrentState == ReelState)
        {
            playing?.Stop();
            animator.Play(LeaveState);
            service.Finish(watchedToTheEnd);
        }
    }
}
