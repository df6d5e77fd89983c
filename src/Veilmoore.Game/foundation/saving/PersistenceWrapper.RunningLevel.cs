/*
 * Saves the running state of each story in the currentProgress document. Position and timer are
 * keyed by story alone, so a story has one running level at a time, while choices are keyed by
 * episode and the fashion task by level. These are separate keys: clearing the position leaves
 * timer, choices and task as they were, and each must be reset by its own call. The key beginnings
 * come from the same helpers as the episode progress.
 */
using static Veilmoore.Game.CorvantaGamesFirestorePlayerPrefs;

namespace Veilmoore.Game;

// Where the player is in each story, and what has happened on the way there.
public static partial class PersistenceWrapper
{
    /// <summary>
    /// Looks only for the key, so it turns false through ClearCurrentProgress, not through any
    /// saved value.
    /// </summary>
    public static bool GetIsCurrentProgressExisting(string story) => HasKey(GetKeyCurrentProgressForStory(story));

    /// <summary>"episode_level_line", or empty.</summary>
    public static string GetCurrentProgressDataString(string story) => GetString(GetKeyCurrentProgressForStory(story));

    public static void SetCurrentProgress(string story, int episode, int level, int lineId) =>
        SetString(DocumentName.currentProgress, GetKeyCurrentProgressForStory(story), Join('_', episode, level, lineId));

    public static void ClearCurrentProgress(string story) =>
        DeleteKey(DocumentName.currentProgress, GetKeyCurrentProgressForStory(story));

    /// <summary>The seconds played in the story's running level.</summary>
    public static float GetCurrentTimer(string story) => GetFloat(GetKeyCurrentTimerForStory(story));

    public static void SetCurrentTimer(string story, float seconds) =>
        SetFloat(DocumentName.currentProgress, GetKeyCurrentTimerForStory(story), seconds);

    /// <summary>
    /// Afterwards GetCurrentTimer gives 0, the default for a missing key.
    /// </summary>
    public static void ClearCurrentTimer(string story) =>
        DeleteKey(DocumentName.currentProgress, GetKeyCurrentTimerForStory(story));

    /// <summary>The index of the chosen answer by choice id.</summary>
    public static Dictionary<string, int> GetCurrentChoicesForEpisode(string story, int episode) =>
        GetMap(GetKeyChoicesForEpisode(story, episode), $"choices for story {story} ep {episode}");

    /// <summary>
    /// Replaces all choices of the episode; an empty map resets them. The map is turned into JSON
    /// before anything is written, so if that fails the earlier save stays.
    /// </summary>
    public static void SetCurrentChoicesForEpisode(string story, int episode, IReadOnlyDictionary<string, int> choices) => SetMap(
        DocumentName.currentProgress,
        GetKeyChoicesForEpisode(story, episode),
        choices,
        $"choices for story {story} ep {episode}");

    public static bool GetCurrentFashionChoiceCompleted(string story, int episode, int level) =>
        GetFlag(GetKeyFashionTaskForLevel(story, episode, level));

    /// <summary>
    /// Passing false saves 0, which makes the task open again.
    /// </summary>
    public static void SetCurrentFashionChoiceCompleted(string story, int episode, int level, bool completed) =>
        SetFlag(DocumentName.currentProgress, GetKeyFashionTaskForLevel(story, episode, level), completed);

    private static string GetKeyCurrentProgressForStory(string story) => "currentProgress_" + story;

    private static string GetKeyCurrentTimerForStory(string story) => "currentTimerSeconds_" + story;

    private static string GetKeyChoicesForEpisode(string story, int episode) =>
        "currentChoices_" + GetKeyEpisodeNameBeginning(story, episode);

    private static string GetKeyFashionTaskForLevel(string story, int episode, int level) =>
        "currentFashionTask_" + GetKeyLevelNameBeginning(story, episode, level);
}
