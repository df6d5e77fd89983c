namespace Veilmoore.Game;

// The remote table of levels, read anew on every lookup.
public sealed partial class RelationshipSO
{
    /// <summary>What every failed lookup returns; tell it from a real level by reference.</summary>
    public static readonly RelationshipLevelSettings defaultRelationshipSettings =
        new() { levelNumber = 1, levelName = "Friends", charmingPointsForNextLevel = 1000 };

    private const string Fallback = "returning default relationship data!";

    public RelationshipLevelSettings GetCurrentRelationshipLevelSettings(LoveInterest loveInterest) =>
        GetRelationshipSettingsForLevel(loveInterest, GetCurrentRelationshipLevel(loveInterest));

    public RelationshipLevelSettings GetRelationshipSettingsForLevel(LoveInterest loveInterest, int relationshipLevel)
    {
        var name = loveInterest.GetGeneralName();
        var table = RemoteTable.Read<RelationshipLevelSettingsForAllLoveInterests>(
            RemoteConfigKeys.LoveInterestRelationshipData,
            this,
            problem => $"Error while deserializing Relationship data for LI {name} - ${problem} - {Fallback}");
        var his = table?.relationshipSettingsList
            .FirstOrDefault(row => name.Equals(row.loveInterest, StringComparison.InvariantCultureIgnoreCase));
        var level = his?.levelSettingsList.FirstOrDefault(row => row.levelNumber == relationshipLevel);
        if (level is null && table is not null)
        {
            var missing = his is null ? "that love interest" : $"level {relationshipLevel}";
            DebugHelpers.Error(
                LogSubSystem.RemoteConfig,
                $"Error while getting Relationship data for LI {name} - could not find data for {missing} - {Fallback}",
                this);
        }

        return level ?? defaultRelationshipSettings;
    }
}
