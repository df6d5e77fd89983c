/*
 * Rewrites the saved progress of the stories, either for all of them at once or up to one chosen
 * place. CompleteAll and ClearAll go through StartEveryStoryOver, which also clears the current
 * position in each story. TryGoToLastLine parses a place, finds the closing line there, stores it
 * as the current position and marks what comes before it as completed.
 */
using System.Globalization;

namespace Veilmoore.Game;

/// <summary>
/// The <see cref="DeveloperCommands"/> that move the player through the stories. Whatever a command names is looked up
/// first, so one that names something missing changes nothing.
/// </summary>
public sealed class ProgressCommands(StoriesHolderSO storiesHolderSO)
{
    /// <summary>
    /// Stands for "no limit" in both the episode and the level argument. Zero cannot serve, because
    /// it is a real limit: level 1 leaves 0 completed levels before it.
    /// </summary>
    private const int All = -1;
    private const string MainStory = HardcodedPlaceholders.mainStoryName;

    /// <summary>
    /// The main story first, then one story for each LoveInterest value, so a new enum value is
    /// included without a change here but needs a story of its own.
    /// </summary>
    private static IEnumerable<string> StoryNames =>
        Enum.GetValues<LoveInterest>().Select(LoveInterestHelpers.GetStoryName).Prepend(MainStory);

    public void CompleteAll() => StartEveryStoryOver(story =>
    {
        if (story.name == MainStory)
        {
            CompleteMainStoryLevelsAndEpisodes(story, All, All);
        }
        else
        {
            CompleteLIStoryEpisodes(story, All);
        }
    });

    public void ClearAll() => StartEveryStoryOver(story =>
    {
        foreach (var episode in story.episodes)
        {
            PersistenceWrapper.SetIsEpisodeCompleted(story.name, episode.episodeNumber, false);
            // Only the main story keeps a count of completed levels; for the side stories the
            // episode flag is enough.
            if (story.name == MainStory)
            {
                PersistenceWrapper.SetLastCompletedLevel(story.name, episode.episodeNumber, 0);
            }
        }
    });

    /// <summary>Takes "2_3" for a level of the main story, or "2_Asher" for an episode of a side story.</summary>
    public bool TryGoToLastLine(string place)
    {
        // Exactly two parts are needed: "2" and "2_3_1" are both turned down, and so is a first
        // part that is no number.
        if (place.Split('_') is not [var first, var second]
            || !int.TryParse(first, CultureInfo.InvariantCulture, out var episode))
        {
            return false;
        }

        // A number means a level and anything else must be a LoveInterest name with the same
        // capitals. The name is checked first because Enum.Parse throws on an unknown one.
        return int.TryParse(second, CultureInfo.InvariantCulture, out var level)
            ? TryGoToEndOfLevel(episode, level)
            : Enum.GetNames<LoveInterest>().Contains(second) && TryGoToEndOfEpisode(Enum.Parse<LoveInterest>(second), episode);
    }

    /// <summary>
    /// Take counts from the front of the list, so the limit matches an episode number only while
    /// the episodes are listed in order from 1.
    /// </summary>
    private static IEnumerable<Episode> EpisodesUpTo(Story story, int number) =>
        number == All ? story.episodes : story.episodes.Take(number);

    private static void CompleteMainStoryLevelsAndEpisodes(Story story, int upToEpisodeNumber, int upToLevelNumber)
    {
        foreach (var episode in EpisodesUpTo(story, upToEpisodeNumber))
        {
            var levelCount = episode.levelMetadataList.Count;
            // For "2_3" the limits are episode 2 and level 2: episode 1 gets its full level count
            // and is marked completed, while episode 2 gets 2 and is marked only if that is its
            // full count.
            var lastLevel = episode.episodeNumber == upToEpisodeNumber && upToLevelNumber != All ? upToLevelNumber : levelCount;
            PersistenceWrapper.SetLastCompletedLevel(story.name, episode.episodeNumber, lastLevel);
            if (lastLevel == levelCount)
            {
                PersistenceWrapper.SetIsEpisodeCompleted(story.name, episode.episodeNumber, true);
            }
        }
    }

    private static void CompleteLIStoryEpisodes(Story story, int upToEpisodeNumber)
    {
        foreach (var episode in EpisodesUpTo(story, upToEpisodeNumber))
        {
            PersistenceWrapper.SetIsEpisodeCompleted(story.name, episode.episodeNumber, true);
        }
    }

    private void StartEveryStoryOver(Action<Story> mark)
    {
        var stories = StoryNames.Select(storiesHolderSO.GetStory).ToList();
        // One missing story stops the whole command before the first is marked, so the stories are
        // not left half changed.
        if (stories.Contains(null))
        {
            return;
        }

        foreach (var story in stories.OfType<Story>())
        {
            mark(story);
            PersistenceWrapper.ClearCurrentProgress(story.name);
        }
    }

    private bool TryGoToEndOfLevel(int episodeNumber, int levelNumber)
    {
        // A missing episode, story reference or level ends the command here, before anything is
        // saved.
        if (Read(MainStory, episodeNumber) is not { storyReference: { } story } episode
            || episode.GetLevel(levelNumber) is not { } level)
        {
            return true;
        }

        // A level lists its end once for every path that leads there.
        var ends = level.lines.OfType<EndLevelLine>().Distinct().ToList();
        // The position must be unambiguous, so a level with no end or with several different ends
        // is reported and left alone.
        if (ends is not [var end])
        {
            Report($"Tried to find last line for {MainStory} ep {episodeNumber} level {levelNumber} "
                + $"but found {ends.Count} last lines!");
            return false;
        }

        PersistenceWrapper.SetCurrentProgress(MainStory, episodeNumber, levelNumber, end.id);
        // The player now stands on the last line of this level and has yet to finish it, so
        // completion stops one level earlier.
        CompleteMainStoryLevelsAndEpisodes(story, episodeNumber, levelNumber - 1);
        return true;
    }

    private bool TryGoToEndOfEpisode(LoveInterest loveInterest, int episodeNumber)
    {
        if (Read(LoveInterestHelpers.GetStoryName(loveInterest), episodeNumber) is not { storyReference: { } story } episode)
        {
            return true;
        }

        // A side story has no end marker to look for; its episode ends at a line that leads
        // nowhere. When there are several, the first in list order is taken.
        var ends = episode.lines.OfType<LineWithNext>().Where(line => line.next == LineWithNext.NoNext).ToList();
        var search = $"Tried to find last line for {story.name} ep {episodeNumber} but found";
        if (ends.Count == 0)
        {
            Report($"{search} none - not doing anything!");
            return false;
        }

        if (ends.Count > 1)
        {
            Log.Warning($"{search} {ends.Count} last lines - returning the first one!");
        }

        // The level is fixed at 1 here. With "2_Asher", episodes 1 and 2 are both marked
        // completed, and the position is the closing line of episode 2.
        PersistenceWrapper.SetCurrentProgress(story.name, episodeNumber, 1, ends[0].id);
        CompleteLIStoryEpisodes(story, episodeNumber);
        return true;
    }

    /// <summary>
    /// Deserializes the levels before the episode is handed out, since the callers go on to read
    /// its levels and lines. Gives null when the episode is not found.
    /// </summary>
    private Episode? Read(string storyName, int episodeNumber)
    {
        var episode = storiesHolderSO.GetEpisode(storyName, episodeNumber);
        episode?.DeserializeLevels();
        return episode;
    }

    private void Report(string message) => DebugHelpers.Error(LogSubSystem.Utilities, message, this);
}
