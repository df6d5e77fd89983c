/*
 * Takes a level from its story, episode and level numbers to the open story scene. StartStory
 * finds the level and hands its asset names to the AssetLoader; the rest runs in
 * ContinueAfterAssetLoadComplete once loading is done. There the shared state controller receives
 * the level first, because the analytics report reads the running story from it.
 */
namespace Veilmoore.Game;

/// <summary>The one way into a level: cuts it, preloads its pictures, sets the running state and opens the story scene.</summary>
public sealed class StoryStartSO
{
    /// <summary>The story scene brings these characters with it.</summary>
    private static readonly string[] ResidentCharacters = [CharacterListSO.Me, .. Enum.GetNames<LoveInterest>()];

    public required StoryStateControllerSO storyStateControllerSO { get; init; }

    public required StoriesHolderSO storiesHolderSO { get; init; }

    public required FirebaseDataGetterSO firebaseDataGetterSO { get; init; }

    /// <param name="lineId">The line to resume at, or 0 for the level's start.</param>
    /// <returns>Whether the level was found and is on its way; otherwise the error has been logged.</returns>
    public bool StartStory(
        string storyName,
        int episodeNumber,
        int levelNumber,
        int lineId = 0,
        bool fireLoadingCompleteAnalyticsEvent = false,
        bool isStartedFromLIFashionTask = false)
    {
        if (storiesHolderSO.GetEpisode(storyName, episodeNumber) is not { } episode)
        {
            Error($"Cannot start story {storyName} - episode {episodeNumber} is null - not doing anything!");
            return false;
        }

        // Levels are looked up only after this call, which unpacks them from the episode.
        episode.DeserializeLevels();
        if (episode.GetLevel(levelNumber) is not { } level)
        {
            Error($"Cannot start story {storyName} ep {episodeNumber} level {levelNumber} - level is null - not doing anything!");
            return false;
        }

        // Keeps what the callback needs, since StartStory may have returned by the time it runs.
        AssetLoadCompleteParameters start = new(level, lineId, isStartedFromLIFashionTask, fireLoadingCompleteAnalyticsEvent);
        InstanceSlot<AssetLoader>.Required.StartTryLoadAssets(
            [.. Backgrounds(level).Distinct()],
            [.. Characters(level).Union(Cinematics(level, storyName))],
            () => ContinueAfterAssetLoadComplete(start));
        // True means that loading was requested, not that the scene is open.
        return true;
    }

    private static IEnumerable<string> Backgrounds(Level level) =>
        level.lines.Select(line => line.actions.background).Where(name => !string.IsNullOrWhiteSpace(name));

    /// <summary>
    /// Except works on sets, so it drops repeated speakers as well as the residents: lines by A,
    /// Me, A yield A alone. It compares the names as the lines spell them, so it must come before
    /// they become asset names.
    /// </summary>
    private static IEnumerable<string> Characters(Level level) =>
        level.lines.OfType<ILineWithSpeaker>()
            .Select(line => line.Speaker)
            .Except(ResidentCharacters)
            .Select(NameHelpers.GetCharacterAssetName);

    private static IEnumerable<string> Cinematics(Level level, string storyName) =>
        level.lines.OfType<CinematicLine>().Select(line => NameHelpers.GetCinematicAssetName(line.cinematicName, storyName));

    /// <summary>
    /// The state must be set before the report and before the scene is loaded, as both come after
    /// the level choice.
    /// </summary>
    private void ContinueAfterAssetLoadComplete(AssetLoadCompleteParameters start)
    {
        CorvantaConnectionCheck.Instance.CheckConnection();
        storyStateControllerSO.StartStory(start.level, start.lineId);
        ReportStart(start);
        InstanceSlot<SceneAdditiveLoader>.Required.LoadScene("Story", actionOnLoadingComplete: () =>
        {
            if (start.fireLoadingCompleteAnalyticsEvent)
            {
                FirebaseEvents.LoadingComplete("story");
            }
        });
    }

    /// <summary>
    /// Needs the state controller to hold the new level already, for IsStoryIntro reads its story
    /// name. The intro returns early and so leaves the last played level ids as they were.
    /// </summary>
    private void ReportStart(AssetLoadCompleteParameters start)
    {
        if (storyStateControllerSO.IsStoryIntro)
        {
            FirebaseEvents.IntroStart();
            return;
        }

        var levelId = firebaseDataGetterSO.GetCurrentLevelIdForAnalytics();
        var clothes = firebaseDataGetterSO.GetCurrentClothesCodeForAnalytics();
        FirebaseEvents.LevelStart(levelId, clothes, resume: start.lineId != 0, start.isStartedFromLIFashionTask);
        PersistenceWrapper.SetLastPlayedLevelIdForAnalytics(levelId);
        PersistenceWrapper.SetLastPlayedLevelIdForAnalyticsIfUnfinished(levelId);
    }

    private void Error(string message) => DebugHelpers.Error(LogSubSystem.Gameplay, message, this);
}
