/*
 * Keeps a list of offers sorted by their configured priority, and passes an activation on to each
 * of them in that order.
 */
namespace CorvantaGames.Packages.ShopManager;

/// <summary>A named moment of play that activates the offers subscribed to it, in order of priority.</summary>
public sealed class SpecialOfferActivationEvent(string name)
{
    private List<IapSpecialOfferSO> iapSpecialOffersSO = [];

    public string name { get; } = name;

    /// <summary>
    /// Union drops an offer that is already in the list. The sort happens here only, so a priority
    /// that changes later has no effect until the next subscription.
    /// </summary>
    public void SubscribeToIapSpecialOfferSO(IapSpecialOfferSO offer) =>
        iapSpecialOffersSO = [.. iapSpecialOffersSO.Union([offer]).OrderBy(each => each.config.showOnStartupPriority)];

    public void UnsubscribeToIapSpecialOfferSO(IapSpecialOfferSO offer) => iapSpecialOffersSO.Remove(offer);

    public void Activate() => iapSpecialOffersSO.ForEach(offer => offer.Activate());

    public bool IsGoingToActivateAndShowPopUp() =>
        iapSpecialOffersSO.Exists(offer => offer.IsGoingToActivate(printLogs: false) && offer.config.showPopupOnActivation);
}
