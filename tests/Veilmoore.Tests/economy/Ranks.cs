namespace Veilmoore.Tests;

internal static class Ranks
{
    /// <summary>Ranks 1 and 2 end at 100 and 250 experience and rank 3 is the top; their caps are 100, 110 and 120.</summary>
    public static Saves WithThreeRanks(this Saves saves, string accessoryOfRank2 = "EA5") =>
        saves.WithRemote(RemoteConfigKeys.LevelUpDataRewards, $$"""
            {levelDataArray: [
              {levelNumber: 1, expForNextLvl: 100, energyCap: 100},
              {levelNumber: 2, expForNextLvl: 250, energyCap: 110, levelUpRewardAccessoryItemIDs: '{{accessoryOfRank2}}'},
              {levelNumber: 3, expForNextLvl: 0, energyCap: 120}]}
            """);

    public static Saves WithExperience(this Saves saves, string saved) =>
        saves.And(() => CorvantaGamesFirestorePlayerPrefs.SetString(DocumentName.global, "experienceData", saved));
}
