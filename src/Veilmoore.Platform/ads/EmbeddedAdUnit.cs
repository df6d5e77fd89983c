/*
 * Keeps track of which ads are loaded and turns requests to show them into signals. `Show` records
 * the ad in the service's `Playing`, which all its units share, so one ad plays at a time. The
 * service's `Finish` later empties that and calls `Close`, which raises the reward and closing
 * signals.
 */
namespace Veilmoore.Platform;

/// <summary>One kind of ad of <see cref="EmbeddedAds"/>. Loading is instant, and no placement is ever capped.</summary>
internal sealed class EmbeddedAdUnit(EmbeddedAds service, string format) : IAdUnit
{
    private const int NothingToShow = 1;

    private readonly HashSet<string> loaded = [];

    public bool GivesReward { get; init; }

    /// <summary>The next ad is ready as soon as one has been shown.</summary>
    public bool LoadsItself { get; init; }

    public bool LoadsById { get; init; }

    public Signal<bool> AvailabilityChanged { get; } = new();

    public Signal<string> Opened { get; } = new();

    public Signal<AdReward> Rewarded { get; } = new();

    public Signal<string> Closed { get; } = new();

    public Signal<AdFailure> ShowFailed { get; } = new();

    public void Load(string id = "")
    {
        // A call before the service has started does nothing, and loading a filled slot again
        // raises no second signal.
        if (service.IsStarted && loaded.Add(Slot(id)))
        {
            AvailabilityChanged.Invoke(true);
        }
    }

    public bool IsReady(string id) => loaded.Contains(Slot(id));

    public bool IsCapped(string id) => false;

    public void Show(string id)
    {
        if (!IsReady(id) || service.Playing is not null)
        {
            // Readiness tells the two causes apart: a loaded ad can only have been refused because
            // another is playing.
            ShowFailed.Invoke(new(id, NothingToShow, IsReady(id) ? "Another ad is playing" : "No ad is loaded"));
            return;
        }

        // A unit that loads itself keeps its slot filled, so it stays ready without another
        // `Load`.
        if (!LoadsItself)
        {
            loaded.Remove(Slot(id));
            AvailabilityChanged.Invoke(false);
        }

        // Set before `Requested` is raised, so that a listener calling `Finish` finds an ad to
        // end.
        service.Playing = (this, id);
        service.Requested.Invoke();
        Opened.Invoke(id);
        service.ImpressionMade.Invoke(new(EmbeddedAds.NetworkName, format, id, Revenue: 0)
        {
            InstanceId = LoadsById ? id : "0",
            InstanceName = "promotion",
            AuctionId = Guid.NewGuid().ToString("N"),
        });
    }

    public void Close(string id, bool watchedToTheEnd)
    {
        if (watchedToTheEnd && GivesReward)
        {
            Rewarded.Invoke(new(id, "reward", 1));
        }

        Closed.Invoke(id);
    }

    /// <summary>
    /// Without `LoadsById`, all placements share one slot: a single `Load` readies them all. With
    /// it, loading "a" leaves "b" unready.
    /// </summary>
    private string Slot(string id) => LoadsById ? id : "";
}
