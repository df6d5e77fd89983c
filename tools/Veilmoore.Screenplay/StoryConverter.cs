using Veilmoore.Screenplay.Reading;
using Veilmoore.Screenplay.Staging;

namespace Veilmoore.Screenplay;

/// <summary>Converts the episodes of one story, in order, remembering the choices that later ones may recall.</summary>
public sealed class StoryConverter(ICollection<Mistake> mistakes)
{
    private readonly Dictionary<string, int> answerCounts = [];

    /// <summary>Returns the episode's JSON, which may not play through if a mistake was noted.</summary>
    public string Convert(string file, string screenplay)
    {
        List<Mistake> found = [];
        void Note(int line, string message) => found.Add(new Mistake(file, line, message));

        var rows = Outline.Read(screenplay, Note);
        var header = Header.Take(rows, Note);
        var steps = new StepReader(header.Languages, Note).Read(rows);
        var lines = new Director(answerCounts, Note).Direct(steps);

        foreach (var mistake in found.Distinct().OrderBy(mistake => mistake.Line))
        {
            mistakes.Add(mistake);
        }

        return EpisodeJson.Write(header, lines);
    }
}
