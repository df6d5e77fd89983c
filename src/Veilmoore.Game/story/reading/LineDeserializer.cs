/*
 * Makes an empty line of the kind that a story file's code names. Codes match exactly, so "l" is
 * not "L"; an unknown one is reported and gives null, which LineConverter turns into an exception.
 */
namespace Veilmoore.Game;

/// <summary>Knows the kinds of line by their codes in story files.</summary>
public static class LineDeserializer
{
    public static Line? GetNewLine(string type)
    {
        Line? line = type switch
        {
            "L" => new TextLine(),
            "Q" => new ChoiceLine(),
            "B" => new BranchLine(),
            "G" => new GoToLine(),
            "M" => new CinematicLine(),
            "F" => new FashionLine(),
            "E" => new EndLevelLine(),
            _ => null,
        };

        if (line is null)
        {
            DebugHelpers.Error(LogSubSystem.Gameplay, $"Could not deserialize line of type '{type}'!", typeof(LineDeserializer));
        }

        return line;
    }
}
