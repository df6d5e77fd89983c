/*
 * Works out which of a level's three reward groups are present, done and already collected,
 * without granting or saving anything. Judge picks the reward tables by whether a main or a side
 * story is played, and reads the saved flags and the player's recorded choices. The result is a
 * snapshot, so it stays valid while the menu sets those same flags.
 */
namespace Veilmoore.Game;

/// <summary>What the level that has just ended earned.</summary>
public sealed record LevelOutcome(RewardGroup LevelComplete, RewardGroup Fashion, RewardGroup Premium)
{
    public bool WasAllEarnedBefore => LevelComplete.WasEarnedBefore && Fashion.WasEarnedBefore && Premium.WasEarnedBefore;

    public static LevelOutcome Judge(Level played, StoryStateControllerSO state, RewardsSO tables)
    {
        // A side story takes its rewards from tables for the whole episode, but its collected
        // flags are still kept by story, episode and level.
        var (story, episode, level) = (state.StoryName, state.CurrentEpisodeNumber, played.number);
        var isMain = state.CurrentLoveInterest is null;
        // One entry for each premium choice in the level. An empty list means the group is absent,
        // and a single true is enough to earn it: [false, true, false] counts as done.
        var arePaid = played.GetAllPremiumChoiceLines().ConvertAll(line => IsPaid(line, state.chosenChoices));
        return new(
            RewardGroup.Judge(
                isMain ? tables.GetLevelCompleteRewards(story) : tables.GetEpisodeCompleteRewards(story, episode),
                wasCollected: PersistenceWrapper.GetIsLevelCompleteRewardCollected(story, episode, level),
                isPresent: true,
                isDone: true),
            RewardGroup.Judge(
                isMain ? tables.GetLevelFashionRewards(episode, level) : new(),
                wasCollected: PersistenceWrapper.GetIsFashionRewardCollected(story, episode, level),
                isPresent: isMain && played.GetAllFashionLines().Count > 0,
                isDone: state.isFashionTaskCompleted),
            RewardGroup.Judge(
                isMain
                    ? tables.GetLevelPremiumChoiceRewards(story)
                    : tables.GetLoveInterestEpisodePremiumChoiceRewards(story, episode),
                wasCollected: PersistenceWrapper.GetIsPremiumChoiceRewardCollected(story, episode, level),
                isPresent: arePaid.Count > 0,
                isDone: arePaid.Contains(true)));
    }

    /// <summary>
    /// Compares the recorded answer with the indices of the paid answers: if those are 1 and 2,
    /// answer 2 is paid and answer 0 is not. A choice with no recorded answer is logged and counts
    /// as unpaid, but still makes the premium group present.
    /// </summary>
    private static bool IsPaid(ChoiceLine line, Dictionary<string, int> chosenChoices)
    {
        if (chosenChoices.TryGetValue(line.choiceId, out var answer))
        {
            return line.GetPaidChoiceIndices().Contains(answer);
        }

        DebugHelpers.Error(
            LogSubSystem.Gameplay,
            $"Chosen choices do not contain choice {line.choiceId} - adding choice as unpaid!",
            typeof(EndLevelMenu));
        return false;
    }
}
