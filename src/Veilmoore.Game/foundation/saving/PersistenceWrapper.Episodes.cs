/*
 * Records finished levels and episodes and collected rewards. Every key is a prefix for the kind
 * of fact plus story, episode and, where needed, level, and is filed under the document
 * "progress_" with story and episode. Values are read by bare key, so the key must name story and
 * episode although the document does too. Getter and setter build their key with the same private
 * method; changing a prefix or the order of parts would cut players off from their saved progress.
 */
using static Veilmoore.Game.CorvantaGamesFirestorePlayerPrefs;

namespace Veilmoore.Game;

// What has been completed and which rewards collected, filed under one document for each episode.
public static partial class PersistenceWrapper
{
    /// <summary>
    /// One number stands for all the levels up to it: with 3 saved, levels 1 to 3 are completed and
    /// 4 is not. With nothing saved the number is 0, so no level from 1 up is completed.
    /// </summary>
    public static bool GetIsLevelCompleted(string story, int episode, int level) =>
        GetInt(GetKeyLastCompletedLevel(story, episode)) >= level;

    /// <summary>
    /// Overwrites without comparing, so a lower number makes the later levels uncompleted again.
    /// The reward marks have their own keys and stay.
    /// </summary>
    public static void SetLastCompletedLevel(string story, int episode, int level) =>
        SetInt(GetDocumentNameForEpisodeProgress(story, episode), GetKeyLastCompletedLevel(story, episode), level);

    public static bool GetIsEpisodeCompleted(string story, int episode) => GetFlag(GetKeyEpisodeCompleted(story, episode));

    /// <summary>
    /// False is saved as 0 and the key remains, which GetFlag reads the same as a missing key.
    /// </summary>
    public static void SetIsEpisodeCompleted(string story, int episode, bool completed) =>
        SetFlag(GetDocumentNameForEpisodeProgress(story, episode), GetKeyEpisodeCompleted(story, episode), completed);

    /// <summary>
    /// Read as a grant mark: an existing key with any value but 0 means collected, so a changed
    /// value does not pay the reward again.
    /// </summary>
    public static bool GetIsEpisodeCompleteRewardCollected(string story, int episode) =>
        GetGrantMark(GetKeyEpisodeCompleteRewardsCollected(story, episode));

    /// <summary>
    /// Takes no value, as SetFlag saves 1 by default; a reward is marked here but not unmarked.
    /// </summary>
    public static void SetIsEpisodeCompleteRewardCollected(string story, int episode) =>
        SetFlag(GetDocumentNameForEpisodeProgress(story, episode), GetKeyEpisodeCompleteRewardsCollected(story, episode));

    public static bool GetIsLevelCompleteRewardCollected(string story, int episode, int level) =>
        GetGrantMark(GetKeyLevelCompleteRewardsCollected(story, episode, level));

    public static void SetIsLevelCompleteRewardCollected(string story, int episode, int level) =>
        SetFlag(GetDocumentNameForEpisodeProgress(story, episode), GetKeyLevelCompleteRewardsCollected(story, episode, level));

    /// <summary>
    /// Kept for each level, as are the level and premium choice rewards, whereas the episode reward
    /// has one mark for the whole episode.
    /// </summary>
    public static bool GetIsFashionRewardCollected(string story, int episode, int level) =>
        GetGrantMark(GetKeyFashionChoiceRewardCollected(story, episode, level));

    public static void SetIsFashionRewardCollected(string story, int episode, int level) =>
        SetFlag(GetDocumentNameForEpisodeProgress(story, episode), GetKeyFashionChoiceRewardCollected(story, episode, level));

    public static bool GetIsPremiumChoiceRewardCollected(string story, int episode, int level) =>
        GetGrantMark(GetKeyPremiumChoiceRewardCollected(story, episode, level));

    public static void SetIsPremiumChoiceRewardCollected(string story, int episode, int level) =>
        SetFlag(GetDocumentNameForEpisodeProgress(story, episode), GetKeyPremiumChoiceRewardCollected(story, episode, level));

    /// <summary>
    /// Story "main" and episode 2 give "main_2". Join writes numbers in the invariant culture, so
    /// the key does not change with the device language.
    /// </summary>
    private static string GetKeyEpisodeNameBeginning(string story, int episode) => $"{story}_{Join('_', episode)}";

    /// <summary>
    /// Story "main", episode 1 and level 2 give "main_1_2".
    /// </summary>
    private static string GetKeyLevelNameBeginning(string story, int episode, int level) =>
        $"{story}_{Join('_', episode, level)}";

    private static string GetDocumentNameForEpisodeProgress(string story, int episode) =>
        "progress_" + GetKeyEpisodeNameBeginning(story, episode);

    private static string GetKeyLastCompletedLevel(string story, int episode) =>
        "lastCompletedLevel_" + GetKeyEpisodeNameBeginning(story, episode);

    private static string GetKeyEpisodeCompleted(string story, int episode) =>
        "episodeComplete_" + GetKeyEpisodeNameBeginning(story, episode);

    private static string GetKeyEpisodeCompleteRewardsCollected(string story, int episode) =>
        "rewardCollectedEpisodeComplete_" + GetKeyEpisodeNameBeginning(story, episode);

    /// <summary>
    /// This and the two keys below end alike for the same level; only the prefix keeps the three
    /// rewards apart.
    /// </summary>
    private static string GetKeyLevelCompleteRewardsCollected(string story, int episode, int level) =>
        "rewardCollectedLevelComplete_" + GetKeyLevelNameBeginning(story, episode, level);

    private static string GetKeyFashionChoiceRewardCollected(string story, int episode, int level) =>
        "rewardCollectedFashion_" + GetKeyLevelNameBeginning(story, episode, level);

    private static string GetKeyPremiumChoiceRewardCollected(string story, int episode, int level) =>
        "rewardCollectedPremiumChoice_" + GetKeyLevelNameBeginning(story, episode, level);
}
