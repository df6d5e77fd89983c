namespace Veilmoore.Game;

/// <summary>The gems that a premium answer, an item of clothing or the end of an energy cooldown asks of the wallet.</summary>
/// <param name="levelId">What analytics calls the level that a shortfall is reported against.</param>
public sealed class GemCheckout(int price, string levelId, CurrencyHolderSO wallet, MenuControllerSO menus)
{
    /// <summary>
    /// Takes the gems and flies them from their counter to the till. When they fall short, nothing is taken: the shortfall
    /// is reported and the player is led to where more gems can be had.
    /// </summary>
    /// <param name="spendPlaceName">What analytics calls the kind of purchase, such as "clothes".</param>
    /// <param name="spendPlaceValue">What analytics calls this purchase among its kind, such as an item's code.</param>
    /// <param name="shortfallPlace">What the report of a shortfall calls the purchase.</param>
    /// <param name="till">Where the gems fly to. Nothing flies without one, or without a currency bar in the scene.</param>
    /// <param name="blocker">A screen that keeps presses off while the gems fly.</param>
    /// <returns>Whether the gems were taken.</returns>
    public bool TryPay(
        string spendPlaceName, string spendPlaceValue, string shortfallPlace, Node? till = null, MenuSOScript? blocker = null)
    {
        var gems = wallet.gems;
        var balance = gems.GetValue();
        if (!balance.CanDecreaseBy(price, 0))
        {
            var screen = menus.GetCurrentFullMenu()?.name ?? "";
            FirebaseEvents.NotEnoughGems(levelId, screen, shortfallPlace, balance, price - balance);
            menus.menuSelectorSo.ShowMenuOnOutOfGems();
            return false;
        }

        gems.DecreaseBy(price, spendPlaceName, spendPlaceValue, fireGameEvent: true);
        if (till is not null && menus.CurrencyBar is { } bar)
        {
            if (blocker is not null)
            {
                menus.ShowMenu(blocker);
            }

            bar.ShowCurrencySpendAnimation(till, [Currency.Gems], blocker is null ? null : () => menus.HideMenu(blocker));
        }

        return true;
    }
}
