namespace Veilmoore.Testing;

// The love interests. She never keeps a gift back, so she comes to Hunter with only what the last episode gave her.
public sealed partial class FreePlayer
{
    private const int MostVideos = 100;

    /// <summary>Hunter goes first once he can be visited, because the others would take his gifts too.</summary>
    private List<LoveInterest> Acquaintances => game.Assets.EpisodeUnlock.IsHuntersStoryUnlocked()
        ? [LoveInterest.Hunter, LoveInterest.Asher, LoveInterest.Victor]
        : [LoveInterest.Asher, LoveInterest.Victor];

    /// <summary>Visits until every side story is read. She watches a video only when nothing else helps.</summary>
    public void FinishSideStories()
    {
        // Each round reads an episode or watches a video.
        var episodes = Enum.GetValues<LoveInterest>().Sum(who => EpisodesOf(LoveInterestHelpers.GetStoryName(who)).Count);
        game.RepeatWhile(() => Acquaintances.Exists(who => NextEpisode(who) is not null), () =>
        {
            if (PayVisits())
            {
                return;
            }

            if (VideosWatched == MostVideos)
            {
                throw new PlayFailure($"{MostVideos} videos have not opened the rest of the side stories.");
            }

            WatchVideo();
        }, most: episodes + MostVideos, "a side episode is left");

        PayVisits();
    }

    /// <summary>Gives each of them all the gifts that he likes, and then reads the next open episode of each.</summary>
    /// <returns>Whether she read any.</returns>
    private bool PayVisits()
    {
        var readBefore = Diary.Count;
        foreach (var who in Acquaintances.Where(game.Assets.Gifts.HasAnyGiftForLoveInterest))
        {
            GoTo(who);
            game.GiveGifts();
        }

        foreach (var who in Acquaintances)
        {
            if (NextEpisode(who) is { } next && game.Assets.EpisodeUnlock.IsEpisodeUnlockedIgnoringCurrentProgress(who, next))
            {
                PlaySideEpisode(who, next);
            }
        }

        return Diary.Count > readBefore;
    }

    private int? NextEpisode(LoveInterest who)
    {
        var story = LoveInterestHelpers.GetStoryName(who);
        return EpisodesOf(story).Find(episode => !PersistenceWrapper.GetIsEpisodeCompleted(story, episode.episodeNumber))
            ?.episodeNumber;
    }

    private void PlaySideEpisode(LoveInterest who, int episode)
    {
        var story = LoveInterestHelpers.GetStoryName(who);
        var waited = GatherEnergy(game.Assets.StoryPrices.GetSideStoryEnergyCost(story, episode));
        GoTo(who);
        game.Tap("HisStory");
        game.ChooseSideEpisode(episode);
        if (TryDress())
        {
            Read(story, episode, level: 1, waited);
        }
    }

    private void GoTo(LoveInterest who)
    {
        game.GoToMap();
        game.Visit(who);
    }
}
