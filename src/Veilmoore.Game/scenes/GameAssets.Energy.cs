/*
 * Makes the energy refresh on first read, over the shared wallet.
 */
namespace Veilmoore.Game;

public sealed partial class GameAssets
{
    public EnergyRefreshSO EnergyRefresh => field ??= new() { currencyHolderSO = Wallet };
}
