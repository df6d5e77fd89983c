using Newtonsoft.Json;

namespace Veilmoore.Game;

// The remote table of levels, read anew on every lookup.
public sealed partial class RelationshipSO
{
    /// <summary>What every failed lookup returns; tell it from a real level by reference.</summary>
    public static readonly RelationshipLevelSettings defaultRelationshipSettings = new(1, "Friends", 1000);

    public RelationshipLevelSettings GetCurrentRelationshipLevelSettings(LoveInterest loveInterest) =>
        GetRelationshipSettingsForLevel(loveInterest, GetCurrentRelationshipLevel(loveInterest));

    public RelationshipLevelSettings GetRelationshipSettingsForLevel(LoveInterest loveInterest, int relationshipLevel)
    {
        var name = loveInterest.GetGeneralName();
        try
        {
            var his = ReadTable().FirstOrDefault(row => name.Equals(row?.loveInterest, StringComparison.InvariantCultureIgnoreCase));
            var level = his?.levelSettingsList?.FirstOrDefault(row => row?.levelNumber == relationshipLevel);
            if (level is { levelName: not null })
            {
                return level;
            }

            var missing = his is null ? "that love interest" : $"level {relationshipLevel}";
            return Default($"Error while getting Relationship data for LI {name} - could not find data for {missing}");
        }
        catch (JsonException error)
        {
            return Default($"Error while deserializing Relationship data for LI {name} - ${error.Message}");
        }
    }

    private static IReadOnlyList<RelationshipLevelSettingsForLoveInterest?> ReadTable()
    {
        var json = CorvantaGamesFirebaseRemoteConfig.Instance.GetStringValue(RemoteConfigKeys.LoveInterestRelationshipData);
        return JsonConvert.DeserializeObject<RelationshipLevelSettingsForAllLoveInterests>(json)?.relationshipSettingsList
            ?? throw new JsonException("There is no table.");
    }

    private RelationshipLevelSettings Default(string problem)
    {
        DebugHelpers.Error(LogSubSystem.RemoteConfig, $"{problem} - returning default relationship data!", this);
        return defaultRelationshipSettings;
    }
}
