namespace Veilmoore.Game;

/// <summary>How the names in a story's text become the names of assets.</summary>
public static class NameHelpers
{
    private const string MainStoryPrefix = "Veilmoore_";

    private static readonly string[] StoryPrefixes = [MainStoryPrefix, "VictorsStory_", "HuntersStory_", "AshersStory_"];

    /// <summary>What follows the first "_". Any first part counts as a prefix, not only a story's name.</summary>
    public static string RemoveStoryPrefix(string nameWithStoryPrefix) => nameWithStoryPrefix.RemovePrefixEndingWith("_");

    public static string RemoveCinematicPrefix(string name) => name.RemovePrefix("Cinematic_");

    /// <summary>The names to try in turn: stories borrow one another's backgrounds.</summary>
    public static List<string> GetAllPossibleBackgroundNames(string background) =>
        [.. StoryPrefixes.Select(prefix => prefix + RemoveStoryPrefix(background)).Prepend(background).Distinct()];

    public static string GetCinematicAssetName(string simpleCinematicName, string storyName) =>
        $"{storyName.Replace("'", "").Replace(" ", "")}_Cinematic_{simpleCinematicName}";

    /// <summary>Every character lives under the main story's prefix, whichever story they appear in.</summary>
    public static string GetCharacterAssetName(string soName) => MainStoryPrefix + soName;

    public static bool AreAssetNamesEqual(
        string first, string second, bool firstNameHasStoryPrefix, bool secondNameHasStoryPrefix) =>
        string.Equals(
            firstNameHasStoryPrefix ? RemoveStoryPrefix(first) : first,
            secondNameHasStoryPrefix ? RemoveStoryPrefix(second) : second,
            StringComparison.InvariantCultureIgnoreCase);
}
