namespace CorvantaGames.Packages.ShopManager;

/// <summary>A product that an event activates, and that ends for good when it is bought or its time is up.</summary>
public partial class IapSpecialOfferSO : IapSO
{
    /// <summary>The document that the offers' saved values are filed under.</summary>
    public const string Document = "CorvantaGamesShopManager";

    private SpecialOfferState specialOfferState;

    public IReadOnlyList<SpecialOfferActivationEvent> activationEvents { get; private set; } = [];

    /// <summary>The settings that the remote configuration may replace.</summary>
    public SpecialOfferConfig config { get; private set; } = new() { startTimerInSeconds = 360 };

    public bool closeBadgeOnBuy { get; init; }

    public bool closeBadgeOnTimerEnd { get; init; }

    /// <summary>Countdowns stop once the offer is no longer active.</summary>
    public bool stopTimerOnBuy { get; init; }

    public bool IsActive => specialOfferState == SpecialOfferState.Active;

    public SpecialOfferState GetState => specialOfferState;

    public bool HasBadge => config.hasBadge;

    private string StateKey => name + "_isActive";

    /// <exception cref="FormatException">The settings name an unknown event, or none. The offer is left as it was.</exception>
    public void SetValuesSpecialOffer(SpecialOfferConfig settings, SpecialOfferActivationEventCollection collection)
    {
        activationEvents =
        [
            .. collection.FindEventsByName(settings.activationEvent ?? "")
                .Select(found => found ?? throw new FormatException($"\"{settings.activationEvent}\" names an unknown event.")),
        ];
        config = settings;
    }

    public void InitializeSpecialOffer()
    {
        foreach (var activationEvent in activationEvents)
        {
            activationEvent.SubscribeToIapSpecialOfferSO(this);
        }

        // An offer whose state cannot be read may have been bought.
        var unreadable = CorvantaGamesFirestorePlayerPrefs.HasKey(StateKey) ? SpecialOfferState.Finished : default;
        specialOfferState = (SpecialOfferState)CorvantaGamesFirestorePlayerPrefs.GetInt(StateKey, (int)unreadable);
        if (!Enum.IsDefined(specialOfferState))
        {
            ShopLog.Error($"The saved state {specialOfferState} of {name} is unknown, treating it as finished.");
            SetIsFinished();
        }

        // Before the first fetch the clock is the device's, which may stand anywhere; an offer judged by it could end
        // for good, or count on from a time the network never gave.
        CorvantaGamesTimeManager.WhenSet(SetupTimer);
    }

    public virtual bool IsGoingToActivate(bool printLogs)
    {
        if (printLogs && specialOfferState != SpecialOfferState.NotActive)
        {
            ShopLog.Info($"Called Activate() on IAPItem {productId_Android}"
                + (IsActive ? " while it is already active!" : ", it has finished state, so not showing."));
        }

        return specialOfferState == SpecialOfferState.NotActive && !IsPastEndDate;
    }

    public void Activate()
    {
        if (!IsGoingToActivate(printLogs: true))
        {
            return;
        }

        SetupTimer();
        SetState(SpecialOfferState.Active);
        StartTimer();
        if (config.showPopupOnActivation)
        {
            Show();
        }

        if (config.showBadgeOnActivation)
        {
            ShowBadge();
        }
    }

    public override void Buy() => TryBuy();

    public override void OnBought()
    {
        SetIsFinished();
        if (config.closePopupOnBuy)
        {
            hideSpecialOfferEvent?.Invoke();
        }

        if (closeBadgeOnBuy)
        {
            hideBadgeEvent?.Invoke();
        }

        onShopItemBought.Invoke();
        bundle.BuyBundle();
    }

    public void SetIsFinished()
    {
        SetState(SpecialOfferState.Finished);
        Save(TimerKey, NoTimer);
        if (closeBadgeOnTimerEnd)
        {
            hideBadgeEvent?.Invoke();
        }

        if (ClosesPopupWhenFinished)
        {
            hideSpecialOfferEvent?.Invoke();
        }
    }

    private static void Save(string key, int value) => CorvantaGamesFirestorePlayerPrefs.SetInt(Document, key, value);

    private void SetState(SpecialOfferState state)
    {
        specialOfferState = state;
        Save(StateKey, (int)state);
    }
}
