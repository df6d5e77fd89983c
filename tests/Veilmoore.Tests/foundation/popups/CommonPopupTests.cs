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
}
