/*
 * Saves balances, collection times, attempts, gifts, experience and offer counters in the global
 * document. Single numbers are stored as such, groups of numbers as one "#"-joined text, and gifts
 * as a JSON map. Many keys are a caller's name plus a suffix, and since the device knows only bare
 * keys, two names must not build the same one. GetCurrency is the one getter here that may also
 * write.
 */
using static Veilmoore.Game.CorvantaGamesFirestorePlayerPrefs;

namespace Veilmoore.Game;

// Balances, cooldowns, gifts, experience and offers. Dates and "#"-joined numbers are parsed by whoever reads them.
public static partial class PersistenceWrapper
{
    /// <summary>
    /// A negative balance is repaired on reading: -5 is reported, 0 is saved in its place and 0 is
    /// returned, so the next read finds 0 and reports nothing.
    /// </summary>
    public static int GetCurrency(string saveName)
    {
        var balance = GetInt(saveName);
        if (balance < 0)
        {
            Report($"The saved balance of {saveName} is {balance} - setting it to 0!");
            SetCurrency(saveName, 0);
        }

        // The variable still holds the number read before the repair, so the limit is needed here
        // as well.
        return Math.Max(balance, 0);
    }

    /// <summary>
    /// The name is used as the whole key, without prefix, so it must differ from every other saved
    /// key.
    /// </summary>
    public static void SetCurrency(string saveName, int balance) => SetGlobal(saveName, balance);

    /// <summary>
    /// Any saved value but 0 counts as granted, whereas GetFlag wants exactly 1. This keeps an odd
    /// value from granting the starting balances twice.
    /// </summary>
    public static bool GetIsStartingValuesSet() => GetGrantMark("startingValuesSet");

    public static void SetIsStartingValuesSet() => SetFlag(DocumentName.global, "startingValuesSet");

    public static string GetSunEnergyCollectReadyTimeString() => GetString("sunEnergyCollectReadyTime");

    public static void SetSunEnergyCollectReadyTimeString(string time) => SetGlobal("sunEnergyCollectReadyTime", time);

    public static string GetMoonEnergyCollectReadyTimeString() => GetString("moonEnergyCollectReadyTime");

    public static void SetMoonEnergyCollectReadyTimeString(string time) => SetGlobal("moonEnergyCollectReadyTime", time);

    /// <summary>How many more times sun energy can be collected.</summary>
    public static int GetReadAttempts(int defaultValue) => GetInt("readAttemptsLeft", defaultValue);

    /// <summary>
    /// A saved 0 means none left. The getter's default applies only while the key is missing.
    /// </summary>
    public static void SetReadAttempts(int attempts) => SetGlobal("readAttemptsLeft", attempts);

    /// <summary>How many more times moon energy can be collected.</summary>
    public static int GetRestAttempts(int defaultValue) => GetInt("restAttemptsLeft", defaultValue);

    public static void SetRestAttempts(int attempts) => SetGlobal("restAttemptsLeft", attempts);

    /// <summary>
    /// The name "shop" gives the key "shop_videoRewardReadyTime", so each reward has its own time.
    /// </summary>
    public static string GetVideoRewardReadyTimeString(string name) => GetString(name + "_videoRewardReadyTime");

    public static void SetVideoRewardReadyTimeString(string name, string time) => SetGlobal(name + "_videoRewardReadyTime", time);

    /// <summary>"left#maximum", or empty.</summary>
    public static string GetVideoRewardCurrentAndMaxAttempts(string name) =>
        GetString(name + "_videoRewardCurrentAndMaxAttempts");

    /// <summary>
    /// 2 left of 5 is saved as "2#5". Readers tell the numbers apart by position alone, so the
    /// order is part of the format.
    /// </summary>
    public static void SetVideoRewardCurrentAndMaxAttempts(string name, int left, int maximum) =>
        SetGlobal(name + "_videoRewardCurrentAndMaxAttempts", Join('#', left, maximum));

    /// <summary>
    /// With nothing saved the JSON reader returns null, which becomes an empty dictionary. Broken
    /// JSON is reported and also gives an empty one.
    /// </summary>
    public static Dictionary<string, int> GetOwnedGifts() => GetMap("ownedGifts", "owned gifts");

    /// <summary>
    /// Replaces the whole map, so pass the counts of all owned gifts, not just the changed one.
    /// </summary>
    public static void SetOwnedGifts(IReadOnlyDictionary<string, int> counts) =>
        SetMap(DocumentName.global, "ownedGifts", counts, "owned gifts");

    /// <summary>"level#points#needed", or empty.</summary>
    public static string GetRelationshipPlayerExperience(LoveInterest loveInterest) =>
        GetString(GetKeyRelationshipPlayerExperience(loveInterest));

    public static void SetRelationshipPlayerExperience(LoveInterest loveInterest, int level, int points, int needed) =>
        SetGlobal(GetKeyRelationshipPlayerExperience(loveInterest), Join('#', level, points, needed));

    /// <summary>"level#experience#needed", or the default.</summary>
    public static string GetExperienceData(string defaultValue) => GetString("experienceData", defaultValue);

    /// <summary>
    /// Level 3 with 40 of 100 is saved as "3#40#100".
    /// </summary>
    public static void SetExperienceData(int level, int experience, int needed) =>
        SetGlobal("experienceData", Join('#', level, experience, needed));

    public static int GetSpecialOfferShowTriggerCount(string offerName) => GetInt(offerName + "_triggerCount");

    public static void SetSpecialOfferShowTriggerCount(string offerName, int count) =>
        SetGlobal(offerName + "_triggerCount", count);

    /// <summary>
    /// Filed by product id, while the trigger count above is filed by offer name.
    /// </summary>
    public static int GetSpecialOfferShowCount(string productId) => GetInt(productId + "_showCount");

    public static void SetSpecialOfferShowCount(string productId, int count) => SetGlobal(productId + "_showCount", count);

    /// <summary>0 before any popup, 1 after the announcement has shown itself, -1 after the offer has.</summary>
    public static int GetBlackFridayOfferAutomaticallyShowCount() => GetInt("blackFridayState");

    public static void SetIntForBlackFridayOfferAutomaticallyShowCount(int state) => SetGlobal("blackFridayState", state);

    /// <summary>
    /// This key has the form that GetSpecialOfferShowCount builds, so a product with the id
    /// "blackFridayAnnouncement" would share the counter.
    /// </summary>
    public static int GetBlackFridayOfferWhileAnnouncementShowCount() => GetInt("blackFridayAnnouncement_showCount");

    public static void SetCountForBlackFridayAnnouncement(int count) => SetGlobal("blackFridayAnnouncement_showCount", count);

    public static int GetBlackFridayOfferWhileOfferActiveShowCount() => GetInt("blackFridayActiveOffer_showCount");

    public static void SetCountForBlackFridayOfferActive(int count) => SetGlobal("blackFridayActiveOffer_showCount", count);

    private static string GetKeyRelationshipPlayerExperience(LoveInterest loveInterest) =>
        "relationshipExp_" + loveInterest.GetGeneralName();
}
