namespace Veilmoore.Game;

/// <summary>An offer for players who have yet to buy anything.</summary>
public sealed class IapSpecialOfferForIapBuyersSO : IapSpecialOfferSO
{
    public override bool IsGoingToActivate(bool printLogs) =>
        PersistenceWrapper.GetInAppCount() <= 0 && base.IsGoingToActivate(printLogs);
}
