/*
 * Ties the loading spinner to the store's purchase signals for as long as this component is
 * enabled. A started purchase shows the spinner and reports a loading start; success or failure
 * hides it through the same menu controller and reports the matching end. Shop items and special
 * offers share the three handlers, so both kinds of purchase look the same to the player and to
 * analytics.
 */
namespace Veilmoore.Game;

/// <summary>Shows the spinner for as long as the store is busy with a purchase.</summary>
public sealed class LoadingScreenSubscriber : Component
{
    /// <summary>
    /// Sent with start, completion and failure alike, so that analytics can match the end of a wait
    /// to its beginning.
    /// </summary>
    private const string LoadingType = "in_app";

    public required IapControllerSO iapControllerSo { get; init; }

    public required MenuControllerSO menuControllerSo { get; init; }

    protected override void OnEnable()
    {
        iapControllerSo.onPurchaseStartedShopItem.AddListener(OnStarted);
        iapControllerSo.onPurchaseStartedSpecialOffer.AddListener(OnStarted);
        iapControllerSo.onPurchaseSuccessShopItem.AddListener(OnSucceeded);
        iapControllerSo.onPurchaseSuccessSpecialOffer.AddListener(OnSucceeded);
        iapControllerSo.onPurchaseFailedShopItem.AddListener(OnFailed);
        iapControllerSo.onPurchaseFailedSpecialOffer.AddListener(OnFailed);
    }

    /// <summary>
    /// Mirrors OnEnable line for line: a signal added there must be removed here, or enabling the
    /// component again would run its handler twice.
    /// </summary>
    protected override void OnDisable()
    {
        iapControllerSo.onPurchaseStartedShopItem.RemoveListener(OnStarted);
        iapControllerSo.onPurchaseStartedSpecialOffer.RemoveListener(OnStarted);
        iapControllerSo.onPurchaseSuccessShopItem.RemoveListener(OnSucceeded);
        iapControllerSo.onPurchaseSuccessSpecialOffer.RemoveListener(OnSucceeded);
        iapControllerSo.onPurchaseFailedShopItem.RemoveListener(OnFailed);
        iapControllerSo.onPurchaseFailedSpecialOffer.RemoveListener(OnFailed);
    }

    private void OnStarted(IapSO product)
    {
        menuControllerSo.ShowMenu(menuControllerSo.loadingSpinner);
        FirebaseEvents.LoadingStart(LoadingType);
    }

    private void OnSucceeded(IapSO product)
    {
        menuControllerSo.HideMenu(menuControllerSo.loadingSpinner);
        FirebaseEvents.LoadingComplete(LoadingType);
    }

    private void OnFailed(FailedPurchase failure)
    {
        menuControllerSo.HideMenu(menuControllerSo.loadingSpinner);
        FirebaseEvents.LoadingFail(LoadingType, failure.Reason);
    }
}
