/*
 * Turns the staged lines of one episode into indented JSON. Write builds a tree in which each step
 * has its type, the ids of the lines it leads to and the state of the stage, where an id is the
 * step's line number in the screenplay. The serialized text is then searched as plain text by
 * FalseMarker, and later by IsEpisode when StoryFolders looks for old episodes to delete. Both
 * therefore depend on the layout that Options produces.
 */
using System.Diagnostics;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using System.Text.Unicode;
using Veilmoore.Screenplay.Reading;
using Veilmoore.Screenplay.Staging;

namespace Veilmoore.Screenplay;

/// <summary>Writes an episode in the form that the game reads.</summary>
internal static partial class EpisodeJson
{
    private const string NameKey = "episodeName";

    // This encoder leaves accents readable and writes a quotation mark inside a text as \u0022.
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    /// <summary>
    /// Looks for the key with its colon straight after the quotation mark, as the serializer writes
    /// it. A spoken text cannot imitate it, since quotation marks inside texts are escaped.
    /// Renaming the key would leave episodes written earlier unrecognised, so they would no longer
    /// be removed.
    /// </summary>
    public static bool IsEpisode(string json) => json.Contains($"\"{NameKey}\":", StringComparison.Ordinal);

    public static string Write(Header header, IEnumerable<StagedLine> lines)
    {
        var episode = new JsonObject
        {
            ["story"] = header.Story,
            [NameKey] = header.Episode,
            ["lines"] = Array(lines, Line),
        };

        // At start-up the game finds level ends and fashion tasks by searching the raw text for "E" and "F",
        // so a text that is just one of those letters is spelled as an escape.
        return FalseMarker().Replace(episode.ToJsonString(Options), letter => $"\\u{(int)letter.Value[0]:X4}") + "\n";
    }

    private static JsonObject Line(StagedLine line)
    {
        var json = line.Step switch
        {
            Spoken spoken => Speech("L", spoken.Speech),
            Choice choice => Choice(choice, line.Exits),
            Recall recall =>
                new() { ["type"] = "B", ["referencedChoiceId"] = recall.ChoiceId, ["branches"] = Array(line.Exits, id => id) },
            Cinematic cinematic => new() { ["type"] = "M", ["cinematicName"] = cinematic.Name },
            Fashion fashion => new() { ["type"] = "F", ["clothesTags"] = Array(fashion.Tags, tag => tag) },
            LevelEnd => new() { ["type"] = "E" },
            _ => throw new UnreachableException($"{line.Step} is not a line."),
        };

        json.Insert(0, "id", line.Step.Line);
        // A choice names the next line in each answer and a recall in its branches, while other
        // steps leave by exit 0. A bare Choice here would be taken for the method of that name.
        if (line.Step is not (Reading.Choice or Recall))
        {
            json["next"] = line.Exits[0];
        }

        json["actions"] = Actions(line.Stage, line.Step.Said is { IsNarration: false, IsOffstage: false });
        return json;
    }

    private static JsonObject Speech(string type, Speech speech) => new()
    {
        ["type"] = type,
        ["textType"] = speech.TextType,
        ["speaker"] = speech.Speaker,
        ["emotion"] = speech.Emotion,
        ["text"] = Text(speech.Text),
    };

    private static JsonObject Choice(Choice choice, int[] exits)
    {
        var json = Speech("Q", choice.Question);
        json["choiceId"] = choice.Id;
        // Exits and answers pair by position, because Director leaves the choice by the index of
        // the answer.
        json["choices"] = Array(choice.Answers.Zip(exits), answer => Answer(answer.First, answer.Second));
        return json;
    }

    private static JsonObject Answer(Answer answer, int next)
    {
        var json = new JsonObject { ["next"] = next, ["isPaid"] = answer.IsPremium, ["text"] = Text(answer.Text) };
        if (answer.Bubble is { } bubble)
        {
            json["premiumChoiceDescriptionBubble"] = Text(bubble);
        }

        return json;
    }

    private static JsonObject Actions(Stage stage, bool characterVisible) => new()
    {
        ["background"] = stage[Cue.Background],
        ["musicTheme"] = stage[Cue.Music],
        ["shortSound"] = new JsonObject { ["name"] = stage[Cue.Sound], ["on"] = stage[Cue.Sound] != "" },
        ["characterVisible"] = characterVisible,
        ["call"] = stage[Cue.Call] == "" ? "None" : "Phone",
        ["callerName"] = stage[Cue.Call],
        ["showItem"] = stage[Cue.Item],
        ["changeOutfit"] = Array(stage.Costumes.Worn, worn => new JsonObject
        {
            ["character"] = worn.Character,
            ["clothes"] = worn.Clothes,
            ["hair"] = worn.Hair,
        }),
    };

    private static JsonObject Text(Translated text)
    {
        var json = new JsonObject();
        foreach (var (language, words) in text.Versions)
        {
            // Assigning by key lets a language listed twice keep its last text, where Add would
            // throw.
            json[language] = words;
        }

        return json;
    }

    private static JsonArray Array<T>(IEnumerable<T> items, Func<T, JsonNode?> write) => new([.. items.Select(write)]);

    [GeneratedRegex("""(?<!"type": ")(?<=")[EF](?=")""")]
    private static partial Regex FalseMarker();
}
