/*
 * Checks how saved experience is fitted to the rank table, how ranks are taken and what they
 * grant. A save reads as rank#experience#threshold, where a threshold of 0 marks the top rank.
 * Most tests replace the shipped table with three ranks through the remote value, start a game
 * from a prepared save, act through the experience bar or the buttons, and compare the text that
 * is saved afterwards with what the bar shows.
 */
using System.Globalization;

namespace Veilmoore.Tests;

public sealed class ExperienceTests
{
    private static readonly Saves Player = Saves.AfterTutorial.WithThreeRanks();

    private static string Saved => PersistenceWrapper.GetExperienceData("");

    /// <summary>
    /// The fill counts from the threshold of the rank below: 130 in rank 2 gives (130 - 100) / (250
    /// - 100) = 0.2. When the threshold has changed, the experience is scaled first: 350 of 500 is
    /// 0.7, and 0.7 of 250 is 175, which fills (175 - 100) / 150 = 0.5.
    /// </summary>
    [Theory]
    [InlineData("-1", "1#0#100", 0, false)]
    [InlineData("2#130#250", "2#130#250", 0.2, false)]
    [InlineData("1#100#100", "1#100#100", 1, true)]
    [InlineData("2#350#500", "2#175#250", 0.5, false)] // The table has changed: as far towards the threshold as before.
    [InlineData("2#130#0", "2#130#250", 0.2, false)] // What was the top rank no longer is,
    [InlineData("3#400#600", "3#400#0", 1, false)] // and the other way round.
    [InlineData("9#999#2000", "9#999#0", 1, false)] // A rank that the table has lost plays as its top one, rank 3.
    public void ASaveIsFittedToTheTable(string before, string after, double fill, bool isPending)
    {
        using var game = Play.From(Player.WithExperience(before));

        Assert.Equal((after, isPending), (Saved, ExperienceHandler.NewLevelAvailable));
        Assert.Equal(fill, BarOf(game).levelBar.FillAmount, precision: 3);
        // Only the first character is read as the rank, so the cases need ranks of one digit. The
        // save keeps rank 9, but the rank in play is held to the table's 3.
        Assert.Equal(Math.Min(int.Parse(after[..1], CultureInfo.InvariantCulture), 3), ExperienceHandler.CurrentLevel);
        Assert.Equal($"{ExperienceHandler.CurrentLevel}", game.Platform.CrashReports.Keys["userLevel"]);
    }

    [Theory, MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void ARankPastTheTableReadsAsTheTopRowAndKeepsItsSave(string locale)
    {
        // The highest possible int stands far past any table, here the shipped one, as no remote
        // table is set.
        var saved = $"{int.MaxValue}#5000#0";
        using var game = Play.From(Saves.AfterTutorial.WithExperience(saved) with { Locale = locale });
        var top = game.Assets.ExperienceData.TopLevel;

        Assert.Equal(top, ExperienceHandler.CurrentLevel);
        Assert.True(game.Sees(RankTexts.NameAndRank(top)));
        Assert.DoesNotContain("nameLevel", RankTexts.NameAndRank(top), StringComparison.Ordinal);
        game.Screenshot("rank-past-the-table");
        BarOf(game).AddExperience(20, "level_complete");
        // Only the middle field grows, from 5000 to 5020; the rank is not pulled down to the
        // table's top in the save.
        Assert.Equal(saved.Replace("5000", "5020", StringComparison.Ordinal), Saved);

        game.Tap("My Home");
        Assert.True(game.Sees($"{top}/{top}"));
    }

    /// <summary>
    /// The cases are experience that is no number, a missing threshold and a rank below 1. Each
    /// gives rank 1 with no experience, and 100 is that rank's threshold in the three-rank table.
    /// </summary>
    [Theory]
    [InlineData("2#x#250")]
    [InlineData("2#130")]
    [InlineData("0#0#0")]
    public void AnUnreadableSaveStartsOver(string saved)
    {
        using var game = Play.From(Player.WithExperience(saved));

        game.ExpectError("Could not read experience data");
        Assert.Equal("1#0#100", Saved);
    }

    /// <summary>
    /// The second table can be parsed but has no rows, and is refused with the same error as the
    /// broken one.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("{levelDataArray: []}")]
    public void AnUnsoundTableLeavesTheShippedOne(string table)
    {
        using var game = Play.From(Saves.AfterTutorial.WithRemote(RemoteConfigKeys.LevelUpDataRewards, table));

        game.ExpectError("Error while deserializing level data");
        Assert.True(game.Assets.ExperienceData.GetThreshold(1) > 0);

        // The server has answered, so the shipped table's caps hold: an unreadable table lifts none of them.
        Assert.True(ExperienceHandler.RemoteConfigValuesLoaded && game.Assets.Wallet.sunEnergy.HasUpperLimit());
    }

    [Fact]
    public void SurplusExperienceIsTakenOneRankAtATimeUpToTheTop()
    {
        using var game = Play.From(Player);
        var bar = BarOf(game);

        // 300 is past both 100 and 250, so two ranks are due, but each needs its own LevelUp.
        bar.AddExperience(300, "level_complete");
        Assert.EndsWith("xp_balance_after=300, xp_level_after=2)", Assert.Single(game.Sent("cg_experience_gain")).ToString());
        bar.LevelUp();

        // Experience is kept whole when a rank is taken, not reduced by the threshold. The next
        // rank is not on offer at once, although 300 is past 250, hence the wait further down.
        Assert.Equal(("2#300#250", false), (Saved, ExperienceHandler.NewLevelAvailable));
        Assert.Equal((2, 2), (PersistenceWrapper.GetReadAttempts(0), PersistenceWrapper.GetRestAttempts(0)));
        Assert.Contains("EA5", PersistenceWrapper.GetNewClothesWardrobeCodes());
        Assert.Contains(
            game.Assets.Wardrobe.GetNewItemsBoutique(), item => item is { unlocksOnLevel: 2, invisibleInBoutique: false });

        game.WaitUntil(() => ExperienceHandler.NewLevelAvailable);
        bar.LevelUp();
        // The sum of 300 and the highest int would overflow; the save must stop at the highest int
        // instead of turning negative.
        bar.AddExperience(int.MaxValue, "level_complete");

        Assert.Equal(($"3#{int.MaxValue}#0", false), (Saved, ExperienceHandler.NewLevelAvailable));
        Assert.True(game.Sees("Rank 3"));
        Assert.Equal(1, bar.levelBar.FillAmount);
        game.Restart();
        Assert.Equal(1, BarOf(game).levelBar.FillAmount);
    }

    [Fact]
    public void ABarCatchesUpWithARankTakenOnAnotherScreen()
    {
        using var game = Play.From(Player.WithExperience("1#130#100"));
        // Held before the screens change, because BarOf finds the bar of the screen that is
        // showing, which is a different one on the night menu.
        var dayBar = BarOf(game);

        game.Assets.Menus.ShowMenu(game.Assets.Menus.nightMenu);
        BarOf(game).LevelUp();
        game.Assets.Menus.ShowMenu(game.Assets.Menus.dayMenu);

        // This bar was hidden when the rank was taken, so it must read the new state on its
        // return: (130 - 100) / (250 - 100) = 0.2, with no pending rank shown.
        Assert.Equal(0.2, dayBar.levelBar.FillAmount, precision: 3);
        Assert.DoesNotContain(dayBar.objectsToToggleOnLevelUp, node => node.Active);
    }

    [Fact]
    public void APendingRankIsTakenInTheWardrobeAndItsAccessoryMarkedAsNew()
    {
        using var game = Play.From(Player.WithExperience("1#130#100"));
        game.Tap("Wardrobe");
        game.Screenshot("rank-up-pending");

        game.Tap("Rank Up!");
        game.Tap("Collect");

        Assert.False(game.Shows<LevelUpRewardsPopup>() || game.CanTap("Rank Up!"));
        Assert.Contains("EA5", game.Find<CustomizationMenu>().newItemCodes);
        Assert.True(game.CanTap("Accessories"));
    }

    /// <summary>
    /// Just a single, exactly written code is granted. No code and two codes grant nothing and log
    /// nothing, while the wrong case counts as an unknown item and logs one error.
    /// </summary>
    [Theory]
    [InlineData("EA5", true, 0)]
    [InlineData("", false, 0)]
    [InlineData("EA5,BR4", false, 0)]
    [InlineData("ea5", false, 1)]
    public void ThePopupGrantsTheRanksOneAccessoryAsItOpens(string accessory, bool isGranted, int errors)
    {
        using var game = Play.From(Saves.AfterTutorial.WithThreeRanks(accessory).WithExperience("2#130#250"));

        // The popup is opened directly, without LevelUp or a tap on its button, so the accessory
        // can only come from the opening. 110 is the cap of rank 2.
        game.Assets.Menus.ShowMenu(game.Assets.Menus.levelUpRewardsPopup);
        game.Settle();

        Assert.True(game.Sees("Increased To 110"));
        Assert.Equal(
            (isGranted, isGranted), (PersistenceWrapper.GetOwnedClothesCodes().Contains("EA5"), game.Sees("New Accessory")));
        Assert.Equal(errors, game.IgnoreErrors("Error getting customization item: ea5 for level 2"));
    }

    /// <summary>
    /// Bars of hidden screens stay in the scenes, so they are filtered out. Single throws unless
    /// exactly one bar is active.
    /// </summary>
    private static ExperienceHandler BarOf(Play game) =>
        game.Run.Scenes.FindAll<ExperienceHandler>().Single(bar => bar.Node.IsActiveInScene);
}
