namespace Veilmoore.Screenplay;

/// <summary>Converts a directory that holds one folder of screenplays for each story.</summary>
public static class StoryFolders
{
    private const string EpisodePrefix = "episode-";

    /// <summary>Writes every episode, a faulty one as well as it can, so that a draft can be played.</summary>
    public static IReadOnlyList<Mistake> Convert(string source, string output)
    {
        List<Mistake> mistakes = [];
        Dictionary<string, string> converted = [];
        foreach (var folder in Directory.GetDirectories(source).Order())
        {
            var story = new StoryConverter(mistakes);
            foreach (var file in Directory.GetFiles(folder, "*.story").OrderBy(EpisodeNumber))
            {
                // An alternative level asks the same choices as the level it stands in for, so it is checked alone.
                var converter = EpisodeNumber(file) is null ? new StoryConverter(mistakes) : story;
                var target = Path.Combine(output, Path.ChangeExtension(Path.GetRelativePath(source, file), ".json"));
                converted[Path.GetFullPath(target)] = converter.Convert(file, File.ReadAllText(file));
            }
        }

        Write(converted, output);
        return mistakes;
    }

    private static int? EpisodeNumber(string file)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        return name.StartsWith(EpisodePrefix, StringComparison.Ordinal)
            && int.TryParse(name[EpisodePrefix.Length..], out var number) ? number : null;
    }

    private static void Write(Dictionary<string, string> converted, string output)
    {
        foreach (var file in Directory.CreateDirectory(output).GetDirectories().SelectMany(folder => folder.GetFiles("*.json")))
        {
            // Only episodes are ours to remove: the output may also hold appendices and other content.
            if (!converted.ContainsKey(file.FullName) && EpisodeJson.IsEpisode(File.ReadAllText(file.FullName)))
            {
                file.Delete();
            }
        }

        foreach (var (path, json) in converted)
        {
            new FileInfo(path).Directory?.Create();
            File.WriteAllText(path, json);
        }
    }
}
