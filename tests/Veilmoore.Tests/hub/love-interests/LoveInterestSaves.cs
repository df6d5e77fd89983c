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

        /// <summary>Every episode of every side story at one price, however many episodes the stories have.</summary>
        public Saves WithSideEpisodesAt(int sun, int moon) => saves.And(platform => platform.SetRemote(
            RemoteConfigKeys.LevelEnergyCostsSideStories,
            new
            {
                episodeCosts = Enum.GetValues<LoveInterest>().Select(LoveInterestHelpers.GetStoryName).Select(story => new
                {
                    storyName = story,
                    costs = Enumerable.Repeat(new LevelEnergyCost { sunEnergy = sun, moonEnergy = moon }, EpisodesOf(story)),
                }),
            }));

        /// <summary>Owns exactly these gifts, with no starting gifts on top.</summary>
        public Saves WithGifts(Dictionary<string, int> gifts) => saves.And(() =>
        {
            PersistenceWrapper.SetIsStartingValuesSet();
            PersistenceWrapper.SetOwnedGifts(gifts);
        });
    }

    /// <summary>
    /// How many episodes the current run's content gives a side story, counted from its files, so that it can be asked
    /// while a save is prepared, before the stories are read.
    /// </summary>
    public static int EpisodesOf(string story)
    {
        var content = Run.Current.Content;
        var appendix = content.List("stories").FirstOrDefault(path => path.EndsWith("/appendix.json", StringComparison.Ordinal)
            && JsonText.ParseObject(content.ReadText(path))["story"]?.ToString() == story)
            ?? throw new PlayFailure($"No appendix.json under content/stories is {story}'s.");
        return content.List(Path.GetDirectoryName(appendix) ?? "")
            .Count(path => Path.GetFileName(path).StartsWith("episode-", StringComparison.Ordinal)
                && path.EndsWith(".json", StringComparison.Ordinal));
    }
}
