using System.Collections.Immutable;
using Veilmoore.Screenplay.Reading;

namespace Veilmoore.Screenplay.Staging;

/// <summary>
/// The level's outfit changes that hold on every path so far. Each line repeats them, because a player may resume
/// the level at any line and the game then knows nothing of the lines before it.
/// </summary>
/// <param name="Unshown">Changes that no line has carried yet.</param>
internal sealed record Costumes(
    ImmutableDictionary<string, string> Clothes,
    ImmutableDictionary<string, string> Hair,
    ImmutableList<OutfitChange> Unshown)
{
    public static Costumes First { get; } = new([], [], []);

    public IEnumerable<(string Character, string Clothes, string Hair)> Worn =>
        Clothes.Keys.Union(Hair.Keys).Order(StringComparer.Ordinal)
            .Select(character => (character, Clothes.GetValueOrDefault(character, ""), Hair.GetValueOrDefault(character, "")));

    /// <summary>Changes made at the very end of one path, which the line where the paths meet cannot carry.</summary>
    public IEnumerable<OutfitChange> Lost =>
        Unshown.Where(change => !Clothes.ContainsKey(change.Character)
            || (change.Hair != "" && !Hair.ContainsKey(change.Character)));

    public Costumes With(OutfitChange change) => new(
        Clothes.SetItem(change.Character, change.Clothes),
        change.Hair == "" ? Hair : Hair.SetItem(change.Character, change.Hair),
        Unshown.Add(change));

    public Costumes AfterShownLine() => this with { Unshown = [] };

    public Costumes Join(Costumes other) => new(
        Clothes.Intersect(other.Clothes).ToImmutableDictionary(),
        Hair.Intersect(other.Hair).ToImmutableDictionary(),
        Unshown.AddRange(other.Unshown));
}
