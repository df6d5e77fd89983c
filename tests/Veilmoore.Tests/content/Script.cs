namespace Veilmoore.Tests;

/// <summary>One episode as the game has read it, and the screenplay to name when something is wrong with it.</summary>
/// <param name="Earlier">The episodes of the same story that are played before this one.</param>
internal sealed record Script(string File, Story Story, Episode Episode, IReadOnlyList<Episode> Earlier)
{
    public LineList Lines => Episode.lines;

    /// <summary>Every episode of the current run's content, and the alternative first level, cut into levels.</summary>
    public static List<Script> ReadAll(StoriesHolderSO holder)
    {
        List<Script> scripts = [];
        foreach (var story in holder.stories)
        {
            foreach (var (index, episode) in story.episodes.Index())
            {
                var file = holder.storiesSerialized.First(candidate => candidate.Read() == episode.episodeSerialized);
                scripts.Add(new(SourceOf(file), story, episode, story.episodes[..index]));
            }
        }

        if (holder.level1b.Content.Exists(holder.level1b.Path)
            && holder.GetStory(HardcodedPlaceholders.mainStoryName) is { } main)
        {
            var alternative = new Episode { storiesHolderSO = holder, episodeSerialized = holder.level1b.Read() };
            scripts.Add(new(SourceOf(holder.level1b), main, alternative, []));
        }

        scripts.ForEach(script => script.Episode.DeserializeLevels());
        return scripts;
    }

    private static string SourceOf(StoryFile file) => "content/" + Path.ChangeExtension(file.Path, ".story");
}
