/*
 * Runs short inline screenplays through StoryConverter and checks the JSON or the mistakes that
 * come out. Text adds the shared opening and the line breaks, Json converts and insists on no
 * mistakes, and Lines picks the line nodes out of that JSON. The folder test gives StoryFolders
 * real files in a scratch folder instead; xUnit makes a new instance for each test case, so no two
 * share a folder, and Dispose deletes it.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Veilmoore.Screenplay;

namespace Veilmoore.Tests.Tools;

public sealed class ScreenplayTests : IDisposable
{
    // Four rows, so a fixture's first row is line 5. In a fixture ';' stands for a line break.
    private const string Opening = "story: S;episode: One;languages: en-us;@bg Pier;";

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();

    public void Dispose() => scratch.Delete(recursive: true);

    /// <summary>
    /// Ids are row numbers, so notes and answer rows leave gaps, and -1 marks the end. The third
    /// fixture writes case 1 before 0, 2, but the exits follow the answers: 0 and 2 go to row 13,
    /// and the empty 1 goes on to row 14.
    /// </summary>
    [Theory]
    [InlineData("Me: a;# note;Me: b;@end;Me: c;@end", "5>7 7>8 8>9 9>10 10>-1")]
    [InlineData("? q Me: ?;* a;  Me: a;* b;Me: on;@end", "5>7,9 7>9 9>10 10>-1")]
    [InlineData("? q Me: ?;* a;* b;* c;Me: on;if q;  1:;  0, 2:;    Me: x;@end", "5>9,9,9 9>10 10>13,14,13 13>14 14>-1")]
    [InlineData("? q Me: ?;* a;  ? r Me: ?;  * c;    Me: c;  * d;* b;Me: on;@end", "5>7,12 7>9,12 9>12 12>13 13>-1")]
    public void LinesAreNumberedAndLinkedAsWritten(string screenplay, string links)
    {
        // The last fallback builds a JsonArray, and a node that already has a parent cannot be
        // added to another array, hence the clone.
        static IEnumerable<JsonNode?> Exits(JsonNode line) =>
            line["choices"]?.AsArray().Select(answer => answer?["next"]) ?? line["branches"]?.AsArray()
                ?? [line["next"]?.DeepClone()];

        Assert.Equal(links, string.Join(' ', Lines(screenplay).Select(line => $"{line["id"]}>{string.Join(',', Exits(line))}")));
    }

    [Theory]
    [InlineData("background", "? q Me: ?;* a;  @bg Cafe;  Me: a;* b;  Me: b;@bg Tower;Me: on;@end;Me: c;@end",
        "Pier,Cafe,Pier,Tower,Tower")]
    [InlineData("musicTheme", "@music Waltz;? q Me: ?;* a;  @music off;  Me: a;  @music Waltz;* b;Me: on;@end", "Waltz,,Waltz")]
    [InlineData("shortSound", "? q Me: ?;* a;* b;Me: on;@sound Wind;if q;  0:;    Me: x;  1:;    Me: y;Me: z;@end",
        ",,Wind,Wind,")]
    [InlineData("showItem", "@item Mask;Narrator: a;Narrator: b;@end;Me: c;@end", "Mask,Mask,")]
    [InlineData("call", "@call Juno;Me: a;Juno: b;@call off;Me: c;@end", "Phone,Phone,None")]
    [InlineData("characterVisible", "Narrator: a;Juno (Joy): b;Juno (offstage): c;@end", "false,true,false")]
    [InlineData("changeOutfit", "@outfit Nara Gala Updo;Me: a;@outfit Nara Ferry;Me: b;@end;Me: c;@end", "Gala Updo,Ferry Updo,")]
    [InlineData("changeOutfit", "? q Me: ?;* a;  @outfit Nara Gala Updo;  Me: a;* b;  Me: b;Me: on;@end", ",Gala Updo,,")]
    public void DirectionsFollowEachPath(string action, string screenplay, string expected)
    {
        // A missing action becomes an empty string, so the expected list keeps one place for each
        // line with text.
        static string Describe(JsonNode? value) => value switch
        {
            JsonArray outfits => string.Join('+', outfits.Select(outfit => $"{outfit?["clothes"]} {outfit?["hair"]}")),
            JsonObject sound => $"{sound["name"]}",
            _ => $"{value}",
        };

        var shown = Lines(screenplay).Where(line => line["text"] is not null);
        Assert.Equal(expected, string.Join(',', shown.Select(line => Describe(line["actions"]?[action]))));
    }

    [Theory]
    [InlineData("? q Me: ?;* a;  @bg Cafe;  Me: a;* b;Me: on;Me: more;@end", 10, "differ in their background")]
    [InlineData("? q Me: ?;* a;  Me: a;  @outfit Nara Gala;* b;Me: on;@end", 8, "@outfit")]
    [InlineData("? q Me: ?;* a;  Me: a;* b;if q;  0, 1:;@end", 9, "straight into")]
    [InlineData("? q Me: ?;* a;* b;Me: on;if q;  0:;  2:;@end", 9, "one case for each")]
    [InlineData("Me: a;if q;  0, 1:;@end", 6, "no choice 'q'")]
    [InlineData("? q Me: ?;* a;* b;? q Me: ?;* a;* b;@end", 8, "already has")]
    [InlineData("? q Me: ?;* a;@end", 5, "two to four")]
    [InlineData("? q Me: ?;* a;$ b;@end", 7, "bubble")]
    [InlineData("? q Me: ?;* a;  @end;* b;@end", 7, "one @end")]
    [InlineData("@call Juno;? q Me: ?;* a;* b;@call off;Me: on;@end", 10, "ends on a choice")]
    [InlineData("@item Mask;Narrator: a;Me: b;@end", 7, "@item off")]
    [InlineData("Me: a;| b;@end", 5, "in each of")]
    [InlineData("Me (thinkng): a;@end", 5, "brackets")]
    [InlineData("Me: a;  Me: b;@end", 6, "indented")]
    [InlineData("Me: a;@music;@end", 6, "not a direction")]
    [InlineData("Me: a", 5, "close with @end")]
    public void AMistakeIsReportedOnceAtItsLine(string screenplay, int line, string message)
    {
        List<Mistake> mistakes = [];
        new StoryConverter(mistakes).Convert("x.story", Text(screenplay));

        // Single also checks that one mistake sets off no others, such as a second report for Me:
        // more.
        var mistake = Assert.Single(mistakes).ToString();
        Assert.StartsWith($"x.story({line}): error: ", mistake);
        Assert.Contains(message, mistake);
    }

    [Fact]
    public void RawMarkersStandOnlyWhereTheyAreMeantAndInLevelOrder()
    {
        var json = Json("""@fashion Date;Me: E;Me: Play an "F;Me: "isPaid": true;@end;? q Me: ?;* F;$ b;  bubble: c;@end""");

        var markers = Regex.Matches(json, "\"[EF]\"|\"isPaid\": ?true").Select(marker => marker.Value);
        Assert.Equal(["\"F\"", "\"E\"", "\"isPaid\": true", "\"E\""], markers);
        Assert.Equal("E", (string?)JsonNode.Parse(json)?["lines"]?[1]?["text"]?["en-us"]);
    }

    [Fact]
    public void AFolderIsConvertedInEpisodeOrderAndOnlyStaleEpisodesAreRemoved()
    {
        Put("in/s/episode-2.story", Text("? q Me: ?;* a;* b;@end"));
        // Asks for the choice made in episode 2, so it converts without a mistake only if 2 comes
        // before 10, which a plain sort by name would reverse.
        Put("in/s/episode-10.story", Text("Me: a;if q;  0, 1:;@end"));
        Put("in/s/level-1b.story", Text("? q Me: ?;* a;* b;@end"));
        // Has no screenplay in the input folder, so it must go, while appendix.json is no episode
        // and must stay.
        Put("out/s/episode-3.json", Json("Me: cut;@end"));
        Put("out/s/appendix.json", "{}");

        Assert.Empty(StoryFolders.Convert(Place("in"), Place("out")));
        Assert.Equal(
            ["appendix.json", "episode-10.json", "episode-2.json", "level-1b.json"],
            Directory.GetFiles(Place("out/s")).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    private static string Text(string screenplay) => (Opening + screenplay).Replace(';', '\n');

    private static string Json(string screenplay)
    {
        List<Mistake> mistakes = [];
        var json = new StoryConverter(mistakes).Convert("x.story", Text(screenplay));
        Assert.Empty(mistakes);
        return json;
    }

    private static IEnumerable<JsonNode> Lines(string screenplay) =>
        Assert.IsType<JsonArray>(JsonNode.Parse(Json(screenplay))?["lines"]).OfType<JsonNode>();

    private string Place(string path) => Path.Combine(scratch.FullName, path);

    private void Put(string path, string text)
    {
        new FileInfo(Place(path)).Directory?.Create();
        File.WriteAllText(Place(path), text);
    }
}
