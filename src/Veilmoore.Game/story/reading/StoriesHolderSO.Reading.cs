namespace Veilmoore.Game;

// From texts to stories. A malformed text throws a JsonException; StoryFile.TryRead turns that into an error.
public sealed partial class StoriesHolderSO
{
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
        StoryJson.Fill(episode, text);
        if (episode.IsLevel1b(1))
        {
            DeserializeABTestLevel();
        }

        episode.CreateLevels();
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

    private Episode NewEpisode(string text) => new() { storiesHolderSO = this, episodeSerialized = text };
}
