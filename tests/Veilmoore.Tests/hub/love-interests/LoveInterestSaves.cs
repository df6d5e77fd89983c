namespace Veilmoore.Tests;

internal static class LoveInterestSaves
{
    extension(Saves saves)
    {
        /// <summary>Has read the main story far enough for every side story, Hunter's too.</summary>
        public Saves WithSideStoriesOpen() => saves.Reaching(episode: 7);

        public Saves HavingRead(LoveInterest loveInterest, int episodes) => saves.And(() =>
        {
            foreach (var episode in Enumerable.Range(1, episodes))
            {
                PersistenceWrapper.SetIsEpisodeCompleted(LoveInterestHelpers.GetStoryName(loveInterest), episode, true);
            }
        });

        public Saves WithSideEpisodesAt(int sun, int moon) => saves.WithRemote(RemoteConfigKeys.LevelEnergyCostsSideStories, new
        {
            episodeCosts = Enum.GetValues<LoveInterest>().Select(who => new
            {
                storyName = LoveInterestHelpers.GetStoryName(who),
                costs = Enumerable.Repeat(new LevelEnergyCost { sunEnergy = sun, moonEnergy = moon }, 5),
            }),
        });

        /// <summary>Owns exactly these gifts, with no starting gifts on top.</summary>
        public Saves WithGifts(Dictionary<string, int> gifts) => saves.And(() =>
        {
            PersistenceWrapper.SetIsStartingValuesSet();
            PersistenceWrapper.SetOwnedGifts(gifts);
        });
    }
}
