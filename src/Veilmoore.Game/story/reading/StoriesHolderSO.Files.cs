/*
 * Builds the holder from the paths in the content store, sorting them into numbered episodes and
 * appendices; level 1b has a fixed path.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Veilmoore.Game;

// Where the stories are kept: one folder each under content/stories.
public sealed partial class StoriesHolderSO
{
    public static StoriesHolderSO From(ContentStore content)
    {
        var files = content.List("stories").Select(path => new StoryFile(content, path)).ToList();
        // Episodes are ordered by number, so 10 follows 2. DeserializeStorySimple numbers them as
        // they come, so this order sets episodeNumber.
        return new StoriesHolderSO
        {
            storiesSerialized =
            [
                .. from file in files
                   let match = EpisodePath().Match(file.Path)
                   where match.Success
                   orderby int.Parse(match.Groups[1].ValueSpan, CultureInfo.InvariantCulture)
                   select file,
            ],
            level1b = new StoryFile(content, "stories/veilmoore/level-1b.json"),
            appendicesHolder = files.FindAll(file => file.Path.EndsWith("/appendix.json", StringComparison.Ordinal)),
        };
    }

    /// <summary>
    /// Nine digits at most, since 999999999 still fits an int.
    /// </summary>
    [GeneratedRegex(@"/episode-([0-9]{1,9})\.json$")]
    private static partial Regex EpisodePath();
}
