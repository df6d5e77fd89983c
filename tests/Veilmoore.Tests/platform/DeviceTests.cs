/*
 * Checks the device services one by one: saving, links, languages and attribution. Most tests run
 * on a PlatformRun, whose platform can be told to fail or to report a certain system language, and
 * then count the errors logged. The attribution test needs no run and uses a TestPlatform alone.
 */
namespace Veilmoore.Tests;

public sealed class DeviceTests
{
    [Fact]
    public void AFailedCommitIsReportedOnceWithItsCauseAndMadeGoodLater()
    {
        using var game = new PlatformRun();
        var (save, store) = (game.Platform.Save, DeviceStore.Current);
        save.FailsWrites = true;
        save.FailsAs = SaveTrouble.ReadOnly;
        store.SetInt("gems", 5);
        game.Step();
        game.Step();
        // Two steps fail but one report is made; the trouble itself stays readable in the store.
        Assert.Equal(1, game.IgnoreErrors("Could not write the save"));
        Assert.Equal(SaveTrouble.ReadOnly, store.Trouble);
        Assert.False(store.CanKeep());

        save.FailsAs = SaveTrouble.DiskFull;
        game.Step();
        Assert.Equal(SaveTrouble.DiskFull, store.Trouble);

        save.FailsWrites = false;
        // No value is set again, so the 5 found after the restart comes from the write that had
        // failed before.
        game.Step();
        Assert.Null(store.Trouble);
        game.Restart();
        Assert.Equal(5, DeviceStore.Current.GetInt("gems"));
    }

    [Fact]
    public void AValueOfTheWrongTypeReadsAsTheDefault()
    {
        using var game = new PlatformRun();
        DeviceStore.Current.SetString("gems", "many");
        Assert.Equal(7, DeviceStore.Current.GetInt("gems", 7));
        game.ExpectError("\"gems\"");
    }

    [Fact]
    public void OnlyWebLinksAreOpened()
    {
        using var game = new PlatformRun();
        Array.ForEach(["file:///bin/sh", "/bin/sh", "javascript:alert(1)", "", "https://example.com/a"], Links.Open);
        Assert.Equal(["https://example.com/a"], game.Platform.Host.OpenedLinks);
        // Each refused address logs one error, the empty one included, and only the fifth is
        // opened.
        Assert.Equal(4, game.IgnoreErrors("not a web address"));
    }

    /// <summary>
    /// An empty or unknown saved locale gives way to the system's. There pt_PT finds pt-BR despite
    /// its underscore and region, and fi-FI, which has no match, ends in English.
    /// </summary>
    [Theory]
    [InlineData("", "pt-BR", "pt-BR")]
    [InlineData("", "pt_PT", "pt-BR")]
    [InlineData("", "fi-FI", "en-US")]
    [InlineData("en-US", "pt-BR", "en-US")]
    [InlineData("nonsense", "pt-BR", "pt-BR")]
    public void TheStartingLocaleIsTheSavedOneElseTheSystemsElseEnglish(string saved, string system, string expected)
    {
        using var game =
            new PlatformRun(new() { Save = { Values = { ["selected-locale"] = saved } }, Host = { SystemLanguage = system } });
        Assert.Equal(expected, Localization.Current.SelectedLocale.Code);
    }

    [Fact]
    public void ATableIsGatheredFromItsFilesAndFallsBackOnEnglish()
    {
        var content = ContentStore.Shipped
            .With("locales/en-US/Fruit.json", """{ "a": "Apple", "p": "Pear" }""")
            .With("locales/pt-BR/Fruit/broken.json", "{")
            .With("locales/pt-BR/Fruit/orchard.json", """{ "a": "Maçã" }""");
        using var game = new PlatformRun(new() { Host = { SystemLanguage = "pt-BR" } }, content);

        Assert.Equal(
            ["Maçã", "Pear", "x"], ((string[])["a", "p", "x"]).Select(key => Localization.Current.Translate("Fruit", key)));
        Assert.Equal("Anything", Localization.Current.Translate("UI_texts", "Anything", "en-US"));
        Assert.Equal(2, game.IgnoreErrors("has no pt-BR text"));
        game.ExpectError("broken.json");
    }

    [Fact]
    public void AttributionRecordsNothingWhileTrackingIsStopped()
    {
        var platform = new TestPlatform();
        platform.Attribution.StopAllTracking();
        // Revenue that arrives while tracking is stopped is dropped, not held back: after
        // resuming, the only record is the 2.
        platform.Attribution.AdRevenue(new("network", "USD", 1));
        platform.Attribution.ResumeAllTracking();
        platform.Attribution.AdRevenue(new("network", "USD", 2));
        Assert.Equal(2, (double?)Assert.Single(platform.AttributionRecords)["details"]?["Revenue"]);
    }
}
