/*
 * Reads and writes the values that analytics needs between sessions, each under a fixed key in the
 * global document. Nothing is parsed, checked or added up here: a setter replaces the old value,
 * so a caller that counts must read, add and write back. A getter gives 0 or an empty text while
 * its key is missing.
 */
using static Veilmoore.Game.CorvantaGamesFirestorePlayerPrefs;

namespace Veilmoore.Game;

// Counters and marks that analytics events carry.
public static partial class PersistenceWrapper
{
    public static string GetFirstOpenTimeString() => GetString("firstOpenTime");

    public static void SetFirstOpenTimeString(string time) => SetGlobal("firstOpenTime", time);

    public static int GetChoiceCounterFirstDay() => GetInt("choiceCounterFirstDay");

    public static void SetChoiceCounterFirstDay(int count) => SetGlobal("choiceCounterFirstDay", count);

    public static int GetInAppCount() => GetInt("inAppCount");

    public static void SetInAppCount(int count) => SetGlobal("inAppCount", count);

    /// <summary>
    /// Kept under a different key from the "IfUnfinished" id below, so clearing that one leaves
    /// this one in place.
    /// </summary>
    public static string GetLastPlayedLevelIdForAnalytics() => GetString("lastPlayedLevelIdAnalytics");

    public static void SetLastPlayedLevelIdForAnalytics(string levelId) => SetGlobal("lastPlayedLevelIdAnalytics", levelId);

    public static string GetLastPlayedLevelIdForAnalyticsIfUnfinished() => GetString("lastPlayedLevelIdAnalyticsIfUnfinished");

    public static void SetLastPlayedLevelIdForAnalyticsIfUnfinished(string levelId) =>
        SetGlobal("lastPlayedLevelIdAnalyticsIfUnfinished", levelId);

    /// <summary>
    /// Deletes the key instead of saving an empty text, so the getter falls back to its empty
    /// default.
    /// </summary>
    public static void ClearLastPlayedLevelIdForAnalyticsIfUnfinished() =>
        DeleteKey(DocumentName.global, "lastPlayedLevelIdAnalyticsIfUnfinished");

    public static int GetLastLoggedEngagedTimeMinutesForAnalytics() => GetInt("lastLoggedEngagedTimeMinutesAnalytics");

    public static void SetLastLoggedEngagedTimeMinutesForAnalytics(int minutes) =>
        SetGlobal("lastLoggedEngagedTimeMinutesAnalytics", minutes);

    public static int GetEngagedTimeSecondsForAnalyticsInFirst24Hours() => GetInt("engagedTimeSecondsAnalyticsInFirst24Hours");

    public static void SetEngagedTimeSecondsForAnalyticsInFirst24Hours(int seconds) =>
        SetGlobal("engagedTimeSecondsAnalyticsInFirst24Hours", seconds);
}
