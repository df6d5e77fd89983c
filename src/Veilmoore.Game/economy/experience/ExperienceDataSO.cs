namespace Veilmoore.Game;

/// <summary>The table of player levels, which the screens call ranks.</summary>
public sealed class ExperienceDataSO
{
    public ExperienceDataSO() =>
        levelDataCollection = RemoteTable.Shipped<LevelDataCollection>(RemoteConfigKeys.LevelUpDataRewards, this);

    public required CustomizationItemsListSO customizationItemsList { get; init; }

    public LevelDataCollection levelDataCollection { get; private set; }

    /// <summary>Whether the server's table has taken the place of the shipped one.</summary>
    public bool IsFromServer { get; private set; }

    /// <summary>
    /// Whether the server has answered. From then on the energy caps of the table in use apply: the server's when it is
    /// sound, else the shipped one's, so that an unreadable table never lifts the caps.
    /// </summary>
    public bool HasServerAnswered { get; private set; }

    /// <summary>The highest level of the table: a saved level past it plays as this one.</summary>
    public int TopLevel => levelDataCollection.levelDataArray.Select(row => row.levelNumber).DefaultIfEmpty(1).Max();

    /// <summary>A level without a row plays as the top row.</summary>
    public LevelData GetDataForLevel(int level) =>
        FindRow(level) ?? levelDataCollection.levelDataArray.MaxBy(row => row.levelNumber) ?? new();

    /// <summary>The experience at which a level ends, or 0 when no level follows it.</summary>
    public int GetThreshold(int level) => FindRow(level + 1) is null ? 0 : GetDataForLevel(level).expForNextLvl;

    public CustomizationItemSO? GetItemWithID(string itemID) =>
        customizationItemsList.allItems.FirstOrDefault(item => item.name == itemID);

    public void AddToNewItemsInBoutiqueForLevel(int level) => PersistenceWrapper.SetNewClothesBoutiqueCodes(
        PersistenceWrapper.GetNewClothesBoutiqueCodes().Concat(CodesUnlockedOn(level, invisibleInBoutique: false)));

    public void AddToNewItemsInWardrobeForLevel(int level) => PersistenceWrapper.SetNewClothesWardrobeCodes(
        PersistenceWrapper.GetNewClothesWardrobeCodes().Concat(CodesUnlockedOn(level, invisibleInBoutique: true)));

    /// <summary>Takes the server's table, the first time that there is a sound one.</summary>
    public void LoadRemoteConfigValues()
    {
        if (IsFromServer || !CorvantaGamesFirebaseRemoteConfig.Instance.DataLoadedFromServer)
        {
            return;
        }

        HasServerAnswered = true;
        var table = RemoteTable.ReadIfSet<LevelDataCollection>(RemoteConfigKeys.LevelUpDataRewards, this, Unreadable);
        if (table?.levelDataArray.Exists(row => row.levelNumber == 1) == true)
        {
            (levelDataCollection, IsFromServer) = (table, true);
        }
        else if (table is not null)
        {
            DebugHelpers.Error(LogSubSystem.RemoteConfig, Unreadable("it has no row for level 1"), this);
        }

        static string Unreadable(string problem) => $"Error while deserializing level data: {problem} - keeping default values!";
    }

    private IEnumerable<string> CodesUnlockedOn(int level, bool invisibleInBoutique) => customizationItemsList.allItems
        .Where(item => item.unlocksOnLevel == level && item.invisibleInBoutique == invisibleInBoutique)
        .Select(item => item.name);

    private LevelData? FindRow(int level) => levelDataCollection.levelDataArray.Find(row => row.levelNumber == level);

    public sealed class LevelDataCollection
    {
        public List<LevelData> levelDataArray { get; } = [];
    }

    public sealed class LevelData
    {
        public int levelNumber { get; init; }

        /// <summary>For whoever edits the table. Screens show the interface text "nameLevel" and the number.</summary>
        public string levelName { get; init; } = "";

        /// <summary>The total experience that the next level needs; 0 or below on the top level.</summary>
        public int expForNextLvl { get; init; }

        /// <summary>The code of the accessory that reaching this level grants, or empty.</summary>
        public string levelUpRewardAccessoryItemIDs { get; init; } = "";

        /// <summary>How much of either energy can be collected at home; below 0, any amount.</summary>
        public int energyCap { get; init; }
    }
}
