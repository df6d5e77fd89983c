namespace Veilmoore.Game;

/// <summary>One level of a relationship.</summary>
public sealed record RelationshipLevelSettings
{
    public int levelNumber { get; init; }

    /// <summary>A key of the table "UI_texts".</summary>
    public string levelName { get; init; } = "Friends";

    /// <summary>A level that needs no points is passed by the next gift.</summary>
    public int charmingPointsForNextLevel { get; init => field = Math.Max(0, value); }
}

/// <summary>The levels of one love interest.</summary>
public sealed record RelationshipLevelSettingsForLoveInterest
{
    public string loveInterest { get; init; } = "";

    public IReadOnlyList<RelationshipLevelSettings> levelSettingsList { get; init; } = [];
}

/// <summary>The remote table of relationship levels.</summary>
public sealed record RelationshipLevelSettingsForAllLoveInterests
{
    public IReadOnlyList<RelationshipLevelSettingsForLoveInterest> relationshipSettingsList { get; init; } = [];
}
