namespace Veilmoore.Testing;

/// <summary>A level that the <see cref="FreePlayer"/> has read, and where she stood after it.</summary>
/// <param name="Waited">The cooldowns that she sat through to pay for it.</param>
public sealed record DiaryEntry(
    string Story, int Episode, int Level, TimeSpan Waited, int Rank, IReadOnlyDictionary<LoveInterest, int> Relationships);
