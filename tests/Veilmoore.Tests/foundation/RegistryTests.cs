/*
 * Checks three foundations: the singleton base class, the lookup of shared assets by type, and the
 * log handler that feeds crash reports. Each test builds its own run, drives it, and then names
 * with ExpectError the errors it provoked on purpose.
 */
namespace Veilmoore.Tests;

public sealed class RegistryTests
{
    [Fact]
    public void TheFirstSingletonOutlivesAnyNumberOfDuplicates()
    {
        using var game = new EngineRun();
        var made = new List<Lone>();
        game.Run.Scenes.Register("Scene", () => new Node { new Node().With(node => made.Add(node.Add(new Lone()))) });
        for (var i = 0; i < 3; i++)
        {
            game.Run.Scenes.Load("Scene");
            game.Step();
        }

        Assert.Equal([true, false, false], made.Select(lone => lone.IsAlive));
        Assert.Same(made[0], Lone.Instance);
        Assert.Equal("Lone", made[0].Node.Name);
    }

    [Fact]
    public void TheRegistryKeepsTheFirstAssetOfEachType()
    {
        // Before ServiceLocatorInit has started, a lookup throws ApplicationException; once it
        // has, a type that was not registered throws KeyNotFoundException instead.
        using var game = new EngineRun();
        Assert.Throws<ApplicationException>(Get.The<GameEventsSO>);

        var first = new GameEventsSO();
        game.Start(new ServiceLocatorInit { serviceLocatorSO = new() { instances = [first, new GameEventsSO()] } });

        Assert.Same(first, Get.The<GameEventsSO>());
        Assert.Throws<KeyNotFoundException>(Get.The<PlayerNameInputSO>);
        game.ExpectError("Cache already contains type");
        game.ExpectError("does not contain an object");
    }

    [Fact]
    public void OnlyErrorsBecomeCrashReports()
    {
        using var game = new PlatformRun();
        game.Start(new CorvantaGamesUnityLogErrorMonoBehaviour());
        Log.Warning("a warning");
        DebugHelpers.Error(LogSubSystem.Audio, "bad {0}", this);
        // With this switch off the second error makes no report, so the single report left must
        // come from the first error. The object passed to DebugHelpers.Error supplies only the
        // type name in the prefix, and {0} stays as written.
        CorvantaGamesUnityLogHandler.LogToCrashlytics = false;
        Log.Error("bad again");

        var report = Assert.IsType<CorvantaGamesUnityLogErrorException>(Assert.Single(game.Platform.CrashReports.Exceptions));
        Assert.Equal("[Audio][Veilmoore.Tests.RegistryTests] - bad {0}", report.Message);
        game.ExpectError("bad");
    }

    private sealed class Lone : SingletonPattern<Lone>;
}
