/*
 * Pins the format in which facts are saved on the device and the way changed values are mirrored
 * to remote documents. The setters and getters come from two statically imported classes and work
 * on the store that the current run installs, so a test writes through them and reads the raw
 * values, or the other way round. For mirroring, Initialize comes before the writes that are to be
 * uploaded, and an upload that failed is tried again by the Initialize that follows a Restart.
 */
using static Veilmoore.Game.CorvantaGamesFirestorePlayerPrefs;
using static Veilmoore.Game.PersistenceWrapper;

namespace Veilmoore.Tests;

public sealed class SavedStateTests
{
    [Fact]
    public void FactsAreSavedUnderTheKeysAndInTheFormatsThatOldSavesHold()
    {
        using var game = new PlatformRun();
        // 31 letters go in and 30 are stored, so a longer name is cut and not refused.
        SetPlayerName(new string('a', 31));
        // TO1 is given twice: the duplicate is logged and dropped. Owned codes are stored sorted
        // character by character, which puts HS11 before HS2, whereas the current clothes keep the
        // order they were given in.
        SetOwnedClothesCodes(["TO1", "HS2", "HS11", "TO1"]);
        SetCurrentClothesCodes(["TO1", "BT1"]);
        SetCurrentProgress("S", 2, 3, 40);
        SetCurrentChoicesForEpisode("S", 2, new Dictionary<string, int> { ["c1"] = 1 });
        SetCurrentFashionChoiceCompleted("S", 2, 3, true);
        SetLastCompletedLevel("S", 2, 3);
        SetIsFashionRewardCollected("S", 2, 3);
        SetRelationshipPlayerExperience(LoveInterest.Victor, 2, 5, 30);
        SetTutorialCheckpoint("IntroDone");
        SetTutorialCheckpoint("WardrobeDone");
        game.Step();

        Assert.Equal(
            new Dictionary<string, object>
            {
                ["playerName"] = new string('a', 30),
                ["ownedClothes"] = "HS11,HS2,TO1",
                ["currentClothes"] = "TO1,BT1",
                ["currentProgress_S"] = "2_3_40",
                ["currentChoices_S_2"] = """{"c1":1}""",
                ["currentFashionTask_S_2_3"] = 1,
                ["lastCompletedLevel_S_2"] = 3,
                ["rewardCollectedFashion_S_2_3"] = 1,
                ["relationshipExp_Victor"] = "2#5#30",
                ["TutorialCheckpoint"] = "IntroDone#WardrobeDone",
            },
            game.Platform.Save.Values);
        game.ExpectError("Trying to set 4 codes for owned clothes, but there are 1 duplicates");
        Assert.Equal((true, false), (GetIsLevelCompleted("S", 2, 3), GetIsLevelCompleted("S", 2, 4)));

        // Cleared clothes and a blank name read back as defaults: eight codes and the name Amelia.
        ClearOwnedClothes();
        SetPlayerName("   ");
        Assert.Equal((8, "Amelia"), (GetOwnedClothesCodes().Count, GetPlayerName()));
    }

    /// <summary>
    /// The cases are broken JSON, an array in place of a map, null in place of a number, and a
    /// number too large for an int.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("[1]")]
    [InlineData("""{"rose":null}""")]
    [InlineData("""{"rose":99999999999999999999999}""")]
    public void AnUnreadableMapIsEmpty(string saved)
    {
        using var game = new PlatformRun();
        DeviceStore.Current.SetString("ownedGifts", saved);
        Assert.Empty(GetOwnedGifts());
        game.ExpectError("[Persistence][Veilmoore.Game.PersistenceWrapper] - Error while getting owned gifts");
    }

    [Fact]
    public void WithMirroringOffAPendingListHoldsNothingUpAndNothingIsUploaded()
    {
        using var game = new PlatformRun();
        DeviceStore.Current.SetString("documentsUpdateInProgressInternal", "global,");
        Initialize(writeToFirestore: false);
        Assert.True(IsInitialized);

        // Either callback would fail the test, so the wait of one second checks that neither
        // success nor failure is reported.
        UpdateDataToFirestoreDocument("global", () => Assert.Fail(), _ => Assert.Fail());
        game.Wait(1);
        Assert.Null(game.Platform.Files.Read("documents.json"));
    }

    [Fact]
    public async Task AnUploadThatFailedIsMadeAtTheNextStart()
    {
        using var game = new PlatformRun();
        Initialize(writeToFirestore: true);
        SetInt("global", "gems", 5);
        SetString("global", "name", "Ana");
        SetInt("other", "lives", 1);
        game.Platform.Documents.Fails = true;
        var failed = false;
        UpdateDataToFirestoreDocument("global", failedCallback: _ => failed = true);
        game.WaitUntil(() => failed);
        game.ExpectError("Error while trying to write global");
        // Each document is written as its name, '!', its changed int keys with a comma after each,
        // and '#'. The failed upload leaves gems listed, and lives is there because "other" was
        // never sent.
        Assert.Equal("global!gems,#other!lives,#", GetString("PrefsIntDictionaryInternal"));

        // A retry that fails again stays pending, and start-up goes on without it.
        game.Restart();
        Initialize(writeToFirestore: true);
        game.WaitUntil(() => IsInitialized);
        game.ExpectError("Error while trying to write global");
        Assert.Equal("global,", GetString("documentsUpdateInProgressInternal"));

        game.Platform.Documents.Fails = false;
        game.Restart();
        Initialize(writeToFirestore: true);
        game.WaitUntil(() => IsInitialized);

        var document = await game.Platform.Documents.GetAsync("users/test-user/dataCollection/global");
        // The prefix of a field tells its type, i# for int and s# for string. An int comes back
        // from the document as a long, hence the cast.
        Assert.Equal(["i#gems", "s#name", "clientTimestamp", "timestamp"], document.Keys);
        Assert.Equal((5L, "Ana"), ((long)document["i#gems"], (string)document["s#name"]));
        Assert.Equal("", GetString("documentsUpdateInProgressInternal"));
    }
}
