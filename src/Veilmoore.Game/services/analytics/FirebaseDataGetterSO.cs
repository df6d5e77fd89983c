/*
 * Derives event values from the story state, the active fashion task and the saved data, so that
 * events describe the same situation in the same terms. It sends nothing itself: the methods
 * return ids, counts and codes to be passed to FirebaseEvents. Most only read, but
 * IncreaseAndGetFirstDayChoiceMadeCounter also changes the saved counter, so call it once per
 * choice.
 */
namespace Veilmoore.Game;

/// <summary>Works out the values that several analytics events share.</summary>
public sealed class FirebaseDataGetterSO
{
    private const string NothingWorn = "-1";

    public required StoryStateControllerSO storyStateControllerSO { get; init; }

    public required AnalyticsUserDataSO analyticsUserDataSO { get; init; }

    public required LoveInterestFashionTaskSO fashionTaskCheckSO { get; init; }

    public required MenuControllerSO menuControllerSO { get; init; }

    /// <summary>Empty while no story runs.</summary>
    public string GetCurrentLevelIdForAnalytics()
    {
        var state = storyStateControllerSO;
        if (string.IsNullOrWhiteSpace(state.StoryName))
        {
            return "";
        }

        if (state.StoryName.Equals(HardcodedPlaceholders.mainStoryName, StringComparison.InvariantCultureIgnoreCase))
        {
            return AnalyticsHelpers.GetAnalyticsMainStoryLevelId(state.CurrentEpisodeNumber, state.CurrentLevelNumber);
        }

        // Episode 3, level 2 gives "3_2" in the main story; elsewhere it gives the love interest's
        // name and "_3" if there is one, or else the story name and "_3_2".
        return state.CurrentLoveInterest is { } loveInterest
            ? AnalyticsHelpers.GetAnalyticsLoveInterestLevelId(loveInterest, state.CurrentEpisodeNumber)
            : AnalyticsHelpers.GetAnalyticsOtherStoryLevelId(
                state.StoryName, state.CurrentEpisodeNumber, state.CurrentLevelNumber);
    }

    public string GetCurrentFashionTaskLevelIdOrLastPlayedLevelId()
    {
        var task = fashionTaskCheckSO.GetFashionTaskSettings();
        return fashionTaskCheckSO.IsLoveInterestFashionTaskActive
            ? AnalyticsHelpers.GetAnalyticsLoveInterestLevelId(
                task.loveInterestForFashionTask, task.episodeNumberForLIFashionTask)
            : PersistenceWrapper.GetLastPlayedLevelIdForAnalytics();
    }

    /// <summary>
    /// The first match wins: a main story fashion line takes precedence even if a love interest
    /// task is active. The boutique menu matters only during such a task, to tell whether the
    /// player came in after failing it.
    /// </summary>
    public string GetClothesPurchasePlace() =>
        storyStateControllerSO.current is FashionLine ? "main_story_fashion_task"
        : !fashionTaskCheckSO.IsLoveInterestFashionTaskActive ? "shop"
        : menuControllerSO.boutiqueMenu.Menu is BoutiqueMenu { HasUserEnteredThroughFashionTaskFail: true }
            ? "li_fashion_task_after_fail"
            : "li_fashion_task";

    /// <summary>The choices that a player meets who always gives the first answer.</summary>
    public int GetChoiceCountInCurrentLevel()
    {
        var level = storyStateControllerSO.level;
        // Covers both no level and a level without a first line; either is logged and counts as 0
        // choices.
        if (level?.lines.FirstOrDefault(level.IsFirstLine) is not { } first)
        {
            CountError($"could not find first line - level has {level?.lines.Count ?? 0} lines - returning 0!");
            return 0;
        }

        HashSet<string> choiceIds = [];
        HashSet<int> passed = [];
        // Follows the first exit of each line, and ends at a line without exits, an unknown id or
        // an id that is not positive.
        for (var line = first; line is { id: > 0 }; line = line.Exits() is [var next, ..] ? level.lines.GetById(next) : null)
        {
            if (line is ChoiceLine question)
            {
                // Meeting a choice again means the path loops, and the walk would not end by
                // itself. With choices A, B and A again, the result is 2.
                if (!choiceIds.Add(question.choiceId))
                {
                    CountError($"passed same choice {question.choiceId} twice "
                        + $"- returning current choice counter = {choiceIds.Count}!");
                    break;
                }

                passed.Clear();
            }
            else if (!passed.Add(line.id))
            {
                // A loop without a choice in it, which was reported when the level was cut.
                break;
            }
        }

        return choiceIds.Count;
    }

    /// <summary>Counts a choice and returns the count, but only during the player's first day.</summary>
    public int? IncreaseAndGetFirstDayChoiceMadeCounter()
    {
        if (!analyticsUserDataSO.IsUserFirstDay())
        {
            return null;
        }

        analyticsUserDataSO.IncreaseChoiceCounter();
        return analyticsUserDataSO.GetChoiceCounter();
    }

    /// <summary>The worn item of each category, in a fixed order and joined by commas.</summary>
    public string GetCurrentClothesCodeForAnalytics()
    {
        var worn = PersistenceWrapper.GetCurrentClothesCodes();
        // The position tells the category, so an empty one must still hold its place with "-1".
        // With only hair worn, the result is five times "-1", the hair's code, then seven times
        // "-1". If two worn codes share a category, the first is taken.
        return string.Join(',', FirebaseEvents.categoryOrderForAnalytics.Select(CustomizationHelpers.GetCategoryCode).Select(
            category => worn.FirstOrDefault(
                code => code.GetStartingCharacters().Equals(category, StringComparison.OrdinalIgnoreCase), NothingWorn)));
    }

    private void CountError(string fault) => DebugHelpers.Error(
        LogSubSystem.Analytics,
        $"Trying to get choice count in current level {storyStateControllerSO.level?.name} but {fault}",
        this);
}
