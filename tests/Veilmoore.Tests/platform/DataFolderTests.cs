/*
 * Checks what the game leaves on disk: the save, its damaged copies, the instance id and the
 * journals. Most tests open the services on a temporary folder, write through DeviceStore.Current,
 * let Step commit, and open the folder again to see what was kept. Open must be disposed before
 * the next Open, because a folder in use is refused. Some tests go below the game and use
 * SqliteSaveFile or the file's bytes directly, to cause failures that play would not.
 */
using Newtonsoft.Json.Linq;

namespace Veilmoore.Tests;

/// <summary>The embedded services on a real folder.</summary>
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so no two tests share a
    /// folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("veilmoore-").FullName;

    private string SavePath => Path.Combine(folder, "save.db");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AFinishedFrameIsKeptAndAnUnfinishedOneIsLostWhole()
    {
        using (var game = Open())
        {
            DeviceStore.Current.SetInt("gems", 50);
            DeviceStore.Current.SetFloat("timer", 1.1f);
            // SQLite has no NaN of its own; this value must neither spoil the frame it is written
            // in nor make the save count as damaged.
            DeviceStore.Current.SetFloat("broken", float.NaN);
            // The quote in the key would break a statement built by joining text, and 007 must
            // come back as text and not as the number 7.
            DeviceStore.Current.SetString("name'; DROP TABLE saved", "007");
            DeviceStore.Current.SetInt("gone", 1);
            game.Step();
            DeviceStore.Current.DeleteKey("gone");
            game.Step();
            // No Step follows, so these two belong to an unfinished frame: the next run must find
            // 50 gems and no hat.
            DeviceStore.Current.SetInt("gems", 20);
            DeviceStore.Current.SetString("owned", "hat");
        }

        using var again = Open();
        var store = DeviceStore.Current;
        Assert.Equal(
            (50, 1.1f, "007"), (store.GetInt("gems"), store.GetFloat("timer"), store.GetString("name'; DROP TABLE saved")));
        Assert.False(store.HasKey("owned") || store.HasKey("gone") || store.WasDamaged);
    }

    [Fact]
    public void TheFilesThatAKilledProgramLeavesAreASoundSave()
    {
        var leftBehind = Path.Combine(folder, "killed.db");
        using (var open = new SqliteSaveFile(SavePath))
        {
            open.Write(new Dictionary<string, object?> { ["gems"] = 50 });
            // The copies are taken while the file is open, since closing the last connection folds
            // the -wal file into the database and removes it. The copied -wal must bear the new
            // name for SQLite to find it.
            File.Copy(SavePath, leftBehind);
            File.Copy(SavePath + "-wal", leftBehind + "-wal");
        }

        using var found = new SqliteSaveFile(leftBehind);
        Assert.Equal(50, found.Load()["gems"]);
    }

    [Fact]
    public void AWriteThatFailsHalfwayKeepsNothing()
    {
        using var file = new SqliteSaveFile(SavePath);
        using (var other = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={SavePath};Pooling=False"))
        {
            other.Open();
            using var command = other.CreateCommand();
            command.CommandText =
                "CREATE TRIGGER t BEFORE INSERT ON saved WHEN new.key = 'owned' BEGIN SELECT raise(FAIL, 'no'); END";
            command.ExecuteNonQuery();
        }

        Assert.Throws<SaveFileException>(() => file.Write(new Dictionary<string, object?> { ["gems"] = 20, ["owned"] = "hat" }));
        Assert.Empty(file.Load());
    }

    /// <summary>
    /// From 0 the whole file is overwritten, header included; from 4096 the first 4096 bytes stay
    /// intact, so the file still begins like a database.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ADamagedSaveIsSetAsideUntouchedAndThePlayerIsTold(int damagedFrom)
    {
        // The name ending in 1 is taken, so the damaged save must go to 2 and leave this one as it
        // is.
        File.WriteAllText(SavePath + ".damaged-1", "an earlier one");
        using (var game = Open())
        {
            DeviceStore.Current.SetInt("gems", 50);
            game.Step();
        }

        var bytes = File.ReadAllBytes(SavePath);
        bytes.AsSpan(damagedFrom).Fill(0x5A);
        File.WriteAllBytes(SavePath, bytes);

        using var again = Open();
        Assert.False(DeviceStore.Current.HasKey("gems"));
        Assert.Contains("damaged", Assert.Single(Toasts.Current.Backlog));
        Assert.Equal(bytes, File.ReadAllBytes(SavePath + ".damaged-2"));
        Assert.Equal("an earlier one", File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(0.0)]
    [InlineData(1.0)]
    [InlineData(0.2, 0.8)]
    public void WhatDamagedPagesLeaveReadableIsCarriedIntoTheNewSave(params double[] damagedLeaves)
    {
        const int PageSize = 4096;
        var saved = Enumerable.Range(0, 400).ToDictionary(n => $"key{n:000}", n => (object?)$"{n} {new string('v', 60)}");
        using (var file = new SqliteSaveFile(SavePath))
        {
            file.Write(saved);
        }

        // Leaves of the table, the first, the last or those between, filled with noise.
        var bytes = File.ReadAllBytes(SavePath);
        // Counting from 1 skips the first page, which begins with the file's header; a page whose
        // first byte is 0x0A is taken for a leaf.
        var leaves = Enumerable.Range(1, (bytes.Length / PageSize) - 1).Where(page => bytes[page * PageSize] == 0x0A).ToList();
        foreach (var share in damagedLeaves)
        {
            // A share picks a leaf by its place: of 11 leaves, 0.0 is the first, 0.5 the sixth and
            // 1.0 the last.
            bytes.AsSpan(leaves[(int)Math.Round(share * (leaves.Count - 1))] * PageSize, PageSize).Fill(0x5A);
        }

        File.WriteAllBytes(SavePath, bytes);

        var (kept, told) = Recovered();
        // Each damaged leaf may cost up to 80 entries, and at least one must be lost: with one
        // leaf 320 to 399 of the 400 remain, with two 240 to 399.
        Assert.InRange(kept.Count, saved.Count - (80 * damagedLeaves.Length), saved.Count - 1);
        Assert.All(kept, pair => Assert.Equal(saved[pair.Key], pair.Value));
        Assert.Contains($"{kept.Count} of its entries", Assert.Single(told));
        Assert.Equal(bytes, File.ReadAllBytes(SavePath + ".damaged-1"));
        // The second run finds the rebuilt save, so it has the same entries and nothing to tell.
        var (again, toldAgain) = Recovered();
        Assert.Equal(kept, again);
        Assert.Empty(toldAgain);

        (Dictionary<string, object?> Values, List<string> Told) Recovered()
        {
            using var game = Open();
            var store = DeviceStore.Current;
            return (saved.Keys.Where(store.HasKey).ToDictionary(key => key, key => (object?)store.GetString(key)),
                [.. Toasts.Current.Backlog]);
        }
    }

    [Fact]
    public void AFolderThatIsInUseOrUnwritableIsRefused()
    {
        using (Open())
        {
            Assert.Contains("in use", Assert.Throws<DataFolderException>(() => Embedded(folder)).Message);
        }

        Embedded(folder).Dispose();
        // The save is a file, so no folder can be made beneath it.
        Assert.Contains(
            "Cannot write", Assert.Throws<DataFolderException>(() => Embedded(Path.Combine(SavePath, "below"))).Message);
    }

    [Fact]
    public void ASaveThatIsReadOnlyIsCalledSoAndWrittenOnceItCanBe()
    {
        using (var game = Open())
        {
            DeviceStore.Current.SetInt("gems", 50);
            game.Step();
        }

        MakeReadOnly(SavePath, true);
        try
        {
            using var game = Open();
            Assert.Equal(SaveTrouble.ReadOnly, DeviceStore.Current.Trouble);
            DeviceStore.Current.SetInt("gems", 150);
            game.Step();
            game.ExpectError("Could not write the save");

            MakeReadOnly(SavePath, false);
            // Nothing is set again: the 150 that could not be written must still be waiting, and
            // this step writes it.
            game.Step();
            Assert.Null(DeviceStore.Current.Trouble);
        }
        finally
        {
            // The lock must go even when an assertion fails, or Dispose could not delete the
            // folder.
            MakeReadOnly(SavePath, false);
        }

        using var again = Open();
        Assert.Equal(150, DeviceStore.Current.GetInt("gems"));
    }

    [Fact]
    public void ASaveThatCannotBeOpenedAgainStaysUnwritableAndNeverStopsTheGame()
    {
        Open().Dispose();
        MakeReadOnly(SavePath, true);
        using var game = Open();
        game.ExpectError("Could not write the save");

        // Something else takes the save's place while the game runs.
        MakeReadOnly(SavePath, false);
        // The side files go too, so nothing of the old database is left; deleting one that does
        // not exist does nothing.
        Array.ForEach(["", "-wal", "-shm"], suffix => File.Delete(SavePath + suffix));
        Directory.CreateDirectory(SavePath);
        DeviceStore.Current.SetInt("gems", 50);
        game.Step();
        // The second step tries again on a save that has already failed to open, and must not
        // throw either.
        game.Step();
        Assert.Equal(SaveTrouble.Unwritable, DeviceStore.Current.Trouble);
    }

    [Fact]
    public void ASaveThatIsAFolderOrAFullDiskIsCalledSo()
    {
        Directory.CreateDirectory(SavePath);
        Assert.Contains("is a folder, not a file", Assert.Throws<DataFolderException>(() => Embedded(folder)).Message);

        // The system's own word for a full disk, as a write to a device that is always full gives it.
        var full = Assert.ThrowsAny<IOException>(() => File.WriteAllText("/dev/full", "more"));
        Assert.True(SaveFileException.IsDiskFull(full));
        // An ordinary IOException must not pass for a full disk, so the type alone does not
        // decide.
        Assert.False(SaveFileException.IsDiskFull(new IOException("Something else.")));
    }

    [Fact]
    public async Task TheInstanceIdOutlivesARun()
    {
        using var files = new DataFolder(folder);
        // Two separate clouds stand for two runs; they can only agree if the id is kept in the
        // folder.
        Assert.Equal(await new EmbeddedCloud(files).GetInstanceIdAsync(), await new EmbeddedCloud(files).GetInstanceIdAsync());
    }

    [Fact]
    public void AJournalKeepsItsNewestRecordsWithinItsBound()
    {
        using var game = new EngineRun();
        var path = Path.Combine(folder, "analytics.jsonl");
        var analytics = new EmbeddedAnalytics(new JsonLinesFile(path, maxBytes: 500));
        for (var i = 0; i < 100; i++)
        {
            analytics.LogEvent("tick", new AnalyticsParameter("count", i));
        }

        // The sum takes in all files in the folder, so older records moved to another file count
        // towards the bound as well.
        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), 500, 1200);
        Assert.Equal(99, (int?)JObject.Parse(File.ReadLines(path).Last())["parameters"]?["count"]);
    }

    [Fact]
    public void AJournalThatCannotBeWrittenIsReportedOnceEvenWhenItHoldsTheReports()
    {
        // A folder with the journal's name makes every write to it fail. That failure is itself
        // logged as an error, which would go to the same journal, so it must be reported only
        // once.
        Directory.CreateDirectory(Path.Combine(folder, "crash-reports.jsonl"));
        using var game = Open();
        game.Start(new CorvantaGamesUnityLogErrorMonoBehaviour());

        Log.Error("trouble");
        Log.Error("trouble");

        game.ExpectError("trouble");
        Assert.Equal(1, game.IgnoreErrors("Could not write crash-reports.jsonl"));
    }

    /// <summary>The system's owner may write to any file that is not made immutable.</summary>
    private static void MakeReadOnly(string path, bool readOnly)
    {
        if (Environment.UserName == "root")
        {
            using var chattr = System.Diagnostics.Process.Start("chattr", [readOnly ? "+i" : "-i", path]);
            chattr.WaitForExit();
            // A chattr that fails, as on a file system without that flag, ends the test here and
            // not at a later, misleading assertion.
            Assert.Equal(0, chattr.ExitCode);
        }
        else
        {
            File.SetAttributes(path, readOnly ? FileAttributes.ReadOnly : FileAttributes.Normal);
        }
    }

    private static PlatformServices Embedded(string path) =>
        PlatformServices.Embedded(path, ContentStore.Shipped, new TestHost());

    /// <summary>
    /// Installing the services makes DeviceStore.Current and Toasts.Current speak for this folder.
    /// The caller disposes the run, which frees the folder.
    /// </summary>
    private EngineRun Open()
    {
        var game = new EngineRun();
        Embedded(folder).Install(game.Run);
        return game;
    }
}
