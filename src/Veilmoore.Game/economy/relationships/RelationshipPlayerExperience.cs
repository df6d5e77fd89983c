namespace Veilmoore.Game;

/// <summary>How far the player has come with one love interest.</summary>
/// <param name="charmingPointsForNextLevel">The level's threshold as it was known when this was saved.</param>
public sealed record RelationshipPlayerExperience(
    int currentLevel = 1, int charmingPointsInThisLevel = 0, int charmingPointsForNextLevel = 1)
{
    /// <summary>A level that needs no points counts as full.</summary>
    public float CurrentLevelExpRatio =>
        charmingPointsForNextLevel > 0 ? (float)charmingPointsInThisLevel / charmingPointsForNextLevel : 1;

    public string GetStringForSaving() =>
        FormattableString.Invariant($"{currentLevel}#{charmingPointsInThisLevel}#{charmingPointsForNextLevel}");

    /// <summary>The same share of a new threshold. Where either threshold gives no scale, the points stay as they are.</summary>
    public RelationshipPlayerExperience RescaledTo(int threshold) => new(
        currentLevel,
        threshold > 0 && charmingPointsForNextLevel > 0 ? (int)(CurrentLevelExpRatio * threshold) : charmingPointsInThisLevel,
        threshold);
}
