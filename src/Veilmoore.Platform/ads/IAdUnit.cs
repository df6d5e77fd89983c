namespace Veilmoore.Platform;

/// <summary>One kind of ad. An id is a placement, or an instance where the unit is demand-only.</summary>
public interface IAdUnit
{
    Signal<bool> AvailabilityChanged { get; }

    Signal<string> Opened { get; }

    /// <summary>The ad was watched to its end. Raised before <see cref="Closed"/>, by rewarded units only.</summary>
    Signal<AdReward> Rewarded { get; }

    Signal<string> Closed { get; }

    Signal<AdFailure> ShowFailed { get; }

    void Load(string id = "");

    bool IsReady(string id);

    /// <summary>Whether this place has had all the ads that it may show for now.</summary>
    bool IsCapped(string id);

    void Show(string id);
}

/// <summary>What the service says that a watched ad is worth.</summary>
public sealed record AdReward(string Id, string Name, int Amount);

/// <summary>Why an ad could not be shown.</summary>
public sealed record AdFailure(string Id, int Code, string Description);
