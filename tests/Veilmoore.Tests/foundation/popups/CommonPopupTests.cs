/*
 * Tests the confirmation popup and the info popup inside a whole game that starts from the save
 * made after the tutorial. Each test finds a popup, gives it a text, an action or a timer, shows
 * it through the menu controller, and then taps, closes or waits. The lists of shown menus are
 * sorted so that they can be compared whatever the order of allMenus.
 */
namespace Veilmoore.Tests;

public class CommonPopupTests
{
    [Theory]
    [MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void OnlyYesRunsTheConfirmedAction(string locale)
    {
        using var game = Play.From(Saves.AfterTutorial with { Locale = locale });
        var popup = game.Find<GenericConfirmationPopup>();
        var confirmed = 0;
        popup.SetMessageText(HardcodedPlaceholders.levelSelectResetConfirmationMessageTranslation);
        popup.SetOnYesClickAction(() => confirmed++, isYesButtonCallToAction: true);

        // The same action stays set for both rounds. No comes first, so a final count of 1 means
        // that only Yes ran it.
        foreach (var answer in new[] { "No", "Yes" })
        {
            game.Assets.Menus.ShowMenu(popup.menuSOScript);
            game.Settle();
            game.Screenshot("confirmation");
            game.Tap(answer);
            Assert.False(game.Shows<GenericConfirmationPopup>());
        }

        Assert.Equal(1, confirmed);
    }

    [Theory]
    [InlineData(nameof(GenericConfirmationPopup))]
    [InlineData(nameof(InfoPopup))]
    public void APopupsShadeKeepsEveryTapFromTheScreenBehindIt(string kind)
    {
        using var game = Play.From(Saves.AfterTutorial);
        Menu popup = kind == nameof(InfoPopup) ? game.Find<InfoPopup>() : game.Find<GenericConfirmationPopup>();
        // The points are worked out while no popup is up, because its shade would cover the
        // buttons. ConvertAll does this at once, not during the loop.
        var points = game.ReachableButtons().ConvertAll(button => (button.Name, Point: game.PointThatReaches(button)));
        var shown = ShownMenus(game);
        List<string> withPopup = [.. shown.Append(popup.menuSOScript.name).Order(StringComparer.Ordinal)];
        Assert.True(points.Count > 5, "The map has few buttons to try.");

        foreach (var (button, point) in points)
        {
            game.Assets.Menus.ShowMenu(popup.menuSOScript);
            game.Settle();
            game.TapAt(point ?? default);

            // A tap on the shade of an info popup closes it; no tap may press what lies behind.
            Assert.Equal(kind == nameof(InfoPopup) ? shown : withPopup, ShownMenus(game));
            Assert.True(game.Shows<DayMenu>(), $"A tap over {button} left the day map.");
            // The confirmation popup survives a tap on its shade, so it is hidden here to start
            // the next round from the bare map.
            game.Assets.Menus.HideMenu(popup.menuSOScript);
            game.Settle();
        }
    }

    /// <summary>
    /// A timer of -1 never closes the popup in these 12 seconds, and 3 closes it once. Closing by
    /// hand after 2 seconds stops the timer and does not run the close action, hence 0.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 0)]
    [InlineData(3, false, 1)]
    [InlineData(3, true, 0)]
    public void AnInfoPopupClosesItselfOnlyWhileItsTimerRuns(int timer, bool hiddenEarly, int closings)
    {
        using var game = Play.From(Saves.AfterTutorial);
        var popup = game.Find<InfoPopup>();
        var closed = 0;
        popup.SetAutoHideTimer(timer);
        popup.SetOnCloseAction(() => closed++);
        game.Assets.Menus.ShowMenu(popup.menuSOScript);
        game.Wait(2);
        if (hiddenEarly)
        {
            popup.Close();
        }

        game.Wait(10);

        Assert.Equal(closings, closed);
        Assert.Equal(timer < 0, game.Shows<InfoPopup>());
    }

    private static List<string> ShownMenus(Play game) =>
        [.. game.Assets.Menus.allMenus.Where(menu => menu.IsShown()).Select(menu => menu.name).Order(StringComparer.Ordinal)];
}
