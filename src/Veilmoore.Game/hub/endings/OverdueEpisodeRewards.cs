namespace Veilmoore.Game;

/// <summary>
/// A game that is closed between an episode's last level and the end-of-episode screen never shows that screen. This
/// grants its rewards when the player is next in the menus.
/// </summary>
public sealed class OverdueEpisodeRewards : Component
{
    private const string Story = HardcodedPlaceholders.mainStoryName;

    public required StoriesHolderSO storiesHolderSO { get; init; }

    public required EpisodeRewards episodeRewards { get; init; }

    // Before any screen is shown, so that the first one already has its "new" dots.
    protected override void OnCreate()
    {
        foreach (var episode in storiesHolderSO.GetStory(Story)?.episodes ?? [])
        {
            var number = episode.episodeNumber;
            if (PersistenceWrapper.GetIsLevelCompleteRewardCollected(Story, number, episode.levelMetadataList.Count)
                && !PersistenceWrapper.GetIsEpisodeCompleteRewardCollected(Story, number))
            {
                episodeRewards.Collect(Story, number);
            }
        }
    }
}
