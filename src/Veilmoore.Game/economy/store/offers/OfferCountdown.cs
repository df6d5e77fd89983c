using System.Globalization;

namespace CorvantaGames.Packages.ShopManager;

/// <summary>Counts an offer down on a label while its node is on screen, and closes the offer at the end.</summary>
public sealed class OfferCountdown(IapSpecialOfferSO offer, Label timerText) : Component
{
    private const string ZeroTimer = "00:00";
    private const double Interval = 0.25;

    private Routine? routine;

    private bool IsOver => offer.GetTimerInTimeSpan() <= TimeSpan.FromSeconds(1);

    /// <summary>"2d 5h" from a day up, "1:5:09" from an hour up, else "5:09".</summary>
    public static string Format(TimeSpan left) => left.ToString(
        left.Days >= 1 ? @"%d\d\ %h\h" : left.Hours >= 1 ? @"%h\:%m\:ss" : @"%m\:ss", CultureInfo.InvariantCulture);

    /// <summary>An offer without a time limit shows no clock.</summary>
    public void Restart()
    {
        routine?.Stop();
        Node.Active = offer.config.isTimed;
        routine = Node.IsActiveInScene ? StartRoutine(Count()) : null;
    }

    protected override void OnEnable() => Restart();

    private IEnumerable<Wait> Count()
    {
        while (offer.IsActive || !offer.stopTimerOnBuy)
        {
            offer.UpdateTimer();
            timerText.Text = Format(offer.GetTimerInTimeSpan());

            // All countdowns tick on the same beat, so that several wake the game no more often than one.
            yield return Wait.Seconds(Interval - ((Time.Now + 1e-3) % Interval) + 1e-3);
            if (!offer.stopTimerOnBuy && IsOver)
            {
                // The last second is never shown, so the offer must not outlive its screens by it.
                offer.SetIsFinished();
                offer.CloseOnTimerEnd();
                yield break;
            }
        }

        if (IsOver)
        {
            timerText.Text = ZeroTimer;
        }
    }
}
