namespace Veilmoore.Game;

/// <summary>One level of a relationship. Its name is a key of the table "UI_texts".</summary>
public sealed record RelationshipLevelSettings(int levelNumber, string levelName, int charmingPointsForNextLevel);

/// <summary>The levels of one love interest.</summary>
public sealed record RelationshipLevelSettingsForLoveInterest
{
    public string? loveInterest { get; init; }

    public IReadOnlyList<RelationshipLevelSettings?>? levelSettingsList { get; init; } = [];
}

/// <summary>The remote table of relationship levels.</summary>
public sealed record RelationshipLevelSettingsForAllLoveInterests
{
    public IReadOnlyList<RelationshipLevelSettingsForLoveInterest?>? relationshipSettingsList { get; init; } = [];
}
