/*
 * Reports visits to the shop, the outcome of purchases and the showing of special offers. Both
 * purchase methods go through FirePurchase, so a success and a failure carry the same parameters
 * and differ only in the event name and the added reason. The offer events are sent directly, one
 * on opening and one on closing.
 */
namespace Veilmoore.Game;

// The shop, its purchases and the special offers.
public static partial class FirebaseEvents
{
    /// <summary>
    /// The gem parameter is gem_balance here but gems_balance in the purchase events, so a query
    /// over both has to use both names.
    /// </summary>
    public static void ShopOpen(string previousScreenId, int sunEnergyBalance, int moonEnergyBalance, int gemBalance) =>
        FireEvent("cg_shop_open",
        [
            new("previous_screen_id", previousScreenId),
            new("sun_energy_balance", sunEnergyBalance),
            new("moon_energy_balance", moonEnergyBalance),
            new("gem_balance", gemBalance),
        ]);

    public static void PurchaseMade(
        string levelId, string price, float priceInUSD, string productId, int sunEnergyBalance, int moonEnergyBalance,
        int gemsBalance, bool isFirstPurchase) =>
        FirePurchase(
            "cg_purchase_made", levelId, price, priceInUSD, productId, sunEnergyBalance, moonEnergyBalance, gemsBalance,
            isFirstPurchase);

    public static void PurchaseFailed(
        string levelId, string price, float priceInUSD, string productId, int sunEnergyBalance, int moonEnergyBalance,
        int gemsBalance, bool isFirstPurchase, string reason) =>
        FirePurchase(
            "cg_purchase_failed", levelId, price, priceInUSD, productId, sunEnergyBalance, moonEnergyBalance, gemsBalance,
            isFirstPurchase, new("reason", reason));

    public static void SpecialOfferOpened(string specialOfferName, string placement, int counter) =>
        FireEvent("cg_so_open", [new("so_id", specialOfferName), new("placement", placement), new("counter", counter)]);

    /// <summary>
    /// Repeats the name, placement and counter of SpecialOfferOpened, by which a closing can be
    /// matched to its opening. The time is in whole seconds.
    /// </summary>
    public static void SpecialOfferClosed(
        string specialOfferName, string placement, int counter, bool purchase, int secondsInPopup) =>
        FireEvent("cg_so_closed",
        [
            new("so_id", specialOfferName),
            new("placement", placement),
            new("counter", counter),
            new("purchase", purchase),
            new("time_in_pop_up", secondsInPopup),
        ]);

    /// <summary>
    /// The three balances are neighbouring integers passed by position, so swapping two would
    /// compile and report them under the wrong names. A successful purchase leaves reason null, and
    /// FireEvent then omits it.
    /// </summary>
    private static void FirePurchase(
        string name, string levelId, string price, double priceInUSD, string productId, int sunEnergyBalance,
        int moonEnergyBalance, int gemsBalance, bool isFirstPurchase, FirebaseParameter? reason = null) =>
        FireEvent(name,
        [
            new("level_id", levelId),
            new("price", price),
            new("price_in_usd", priceInUSD),
            new("product_id", productId),
            new("sun_energy_balance", sunEnergyBalance),
            new("moon_energy_balance", moonEnergyBalance),
            new("gems_balance", gemsBalance),
            new("first_purchase", isFirstPurchase),
            reason,
        ]);
}
