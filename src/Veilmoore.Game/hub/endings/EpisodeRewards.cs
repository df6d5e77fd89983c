using System.Globalization;

namespace Veilmoore.Game;

/// <summary>Grants the rewards of the main story's episodes, each once.</summary>
public sealed class EpisodeRewards
{
    public required RewardsSO rewardsSO { get; init; }

    public required CurrencyHolderSO currencyHolderSO { get; init; }

    public required CustomizationWardrobeSO customizationWardrobeSO { get; init; }

    /// <summary>Grants an episode's rewards unless that has been done, and says what they are.</summary>
    public (RewardGroup Group, List<CustomizationItemSO> NewItems) Collect(string story, int episode)
    {
        var rewards = rewardsSO.GetEpisodeCompleteRewards(story, episode);
        var wasCollected = PersistenceWrapper.GetIsEpisodeCompleteRewardCollected(story, episode);
        var group = RewardGroup.Judge(rewards, wasCollected, isPresent: true, isDone: true);
        if (wasCollected)
        {
            return (group, []);
        }

        currencyHolderSO.AddRewards(rewards, "episode_end", episode.ToString(CultureInfo.InvariantCulture));
        PersistenceWrapper.SetIsEpisodeCompleteRewardCollected(story, episode);
        return (group, customizationWardrobeSO.AddItemRewards(rewards));
    }
}
