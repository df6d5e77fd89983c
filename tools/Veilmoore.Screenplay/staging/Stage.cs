using System.Collections.Immutable;
using Veilmoore.Screenplay.Reading;

namespace Veilmoore.Screenplay.Staging;

/// <summary>What is certain about the stage at one point of a screenplay, whichever path led there.</summary>
/// <param name="Cues">A cue is missing when the paths disagree about it.</param>
internal sealed record Stage(ImmutableDictionary<Cue, string> Cues, Costumes Costumes)
{
    public static Stage Bare { get; } = new(Enum.GetValues<Cue>().ToImmutableDictionary(cue => cue, _ => ""), Costumes.First);

    public IEnumerable<Cue> Disputed => Enum.GetValues<Cue>().Where(cue => !Cues.ContainsKey(cue));

    public string this[Cue cue] => Cues.GetValueOrDefault(cue, "");

    public Stage With(Cue cue, string value) => this with { Cues = Cues.SetItem(cue, value) };

    public Stage AfterShownLine() => With(Cue.Sound, "") with { Costumes = Costumes.AfterShownLine() };

    /// <summary>Only the place and the music outlast a level.</summary>
    public Stage AfterLevel() => With(Cue.Sound, "").With(Cue.Item, "").With(Cue.Call, "") with { Costumes = Costumes.First };

    public Stage Join(Stage other) => new(Cues.Intersect(other.Cues).ToImmutableDictionary(), Costumes.Join(other.Costumes));
}
