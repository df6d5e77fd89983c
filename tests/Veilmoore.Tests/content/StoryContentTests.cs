/*
 * Runs the story rules over real and made-up episodes. Two tests read the shipped content: one
 * expects no finding from any named rule, the other compares the episode files with the stories
 * that the game builds from them. The theory goes the other way: it plants a mistake in a small
 * episode and expects the rule to name exactly that place. Rules are passed by name to Findings,
 * which reads the scripts of the given run and returns texts that begin with a file and line, so
 * the run must stay open until then.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Veilmoore.Tests;

/// <summary>Holds everything under content/stories to the <see cref="StoryRules"/>.</summary>
public sealed partial class StoryContentTests
{
    /// <summary>
    /// Each entry is a line's id, its type and the id that follows, with -1 for none. Every line
    /// here ends a level, which makes seven levels. The price and reward rules must accept the
    /// first six and report the seventh, for which the shipped tables have no row.
    /// </summary>
    private const string SevenLevels = "1 E 2; 2 E 3; 3 E 4; 4 E 5; 5 E 6; 6 E 7; 7 E -1";

    /// <summary>Ten characters, to build texts one longer than their limits.</summary>
    private const string Ten = "Ten words.";

    /// <summary>
    /// A constant, since attribute arguments have to be. Two of these, four tens and an exclamation
    /// mark make 141 characters.
    /// </summary>
    private const string Fifty = Ten + Ten + Ten + Ten + Ten;

    // Victor's glasses are drawn on his face in every outfit, and a tie is one that he can take off.
    private const string GlassesOff = "Victor: Hi.\nNarrator: He folded his tie.\nNarrator: He took off his glasses.\n@end";

    // The last woman who spoke is Nara, and none of her outfits is a sweater.
    private const string SweaterOn = "Victor: Hi.\nNara: Hi.\nNarrator: She pulled her sweater tight.\n@end";

    [Fact]
    public void TheShippedStoriesKeepEveryRule()
    {
        using var run = new StoryRun(ContentStore.Shipped);

        var findings = Findings(run, StoryRules.Names);

        // Joins the findings into the failure message, so that one run shows every mistake with
        // its place.
        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }

    [Fact]
    public void EveryStoryShipsWhole()
    {
        using var run = new StoryRun(ContentStore.Shipped);
        var stories = run.Assets.Stories;
        string[] names =
        [
            HardcodedPlaceholders.mainStoryName, StoriesHolderSO.IntroStoryName,
            .. Enum.GetValues<LoveInterest>().Select(LoveInterestHelpers.GetStoryName),
        ];
        // The pattern keeps numbered episodes only. The alternative first level has another file
        // name and would upset the counts below.
        var files = ContentStore.Shipped.List("stories").Where(path => EpisodeFile().IsMatch(path)).ToList();

        Assert.All(files, file => Assert.True(
            names.Contains(JsonText.ParseObject(ContentStore.Shipped.ReadText(file))["story"]?.ToString()),
            $"content/{Path.ChangeExtension(file, ".story")} belongs to no story: its story: row should name one of "
                + string.Join(", ", names)));
        // Sorting both sides makes the order irrelevant, while a missing, extra or repeated story
        // still fails.
        Assert.Equal(names.Order(StringComparer.Ordinal), stories.stories.Select(story => story.name).Order(StringComparer.Ordinal));
        // A file that no story took up leaves the sum lower than the number of files.
        Assert.Equal(files.Count, stories.stories.Sum(story => story.episodes.Count));
        // Numbers are compared folder by folder: 1, 2, 4 fails against the expected 1, 2, 3, and
        // so does a number used twice.
        Assert.All(files.GroupBy(Path.GetDirectoryName), folder => Assert.True(
            folder.Select(path => int.Parse(EpisodeFile().Match(path).Groups[1].Value, CultureInfo.InvariantCulture))
                .Order().SequenceEqual(Enumerable.Range(1, folder.Count())),
            $"content/{folder.Key} should number its episode-N.story files from 1 without a gap."));
        // Has to come before the two checks below, which look into the parsed levels.
        stories.DeserializeAllStories();
        Assert.NotNull(stories.GetEpisode(StoryRun.Main, 1)?.level1b);
        // The stored metadata says of each level whether it has fashion tasks and premium choices.
        // It is recomputed from the lines here, in level order, so stale metadata fails.
        Assert.All(stories.stories.SelectMany(story => story.episodes), episode => Assert.Equal(
            episode.levels.Select(level =>
                new LevelMetadata(level.GetAllFashionLines().Any(), level.GetAllPremiumChoiceLines().Any())),
            episode.levelMetadataList));
    }

    /// <summary>
    /// Each row gives a rule, an episode that breaks it and the line to be reported. The episode is
    /// a graph, a screenplay or raw JSON. In a screenplay the number is the text row, and a wrong
    /// command may be reported at the spoken line after it: the unknown background in row 2 is
    /// expected at 3. In JSON it is the line's own id.
    /// </summary>
    [Theory]
    [InlineData(nameof(StoryRules.NoLineDangles), "1 L 2; 2 L -1", 2)]
    [InlineData(nameof(StoryRules.EveryLineIsReached), "1 L 3; 2 L 3; 3 E -1", 2)]
    [InlineData(nameof(StoryRules.IdsAreUniqueAndBelow3000), "1 L 2; 2 E -1; 2 L 1", 2)]
    [InlineData(nameof(StoryRules.ForksHaveTwoPathsOrMore), "1 L 2; 2 Q 3; 3 E -1", 2)]
    [InlineData(nameof(StoryRules.FirstAnswersLeadToAnEnd), "1 E 2; 2 Q 2 3; 3 E -1", 2)]
    [InlineData(nameof(StoryRules.PathsStayInTheirLevel), "1 Q 2 3; 2 E 3; 3 E -1", 3)]
    [InlineData(nameof(StoryRules.OnlyLinesThatCanBeShownBecomeCurrent), "1 L 2; 2 G 3; 3 E -1", 2)]
    [InlineData(nameof(StoryRules.OnlyLinesThatCanBeShownBecomeCurrent), "1 Q 3 2; 2 B 3 3; 3 E -1", 1)]
    [InlineData(nameof(StoryRules.ChoiceIdsAreUniqueInTheStory), "1 Q 2 2; 2 Q 3 3; 3 E -1", 2)]
    [InlineData(nameof(StoryRules.BranchesCoverTheirChoice), "1 Q 2 2 2; 2 L 3; 3 B 4 4; 4 E -1", 3)]
    [InlineData(nameof(StoryRules.SpeakersExist), "Nara: Hi.\nNora: Hi.\n@end", 2)]
    [InlineData(nameof(StoryRules.EmotionsExist), "Nara (Joy): Hi.\nMe (Glee): Hi.\n@end", 2)]
    [InlineData(nameof(StoryRules.BackgroundsExist), "Me: Hi.\n@bg Moon\nMe: Hi.\nMe: Hi.\n@end", 3)]
    [InlineData(nameof(StoryRules.CinematicsExist), "@cinematic FirstCrossing\n@cinematic Serenade\n@end", 2)]
    [InlineData(nameof(StoryRules.ItemsExist), "@item Mask\nNarrator: A.\n@item Sword\nNarrator: B.\n@item off\n@end", 4)]
    [InlineData(nameof(StoryRules.OutfitsExist), "@outfit Nara Gala Updo\nNara: Hi.\n@outfit Nara Track\nNara: Hi.\n@end", 4)]
    [InlineData(nameof(StoryRules.SoundsExist), "@music Waltz\nMe: Hi.\n@sound Moo\nMe: Hi.\n@end", 4)]
    [InlineData(nameof(StoryRules.TagsExist), "@fashion Urban\nMe: Hi.\n@fashion Goth\n@end", 3)]
    [InlineData(nameof(StoryRules.FashionTasksCanBeMet), "@fashion Urban, Lunar\nMe: Hi.\n@fashion Exclusive\n@end", 3)]
    [InlineData(nameof(StoryRules.LevelsHavePrices), SevenLevels, 7)]
    [InlineData(nameof(StoryRules.LevelsHaveRewards), SevenLevels, 7)]
    [InlineData(nameof(StoryRules.TextsAreTranslated), "Me: Only in English.\n@end", 1)]
    [InlineData(nameof(StoryRules.TheAppendixNamesEverything), "Nara: Hi.\nNora: Hi.\n@end", 2)]
    [InlineData(nameof(StoryRules.TextsFitTheirBoxes), "Me: ****!\nMe: ****, ****, ****, ****, ****, ****, ****!\n@end", 2)]
    [InlineData(nameof(StoryRules.TextsFitTheirBoxes), "Me: Hi.\n? c Me: Who?\n* ****\n* ****, ****, ****, ****, ****\n@end", 2)]
    [InlineData(nameof(StoryRules.TextsKeepTheirLengths), "Me: Hi.\nMe: " + Fifty + Fifty + Ten + Ten + Ten + Ten + "!\n@end", 2)]
    [InlineData(nameof(StoryRules.TextsKeepTheirLengths), "Me: Hi.\n? c Me: Who?\n* Yes.\n* " + Ten + Ten + Ten + Ten + "Ten words!\n@end", 2)]
    [InlineData(nameof(StoryRules.TextsKeepTheirLengths), "Narrator (big): " + Ten + Ten + Ten + Ten + "!^Body\nMe: Hi.\n@end", 1)]
    [InlineData(nameof(StoryRules.LinesDressFiguresAsTheStageDoes), GlassesOff, 3)]
    [InlineData(nameof(StoryRules.LinesDressFiguresAsTheStageDoes), SweaterOn, 3)]
    [InlineData(nameof(StoryRules.TextTypesExist), """
        {"story": "Veilmoore", "lines": [{"id": 5, "type": "L", "textType": "X"}]}
        """, 5)]
    [InlineData(nameof(StoryRules.TranslationsKeepTheirPlaceholders), """
        {"story": "Veilmoore", "lines": [{"id": 5, "type": "L", "text": {"en-us": "Hi, ****.", "pt-br": "Oi, ***."}}]}
        """, 5)]
    public void ARuleNamesTheFileAndLineOfAMistake(string rule, string episode, int line)
    {
        // Only a graph starts with a digit. Screenplays and JSON pass unchanged, so a new
        // screenplay row must not begin with one.
        var text = char.IsDigit(episode[0]) ? StoryRun.Graph(episode) : episode;
        string[] others = ["intro", "asher", "hunter", "victor", "veilmoore/level-1b.json"];
        // Takes the other stories and the alternative first level away one by one, since
        // Script.ReadAll would read them too and their findings would mix with the planted one.
        var mainStoryOnly = others.Aggregate(ContentStore.Shipped, (content, other) => content.Without($"stories/{other}"));
        using var run = new StoryRun(mainStoryOnly.WithStory(StoryRun.Main, text));

        // Keeps the part before the first colon, which is the file and line. Several findings on
        // one line count as one place.
        var places = Findings(run, [rule]).Select(finding => finding.Split(':')[0]).Distinct();

        // Compares the whole list, so a rule that stays silent fails, and so does one that also
        // reports a sound line.
        Assert.Equal([$"content/stories/veilmoore/episode-1.story({line})"], places);
        // A broken episode can make the game log errors of its own under these tags, and they are
        // not what is tested.
        run.IgnoreErrors("[Gameplay]");
        run.IgnoreErrors("[RemoteConfig]");
    }

    /// <summary>
    /// Group 1 is the episode's number. The leading slash rules out names that merely end in the
    /// same way.
    /// </summary>
    [GeneratedRegex(@"/episode-([0-9]+)\.json$")]
    private static partial Regex EpisodeFile();

    /// <summary>
    /// One StoryRules serves all the rules of a script. The list is filled before it is returned,
    /// while the caller's run is still open.
    /// </summary>
    private static List<string> Findings(StoryRun run, IEnumerable<string> rules) =>
        [.. Script.ReadAll(run.Assets.Stories).SelectMany(script => rules.SelectMany(new StoryRules(script).Check))];
}
