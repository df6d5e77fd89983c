/*
 * Builds relationship tables for the tests from a short list of thresholds, the same for each love
 * interest.
 */
namespace Veilmoore.Tests;

internal static class RelationshipTables
{
    private static readonly string[] Names = ["Strangers", "Friends", "Soulmates"];

    /// <summary>A remote table that gives every love interest up to three levels with these thresholds.</summary>
    public static RelationshipLevelSettingsForAllLoveInterests Of(params int[] thresholds)
    {
        // The query runs again for each love interest, so no two rows share level objects. A
        // fourth threshold would run past the end of Names.
        var levels = thresholds.Select((points, index) => new RelationshipLevelSettings
        {
            levelNumber = index + 1,
            levelName = Names[index],
            charmingPointsForNextLevel = points,
        });
        // Upper case names make the lookup prove that it ignores case.
        var rows = Enum.GetNames<LoveInterest>().Select(name => new RelationshipLevelSettingsForLoveInterest
        {
            loveInterest = name.ToUpperInvariant(),
            levelSettingsList = [.. levels],
        });
        return new() { relationshipSettingsList = [.. rows] };
    }
}
