/*
 * Reports changes to the player's balances and progress. Each method maps its arguments to the
 * event's parameter names and passes them to FireEvent, which drops null entries and sends nothing
 * until Firebase is ready. Nothing is calculated or checked here, so amounts and balances go out
 * just as the caller gives them. The quoted names are what analytics receives, so changing one
 * changes the reported data even though the code still compiles.
 */
namespace Veilmoore.Game;

// Currencies, energy, experience and gifts.
public static partial class FirebaseEvents
{
    /// <summary>
    /// The place value and level id are left out when null or blank. A level id is blank when no
    /// story runs, as GetCurrentLevelIdForAnalytics then returns an empty string.
    /// </summary>
    public static void EarnVirtualCurrency(
        string earnPlaceName, string? earnPlaceValue, string currencyName, int earnAmount, int newBalance, string? levelId) =>
        FireEvent("cg_earn_virtual_currency",
        [
            new("earn_place_name", earnPlaceName),
            new("currency_name", currencyName),
            new("earn_amount", earnAmount),
            new("new_balance", newBalance),
            UnlessBlank("earn_place_value", earnPlaceValue),
            UnlessBlank("level_id", levelId),
        ]);

    /// <summary>
    /// Unlike earning, spending sends all six parameters, even blank ones, and its level_id is the
    /// last level played, not necessarily a running one.
    /// </summary>
    public static void SpendVirtualCurrency(
        string spendPlaceName, string spendPlaceValue, string currencyName, int spendAmount, int newBalance,
        string lastLevelPlayed) =>
        FireEvent("cg_spend_virtual_currency",
        [
            new("spend_place_name", spendPlaceName),
            new("spend_place_value", spendPlaceValue),
            new("currency_name", currencyName),
            new("spend_amount", spendAmount),
            new("new_balance", newBalance),
            new("level_id", lastLevelPlayed),
        ]);

    public static void NotEnoughEnergy(string spendPlace, string energyName, int energyBalance, int missingEnergy) =>
        FireEvent("cg_not_enough_energy",
        [
            new("spend_place", spendPlace),
            new("energy_name", energyName),
            new("energy_balance", energyBalance),
            new("missing_energy", missingEnergy),
        ]);

    /// <summary>
    /// The parameter name time_remaining does not show the unit: the value is in minutes.
    /// </summary>
    public static void ResetEnergyTime(int gemsSpent, string energyName, int minutesRemaining) =>
        FireEvent("cg_reset_energy_time",
        [
            new("gems_spent", gemsSpent),
            new("energy_name", energyName),
            new("time_remaining", minutesRemaining),
        ]);

    /// <summary>
    /// Balance and level are those after the gain, so read them once the experience has been added.
    /// </summary>
    public static void ExperienceGain(int xpGained, string gainReason, int xpBalanceAfter, int levelAfter) =>
        FireEvent("cg_experience_gain",
        [
            new("xp_gained", xpGained),
            new("gain_reason", gainReason),
            new("xp_balance_after", xpBalanceAfter),
            new("xp_level_after", levelAfter),
        ]);

    public static void LevelUp(int newLevel) => FireEvent("cg_level_up", [new("new_level", newLevel)]);

    public static void GiftGained(string giftId, string giftName) =>
        FireEvent("cg_gift_gained", [new("gift_id", giftId), new("gift_name", giftName)]);

    /// <summary>
    /// The points balance counts within the current relationship level and is not a lifetime total.
    /// Both it and the level use the same parameter names as in CharmingPointsGain, which lets the
    /// two events be compared.
    /// </summary>
    public static void GiftUsed(
        string giftId, string giftName, string loveInterest, int charmingPointsGained, int relationshipLevel,
        int charmingPointsBalanceCurrentLevel) =>
        FireEvent("cg_gift_used",
        [
            new("gift_id", giftId),
            new("gift_name", giftName),
            new("love_interest_id", loveInterest),
            new("charming_points_gained", charmingPointsGained),
            new("relationship_level", relationshipLevel),
            new("charming_points_balance_in_current_level", charmingPointsBalanceCurrentLevel),
        ]);

    public static void CharmingPointsGain(
        string loveInterestId, int pointsGained, string reason, int relationshipLevel, int charmingPointsBalanceCurrentLevel) =>
        FireEvent("cg_charming_points_gain",
        [
            new("love_interest_id", loveInterestId),
            new("points_gained", pointsGained),
            new("reason", reason),
            new("relationship_level", relationshipLevel),
            new("charming_points_balance_in_current_level", charmingPointsBalanceCurrentLevel),
        ]);
}
