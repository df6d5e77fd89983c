namespace Veilmoore.Testing;

/// <summary>
/// Plays by taps as somebody who never buys anything. She skims the text, keeps a few gems for clothes and spends the rest
/// on premium answers, and waits rather than pay for energy. This file takes her through the main story.
/// </summary>
public sealed partial class FreePlayer(Play game)
{
    private const string MainStory = HardcodedPlaceholders.mainStoryName;

    /// <summary>What she has read, in order.</summary>
    public List<DiaryEntry> Diary { get; } = [];

    /// <summary>Null once the main story is finished.</summary>
    public EpisodeLevelNumber? NextMainLevel => (
        from episode in EpisodesOf(MainStory)
        from level in Enumerable.Range(1, episode.levelMetadataList.Count)
        where !PersistenceWrapper.GetIsLevelCompleted(MainStory, episode.episodeNumber, level)
        select new EpisodeLevelNumber(episode.episodeNumber, level)).FirstOrDefault();

    /// <summary>From the end of the tutorial to the end of every story, with visits after each episode.</summary>
    public void PlayEverything()
    {
        game.RepeatWhile(() => NextMainLevel is not null, () =>
        {
            var before = NextMainLevel;
            PlayNextMainLevel();
            if (NextMainLevel?.episodeNumber > before?.episodeNumber)
            {
                PayVisits();
            }
        }, most: EpisodesOf(MainStory).Sum(episode => episode.levelMetadataList.Count), "a level of the main story is left");

        FinishSideStories();
    }

    /// <summary>From any screen of the menus, through the level and its rewards, back to the level select.</summary>
    public void PlayNextMainLevel()
    {
        var (episode, level) = NextMainLevel ?? throw new PlayFailure("The main story has no level left.");
        var waited = GatherEnergy(game.Assets.StoryPrices.GetMainStoryEnergyCost(episode, level));
        if (!game.Shows<LevelSelectMenu>())
        {
            game.GoToMap();
            game.Tap("Story");
        }

        game.Tap($"{episode}-{level}");
        game.Tap("PlayButton", settle: false);
        Read(MainStory, episode, level, waited);
    }

    private List<Episode> EpisodesOf(string story) =>
        game.Assets.Stories.GetStory(story)?.episodes ?? throw new PlayFailure($"There is no {story}.");
}
