/*
 * Turns one '@' row into a step by matching its words, or reports it and returns null, so that
 * StepReader leaves it out and reads on.
 */
namespace Veilmoore.Screenplay.Reading;

/// <summary>Reads the rows that open with '@'.</summary>
internal static class Directions
{
    public static Step? Read(Row row, Report report)
    {
        var line = row.Number;
        Step? step = Words.Of(row.Text) switch
        {
            ["@bg", var name] => new Direction(line, Cue.Background, name),
            ["@sound", var name] => new Direction(line, Cue.Sound, name),
            ["@music", var name] => new Direction(line, Cue.Music, UnlessOff(name)),
            ["@item", var name] => new Direction(line, Cue.Item, UnlessOff(name)),
            ["@call", var name] => new Direction(line, Cue.Call, UnlessOff(name)),
            ["@outfit", var character, var clothes] => new OutfitChange(line, character, clothes, ""),
            ["@outfit", var character, var clothes, var hair] => new OutfitChange(line, character, clothes, hair),
            ["@cinematic", var name] => new Cinematic(line, name),
            ["@fashion", _, ..] => new Fashion(line, Words.List(row.Text["@fashion".Length..])),
            ["@end"] => new LevelEnd(line),
            _ => null,
        };

        if (step is null)
        {
            report(line, $"'{row.Text}' is not a direction; see docs/writing.md");
        }
        else if (step is LevelEnd && row.Indent > 0)
        {
            report(line, "a level has one @end, after its paths have rejoined");
            return null;
        }

        return step;
    }

    private static string UnlessOff(string name) => name == "off" ? "" : name;
}
