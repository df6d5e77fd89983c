namespace CorvantaGames.Packages.ShopManager;

// The offer's popup and badge. Each scene's screens hand it new events, so it always drives the latest.
public partial class IapSpecialOfferSO
{
    private SpecialOfferBadge? badge;

    public Signal? showSpecialOfferEvent { get; private set; }

    public Signal? hideSpecialOfferEvent { get; private set; }

    public Signal? showBadgeEvent { get; private set; }

    public Signal? hideBadgeEvent { get; private set; }

    /// <summary>What the start-up chain does next, once this offer's popup has gone.</summary>
    public Action? onHide { get; set; }

    private bool IsFinished => specialOfferState == SpecialOfferState.Finished;

    private bool ClosesPopupWhenFinished => config is { closePopupOnBuy: true, closePopupOnTimerEnd: true };

    public void SubscribeShowSpecialOfferEvent(Signal signal) => showSpecialOfferEvent = signal;

    public void SubscribeHideSpecialOfferEvent(Signal signal) => hideSpecialOfferEvent = signal;

    public void SubscribeShowBadgeEvent(Signal signal) => showBadgeEvent = signal;

    public void SubscribeHideBadgeEvent(Signal signal) => hideBadgeEvent = signal;

    public bool SubscribeToBadge(SpecialOfferBadge component)
    {
        badge = component;
        return HasBadge;
    }

    public void Show()
    {
        if (!RefusesPopup())
        {
            showSpecialOfferEvent?.Invoke();
            OnShowSpecialOffer();
        }
    }

    public void ShowBadge()
    {
        showBadgeEvent?.Invoke();
        OnShowBadge();
    }

    public void OnShowBadge()
    {
        if (IsFinished && closeBadgeOnBuy && closeBadgeOnTimerEnd)
        {
            ShopLog.Error($"{name} is finished, trying to show its badge again!");
            hideBadgeEvent?.Invoke();
        }
        else if (config.isTimed && HasBadge && badge is { IsAlive: true })
        {
            badge.OnShowBadge();
        }
    }

    /// <summary>
    /// Told by the popup when it is hidden, by its close button as much as by a purchase or the end of the time, and when
    /// it chose not to come up at all. The chain would otherwise wait for the offers after this one for the whole run.
    /// </summary>
    public void OnPopupGone()
    {
        var next = onHide;
        onHide = null;
        next?.Invoke();
    }

    public void CloseOnTimerEnd()
    {
        hideSpecialOfferEvent?.Invoke();
        hideBadgeEvent?.Invoke();
    }

    private void OnShowSpecialOffer()
    {
        if (!RefusesPopup() && config.isTimed)
        {
            (_iapMenuItem as IapMenuItemSpecialOffer)?.OnShow();
        }
    }

    private bool RefusesPopup()
    {
        if (!IsFinished || !ClosesPopupWhenFinished)
        {
            return false;
        }

        ShopLog.Error($"{name} is finished, trying to show it again!");
        hideSpecialOfferEvent?.Invoke();
        return true;
    }
}
