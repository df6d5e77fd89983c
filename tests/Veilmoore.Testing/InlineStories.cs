using Newtonsoft.Json.Linq;
using Veilmoore.Screenplay;

namespace Veilmoore.Testing;

/// <summary>Lets a test write its own story, as a screenplay (see docs/writing.md) in English and without the header.</summary>
public static class InlineStories
{
    private const int HeaderRows = 4;

    /// <summary>
    /// The same content with a story's episodes replaced; its appendix stays. A line's id is its row in the given text,
    /// counted from 1, and the background is the bedroom until it sets another. A text that starts with "{" is taken as
    /// it stands, for JSON that no screenplay can produce.
    /// </summary>
    /// <example><c>ContentStore.Shipped.WithStory("Veilmoore", "@bg Pier\nNara: All aboard.\n@end")</c></example>
    public static ContentStore WithStory(this ContentStore content, string storyName, params string[] episodes)
    {
        var folder = FolderOf(storyName);
        var replaced = content.List(folder).Where(path => path.Contains("/episode-"));
        var result = replaced.Aggregate(content, (rest, path) => rest.Without(path));
        List<Mistake> mistakes = [];
        var converter = new StoryConverter(mistakes);
        foreach (var (index, text) in episodes.Index())
        {
            // Keeping the replaced episode's key keeps its description in the appendix.
            var path = $"{folder}/episode-{index + 1}.json";
            var key = content.Exists(path) ? JObject.Parse(content.ReadText(path))["episodeName"] : $"Episode{index + 1}";
            var header = $"story: {storyName}\nepisode: {key}\nlanguages: en-us\n@bg Bedroom\n";
            result = result.With(path, text.StartsWith('{') ? text : Renumbered(converter.Convert(path, header + text)));
        }

        return mistakes.Count == 0
            ? result
            : throw new PlayFailure(string.Join('\n', mistakes.Select(one => one with { Line = one.Line - HeaderRows })));
    }

    /// <summary>Does at once what the splash does over several frames.</summary>
    public static StoriesHolderSO ReadAll(this StoriesHolderSO holder)
    {
        foreach (var episode in holder.storiesSerialized)
        {
            holder.DeserializeStorySimple(episode.Read());
        }

        holder.DeserializeAppendices();
        return holder;
    }

    private static string FolderOf(string storyName) => "stories/" + (storyName == StoriesHolderSO.IntroStoryName
        ? "intro"
        : storyName.GetStartingCharacters().ToLowerInvariant());

    private static string Renumbered(string json)
    {
        var episode = JObject.Parse(json);
        string[] idPaths = ["lines[*].id", "lines[*].next", "lines[*].choices[*].next", "lines[*].branches[*]"];
        foreach (var id in idPaths.SelectMany(path => episode.SelectTokens(path)).OfType<JValue>().Where(id => (int)id > 0))
        {
            id.Value = (int)id - HeaderRows;
        }

        return episode.ToString();
    }
}
