namespace CorvantaGames.Packages.ShopManager;

/// <summary>When an offer starts, how it shows itself and how long it runs.</summary>
public sealed record SpecialOfferConfig
{
    /// <summary>The names of the events that activate the offer, joined by ";".</summary>
    public string? activationEvent { get; init; }

    public bool showPopupOnActivation { get; init; }
    public bool showBadgeOnActivation { get; init; }
    public bool showOnStartupIfActive { get; init; }
    public bool closePopupOnBuy { get; init; }
    public bool closePopupOnTimerEnd { get; init; }

    /// <summary>Lower comes first, both at start-up and among the offers of one event.</summary>
    public int showOnStartupPriority { get; init; }

    public bool isTimed { get; init; }

    /// <summary>The offer's time also runs while the game is closed.</summary>
    public bool shouldCountTimeBetweenSessions { get; init; }

    public int startTimerInSeconds { get; init; }
    public bool isTimedByEndDate { get; init; }
    public DateTime endDate { get; init; } = new(3000, 1, 1);
    public bool hasBadge { get; init; }
}
