/*
 * Checks how charming points turn into relationship levels, how saved progress is fitted to the
 * current table, and which episodes the levels open. Progress is saved as level#points#threshold,
 * and StartWith prepares both the remote table and that text before a test acts. Changes are made
 * through RelationshipSO or written to the saved data, and results are read back from either side.
 */
namespace Veilmoore.Tests;

public sealed class RelationshipTests : IDisposable
{
    private const LoveInterest Victor = LoveInterest.Victor;

    private readonly PlatformRun run = new();
    private readonly RelationshipSO relationships = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// From 90 points, adding 250 makes 340: 100 are used up by level 1 and 200 by level 2, which
    /// leaves 40 in level 3. Reaching a threshold exactly is enough, so 90 + 10 starts level 2 at
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(9, "1#99#100")]
    [InlineData(10, "2#0#200")]
    [InlineData(250, "3#40#300")]
    public void SurplusPointsCarryIntoTheNextLevels(int points, string expected)
    {
        StartWith(RelationshipTables.Of(100, 200, 300), saved: "1#90#100");
        relationships.AddCharmingPoints(Victor, points);

        Assert.Equal(expected, PersistenceWrapper.GetRelationshipPlayerExperience(Victor));
        // One gain sends one event even when it passes two levels, and the event tells the level
        // and points after the gain.
        var sent = Assert.Single(run.Platform.Analytics.Named("cg_charming_points_gain"));
        Assert.StartsWith($"{sent["relationship_level"]}#{sent["charming_points_balance_in_current_level"]}#", expected);
    }

    /// <summary>
    /// Points keep their share of the threshold: 50 of 200 becomes 100 of 400. With a zero
    /// threshold on either side there is no share to work out, so the points stay as they are. Text
    /// that cannot be read starts again at level 1, and a level outside the table is scaled to
    /// 1000, so 5 of 10 becomes 500.
    /// </summary>
    [Theory]
    [InlineData("2#50#200", "2#100#400", null)]
    [InlineData("2#50#0", "2#50#400", null)]
    [InlineData("3#50#200", "3#50#0", null)]
    [InlineData("2#50", "1#0#100", "split data length is not right - it is 2")]
    [InlineData("2#x#400", "1#0#100", "could not parse one or more numbers")]
    [InlineData("4#5#10", "4#500#1000", "could not find data for level 4")]
    public void SavedProgressIsFittedToTodaysTable(string saved, string expected, string? error)
    {
        StartWith(RelationshipTables.Of(100, 400, 0), saved);

        // This read does the fitting and also saves the result, so it has to come before the check
        // of the saved text.
        Assert.Equal(expected, relationships.GetSavedRelationshipPlayerExperience(Victor).GetStringForSaving());
        Assert.Equal(expected, PersistenceWrapper.GetRelationshipPlayerExperience(Victor));
        if (error is not null)
        {
            run.ExpectError(error);
        }
    }

    [Theory]
    [InlineData("[", "Error while deserializing")]
    [InlineData("""{"relationshipSettingsList":[{"loveInterest":"Asher"}]}""", "could not find data for that love interest")]
    public void WithoutATableEvenAnAbsurdGiftEndsOnTheDefaultLevels(string table, string error)
    {
        StartWith(table, saved: "1#500#1000");
        // 500 plus int.MaxValue does not fit in an int, and the default levels must still end at a
        // sensible level instead of wrapping round or climbing without end.
        relationships.AddCharmingPoints(Victor, int.MaxValue);

        Assert.Same(RelationshipSO.defaultRelationshipSettings, relationships.GetCurrentRelationshipLevelSettings(Victor));
        Assert.InRange(relationships.GetCurrentRelationshipLevel(Victor), 2, 1000);
        run.ExpectError(error);
    }

    /// <summary>
    /// A missing level of -1 means that closeness is not what keeps the episode shut. Episode 1
    /// opens with nothing done; later ones need two main story levels and the episode before.
    /// Closeness differs by love interest: at level 1 Victor's episode 4 opens, while Hunter's
    /// episode 3 asks for level 2.
    /// </summary>
    [Theory]
    [InlineData(Victor, 1, 1, 0, false, true, -1)]
    [InlineData(Victor, 2, 1, 1, true, false, -1)]
    [InlineData(Victor, 2, 1, 2, false, false, -1)]
    [InlineData(Victor, 4, 1, 2, true, true, -1)]
    [InlineData(LoveInterest.Hunter, 3, 1, 2, true, false, 2)]
    [InlineData(LoveInterest.Hunter, 4, 2, 2, true, true, -1)]
    [InlineData(LoveInterest.Asher, 5, 2, 2, true, false, 3)]
    [InlineData(LoveInterest.Asher, 5, 3, 2, true, true, -1)]
    public void AnEpisodeOpensWithClosenessTheMainStoryAndTheEpisodeBefore(
        LoveInterest who, int episode, int level, int mainLevels, bool previousRead, bool isOpen, int missingLevel)
    {
        StartWith(RelationshipTables.Of(100, 100, 100), saved: "");
        // Comes after StartWith, which writes Victor's progress itself and would overwrite the
        // level of this row.
        PersistenceWrapper.SetRelationshipPlayerExperience(who, level, 0, 100);
        PersistenceWrapper.SetLastCompletedLevel(HardcodedPlaceholders.mainStoryName, 1, mainLevels);
        PersistenceWrapper.SetIsEpisodeCompleted(LoveInterestHelpers.GetStoryName(who), episode - 1, previousRead);
        var unlock = GameAssets.Current.EpisodeUnlock;

        Assert.Equal(isOpen, unlock.IsEpisodeUnlockedIgnoringCurrentProgress(who, episode));
        var missing = unlock.GetUnfulfilledEpisodeUnlockRequirements(who, episode);
        Assert.Equal(missingLevel, missing.relationshipLevelLoveInterest);
        Assert.Equal(episode > 1 && mainLevels < 2, missing.HasMainStoryLevelRequirement);
    }

    [Fact]
    public void EveryManHasFiveLevelsNamedInBothLanguages()
    {
        run.StartServices();
        var levels = Enum.GetValues<LoveInterest>()
            .SelectMany(who => Enumerable.Range(1, 5).Select(level => relationships.GetRelationshipSettingsForLevel(who, level)));

        // A translation equal to the level's own name counts as missing.
        Assert.All(levels, level => Assert.NotEqual(
            level.levelName, Localization.Current.Translate(Localization.InterfaceTable, level.levelName, "pt-BR")));
    }

    /// <summary>
    /// The remote table has to be in place before the services start, and the progress is written
    /// once they run. The text always goes to Victor, whoever the test is about.
    /// </summary>
    private void StartWith(object table, string saved)
    {
        run.Platform.SetRemote(RemoteConfigKeys.LoveInterestRelationshipData, table);
        run.StartServices();
        CorvantaGamesFirestorePlayerPrefs.SetString(DocumentName.global, "relationshipExp_Victor", saved);
    }
}
