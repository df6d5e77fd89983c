/*
 * Finds rows of the remote relationship table by love interest and level number. ReadLevels
 * narrows the table to the rows of one love interest, and Pick takes a single level from them. A
 * null list stands for an unreadable table or an absent love interest, so Pick reports a missing
 * level only when there is a list to search, and gives the default settings either way.
 */
namespace Veilmoore.Game;

// The remote table of levels, read anew on every lookup.
public sealed partial class RelationshipSO
{
    /// <summary>What every failed lookup returns.</summary>
    public static readonly RelationshipLevelSettings defaultRelationshipSettings =
        new() { levelNumber = 1, levelName = "Friends", charmingPointsForNextLevel = 1000 };

    private const string Fallback = "returning default relationship data!";

    /// <summary>Levels count on past the table's end, but the relationship keeps the name of the last row.</summary>
    public RelationshipLevelSettings GetCurrentRelationshipLevelSettings(LoveInterest loveInterest)
    {
        var (level, rows) = (GetCurrentRelationshipLevel(loveInterest), ReadLevels(loveInterest));
        // With rows 1 to 5 and a saved level of 7, row 5 comes back, so the row's number can be
        // lower than the player's level. A gap within the table goes through Pick and gives the
        // default.
        return rows?.MaxBy(row => row.levelNumber) is { } top && top.levelNumber < level ? top : Pick(rows, loveInterest, level);
    }

    /// <summary>
    /// Unlike the method above, this gives the default settings past the table's end, so levels
    /// there need 1000 points each.
    /// </summary>
    public RelationshipLevelSettings GetRelationshipSettingsForLevel(LoveInterest loveInterest, int relationshipLevel) =>
        Pick(ReadLevels(loveInterest), loveInterest, relationshipLevel);

    /// <summary>The level after this one; none after the last, which is no fault.</summary>
    public RelationshipLevelSettings? FindLevelAfter(LoveInterest loveInterest, RelationshipLevelSettings level) =>
        ReadLevels(loveInterest)?.FirstOrDefault(row => row.levelNumber == level.levelNumber + 1);

    private IReadOnlyList<RelationshipLevelSettings>? ReadLevels(LoveInterest loveInterest)
    {
        var name = loveInterest.GetGeneralName();
        var table = RemoteTable.Read<RelationshipLevelSettingsForAllLoveInterests>(
            RemoteConfigKeys.LoveInterestRelationshipData,
            this,
            problem => $"Error while deserializing Relationship data for LI {name} - ${problem} - {Fallback}");
        var his = table?.relationshipSettingsList
            .FirstOrDefault(row => name.Equals(row.loveInterest, StringComparison.InvariantCultureIgnoreCase));
        // Only a table that was read can lack the love interest. A failed read has its own
        // message, passed in above.
        if (his is null && table is not null)
        {
            ReportMissing(loveInterest, "that love interest");
        }

        return his?.levelSettingsList;
    }

    private RelationshipLevelSettings Pick(IReadOnlyList<RelationshipLevelSettings>? rows, LoveInterest loveInterest, int level)
    {
        // Rows are matched by their number and not by their place, so the list needs no order. Of
        // duplicates, the first one counts.
        var found = rows?.FirstOrDefault(row => row.levelNumber == level);
        if (found is null && rows is not null)
        {
            ReportMissing(loveInterest, $"level {level}");
        }

        return found ?? defaultRelationshipSettings;
    }

    private void ReportMissing(LoveInterest loveInterest, string what) => DebugHelpers.Error(
        LogSubSystem.RemoteConfig,
        $"Error while getting Relationship data for LI {loveInterest.GetGeneralName()} - could not find data for {what} - "
        + Fallback,
        this);
}
