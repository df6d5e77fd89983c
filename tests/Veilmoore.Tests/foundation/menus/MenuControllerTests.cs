/*
 * Drives the menu controller with bare menus, without the scenes of the game. The constructor
 * installs a platform and shows one Menu for each handle, which gives ShowMenu and HideMenu
 * something to act on. The tests then show handles in a given order and check what is visible,
 * where going back leads, and what the history for analytics and crash reports holds.
 */
namespace Veilmoore.Tests;

public sealed class MenuControllerTests : IDisposable
{
    private readonly EngineRun run = new();
    private readonly TestPlatform platform = new();
    private readonly MenuControllerSO menus = new(new LoveInterestSO());

    public MenuControllerTests()
    {
        platform.Install(run.Run);
        foreach (var handle in menus.allMenus)
        {
            run.Show(Kit.Overlay(new Menu { menuSOScript = handle }));
        }
    }

    private IEnumerable<MenuSOScript> Shown => menus.allMenus.Where(menu => menu.IsShown());

    [Fact]
    public void BackWalksTheHistoryAndThenGoesUp()
    {
        menus.activeMenuManager =
            new() { mainMenu = menus.dayMenu, sceneMenuInfos = [new(menus.homeMenu, menus.dayMenu, menus.nightMenu)] };
        menus.showAlternativeUpperMenu = true;
        // Going back from shopMenu skips the popup and reaches boutiqueMenu, then homeMenu, whose
        // repeated entry counts once. The history is then used up, so the upper menu of homeMenu
        // follows: nightMenu, because the alternative is switched on. One more step stays there.
        Show(menus.homeMenu, menus.homeMenu, menus.boutiqueMenu, menus.infoPopup, menus.shopMenu);

        var visited = Enumerable.Range(0, 4).Select(_ =>
        {
            menus.ShowPreviousOrUpperMenu();
            return menus.GetCurrentFullMenu();
        });

        Assert.Equal([menus.boutiqueMenu, menus.homeMenu, menus.nightMenu, menus.nightMenu], visited.ToList());
    }

    [Fact]
    public void AFullMenuTakesPopupsAndOtherSubmenusAwayButLeavesAStickyMenu()
    {
        Show(menus.homeMenu, menus.infoPopup, menus.transitionPopUp, menus.settingsMenu);
        // Hiding a full menu through the controller leaves it on screen, so settingsMenu is still
        // among the shown menus below.
        menus.HideMenu(menus.settingsMenu);

        Assert.Equal([menus.backButtonSubmenu, menus.settingsMenu, menus.transitionPopUp], Shown);
        Assert.Equal(menus.transitionPopUp, menus.GetCurrentVisibleMenu());
        Assert.Equal("TransitionPopUp", menus.GetNameOfPreviousMenuForAnalytics());
    }

    [Fact]
    public void APairedPopupComesBackWithItsMenuUntilItIsHidden()
    {
        var popup = new MenuSOScript("Paired", MenuType.Popup, menus) { pairedWithCurrentFullMenu = true };
        run.Show(Kit.Overlay(new Menu { menuSOScript = popup }));
        Show(menus.homeMenu, popup, menus.shopMenu);
        // Hide on the handle only takes the popup off the screen, and its pairing with homeMenu
        // remains. HideMenu on the controller also ends the pairing, so the later return to
        // homeMenu comes without it.
        popup.Hide();

        Show(menus.homeMenu);
        Assert.True(popup.IsShown());

        menus.HideMenu(popup);
        Show(menus.shopMenu, menus.homeMenu);
        Assert.False(popup.IsShown());
    }

    [Fact]
    public void TheAnalyticsHistoryIsTrimmedAtItsHundredAndFirstEntry()
    {
        Show([.. Enumerable.Repeat(menus.infoPopup, 101)]);

        // The 101st entry sets off the trim, which drops 50 and keeps 51. Showing the same popup
        // again adds an entry each time.
        Assert.Equal(51, menus.historyForAnalytics.Count);
    }

    [Fact]
    public void TheCrashReportNamesTheLastTenScreensSubmenusIncluded()
    {
        Show(menus.homeMenu);
        Assert.Empty(platform.CrashReports.Keys);

        run.Start(new CorvantaGamesFirebaseInitialization());
        run.Step();
        Show(menus.infoPopup, menus.shopMenu, menus.settingsMenu, menus.dayMenu, menus.infoPopup, menus.infoPopup);

        // The first two names are submenus shown with homeMenu before the initialization started,
        // so earlier screens count too. homeMenu itself is no longer among the ten.
        Assert.Equal(
            "CurrencyHolderSubmenu,BackButtonSubmenu,InfoPopup,ShopMenu,SettingsMenu,"
            + "DayMenu,CurrencyHolderSubmenu,SpecialOfferIcon,InfoPopup,InfoPopup",
            platform.CrashReports.Keys["Last10Screens"]);
    }

    public void Dispose() => run.Dispose();

    private void Show(params MenuSOScript[] handles) => Array.ForEach(handles, menus.ShowMenu);
}
