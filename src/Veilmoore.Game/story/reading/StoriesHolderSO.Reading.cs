namespace Veilmoore.Game;

// From texts to stories. A malformed text throws a JsonException; StoryFile.TryRead turns that into an error.
public sealed partial class StoriesHolderSO
{
    private (Episode episode, Task<Episode> copy)? readingAhead;

    /// <summary>Files an episode as the next of its story, with its lines and level marks but no levels.</summary>
    public void DeserializeStorySimple(string text)
    {
        Log.Info("[deserialization] - deserializing episode");
        var episode = StoryJson.Fill(NewEpisode(text), text);
        var story = Find(episode.story);
        if (story is null)
        {
            story = new Story { name = episode.story };
            stories.Add(story);
        }

        story.episodes.Add(episode);
        episode.episodeNumber = story.episodes.Count;
        episode.name = $"{story.name} episode {episode.episodeNumber}";
        episode.storyReference = story;
        episode.levelMetadataList = StoryJson.ScanLevels(text);
    }

    public void DeserializeAppendices()
    {
        foreach (var file in appendicesHolder)
        {
            DeserializeAppendix(file.Read());
        }
    }

    public void DeserializeAppendix(string text)
    {
        var appendix = StoryJson.Fill(new StoryAppendix(), text);
        if (appendix.story == HardcodedPlaceholders.mainStoryName)
        {
            Find(IntroStoryName)?.appendix = appendix;
        }

        if (Find(appendix.story) is { } story)
        {
            story.appendix = appendix;
        }
        else
        {
            Error($"Trying to add appendix to story {appendix.story} but story with that name not found - skipping!");
        }
    }

    /// <summary>Reads an episode's lines afresh and cuts its levels. Without an episode, the text is only tried out.</summary>
    public void DeserializeEpisodeAllLines(string text, Episode? episode)
    {
        var subject = episode is null ? "empty episode" : $"episode {episode.name}";
        Log.Info($"[Deserialization] - deserializing lines for {subject}...");
        episode ??= NewEpisode(text);
        episode.lines.Clear();
        var fresh = TakeReadAhead(episode, text);
        if (fresh is not null)
        {
            episode.TakeLinesOf(fresh);
        }
        else
        {
            StoryJson.Fill(episode, text);
        }

        if (episode.IsLevel1b(1))
        {
            DeserializeABTestLevel();
        }

        if (fresh is not null)
        {
            episode.TakeLevelsOf(fresh);
        }
        else
        {
            episode.CreateLevels();
        }
    }

    public void DeserializeAllStories()
    {
        var episodes = stories.SelectMany(story => story.episodes).ToList();
        foreach (var text in storiesSerialized.Select(file => file.Read()))
        {
            DeserializeEpisodeAllLines(text, episodes.Find(episode => episode.episodeSerialized == text));
        }

        DeserializeABTestLevel();
    }

    /// <summary>Builds the alternative first level. If its file is unreadable, the episode's own level is played.</summary>
    public void DeserializeABTestLevel() => level1b.TryRead(text =>
    {
        var alternative = StoryJson.Fill(NewEpisode(text), text);
        if (GetStory(alternative.story) is not { episodes: [var first, ..] })
        {
            return;
        }

        alternative.name = first.name;
        alternative.CreateLevels();
        var level = alternative.levels[0];
        level.name += "b";
        level.episodeReference = first;
        first.level1b = level;
    });

    /// <summary>
    /// Starts reading an episode afresh and cutting it into levels on another thread, for the next reading of it to take
    /// instead of reading it then. One episode is read ahead at a time: asking for another lets the first go. What a
    /// reading of it takes is never handed out twice, so every start still has lines of its own.
    /// </summary>
    /// <returns>The copy being read, whose lines and levels the next reading of the episode takes.</returns>
    public Task<Episode> ReadAhead(Episode episode)
    {
        if (readingAhead is { } reading && reading.episode == episode)
        {
            return reading.copy;
        }

        var (text, name) = (episode.episodeSerialized, episode.name);
        var copy = Task.Run(() =>
        {
            var read = StoryJson.Fill(NewEpisode(text), text);
            read.name = name;
            read.CreateLevelsAside();
            return read;
        });
        readingAhead = (episode, copy);
        return copy;
    }

    /// <summary>The copy read ahead for the episode, waited for if it is still on its way; none if it failed.</summary>
    private Episode? TakeReadAhead(Episode episode, string text)
    {
        if (readingAhead is not { } reading || reading.episode != episode || episode.episodeSerialized != text)
        {
            return null;
        }

        readingAhead = null;
        try
        {
            return reading.copy.Result;
        }
        catch (AggregateException)
        {
            // It is read here again, so that its fault is reported where it always has been.
            return null;
        }
    }

    private Episode NewEpisode(string text) => new() { storiesHolderSO = this, episodeSerialized = text };
}
