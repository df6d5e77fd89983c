/*
 * Reports visits to the boutique and what the player buys or puts on there or elsewhere. Opening
 * and closing are separate events, so the caller has to keep the gems spent and the time between
 * them.
 */
namespace Veilmoore.Game;

// The boutique and the wardrobe.
public static partial class FirebaseEvents
{
    public static void BoutiqueOpen(string previousScreenId, int gemBalance) =>
        FireEvent("cg_fashion_boutique_open", [new("previous_screen_id", previousScreenId), new("gem_balance", gemBalance)]);

    public static void BoutiqueClose(int gemsSpent, int secondsSpentInShop) =>
        FireEvent("cg_fashion_boutique_close", [new("gems_spent", gemsSpent), new("time_spent_in_shop", secondsSpentInShop)]);

    /// <summary>
    /// The level_id is the last level played, since clothes can be changed while no level runs.
    /// </summary>
    public static void ClothesEquipped(string itemCombination, string place, string lastPlayedLevelId, int userXpLevel) =>
        FireEvent("cg_clothes_equipped",
        [
            new("item_combination", itemCombination),
            new("place", place),
            new("level_id", lastPlayedLevelId),
            new("user_xp_level", userXpLevel),
        ]);

    /// <summary>
    /// The recommendation flag is sent in either case, but its location is omitted when null or
    /// blank. The gem balance is the one after the purchase.
    /// </summary>
    public static void ClothesPurchased(
        string levelId, string purchasedClothesId, string purchasedClothesName, int gemsSpent, int gemsBalanceAfter,
        int userXpLevel, string purchasePlace, bool isFashionTaskRecommended, string? recommendationLocation) =>
        FireEvent("cg_clothes_purchased",
        [
            new("level_id", levelId),
            new("purchased_clothes_id", purchasedClothesId),
            new("purchased_clothes_name", purchasedClothesName),
            new("gems_spent", gemsSpent),
            new("gems_balance_after", gemsBalanceAfter),
            new("user_xp_level", userXpLevel),
            new("purchase_place", purchasePlace),
            new("fashion_task_recommended", isFashionTaskRecommended),
            UnlessBlank("recommendation_location", recommendationLocation),
        ]);
}
