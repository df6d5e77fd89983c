namespace Veilmoore.Game;

/// <summary>All story files, and the stories that have been read from them.</summary>
public sealed partial class StoriesHolderSO
{
    public const string IntroStoryName = "VeilmooreIntro";

    public List<Story> stories { get; } = [];

    /// <summary>The episodes of all stories. An episode's number is its position among those of its story.</summary>
    public required IReadOnlyList<StoryFile> storiesSerialized { get; init; }

    /// <summary>An episode whose first level can stand in for the main story's.</summary>
    public required StoryFile level1b { get; init; }

    public required IReadOnlyList<StoryFile> appendicesHolder { get; init; }

    public Story? GetStory(string storyName)
    {
        var story = Find(storyName);
        if (story is null)
        {
            Error($"Trying to get story with name {storyName} but story not found - returning null!");
        }

        return story;
    }

    public Episode? GetEpisode(string storyName, int episodeNumber)
    {
        if (GetStory(storyName) is not { } story)
        {
            Error($"LevelSelectMenu - trying to get episode {episodeNumber} for story {storyName} "
                + "but story is null - returning null!");
            return null;
        }

        var episode = story.episodes.ElementAtOrDefault(episodeNumber - 1);
        if (episode is null)
        {
            Error($"Could not find episode number {episodeNumber} (index {episodeNumber - 1}) for story {storyName} "
                + "- returning null!");
        }

        return episode;
    }

    private Story? Find(string storyName) => stories.Find(story => story.name == storyName);

    private void Error(string message) => DebugHelpers.Error(LogSubSystem.Gameplay, message, this);
}
