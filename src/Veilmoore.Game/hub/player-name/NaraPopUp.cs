/*
 * Shows Nara's line and moves on when the button is pressed or five seconds pass. On the first
 * round Next opens the name screen and asks it to bring this popup back. The saved welcome flag
 * picks the line and ends the second round.
 */
namespace Veilmoore.Game;

/// <summary>Nara greets a new player, gives way to the name screen, and comes back for one more line.</summary>
public sealed class NaraPopUp : Menu
{
    private const double SecondsPerLine = 5;

    private Routine? pendingNext;

    public required Button buttonNext { get; init; }

    public required Label contentText { get; init; }

    private static bool isWelcomePopUpShown => PersistenceWrapper.GetWelcomePopUpShown() == 1;

    public override void OnShow()
    {
        contentText.Say(isWelcomePopUpShown ? HardcodedPlaceholders.naraLetsExplore : HardcodedPlaceholders.naraWelcome);
        // Drops a timer left from an earlier show, so that Next is not called twice.
        pendingNext?.Stop();
        pendingNext = After(SecondsPerLine, Next);
    }

    public override void OnHide()
    {
        base.OnHide();
        pendingNext?.Stop();
    }

    public void Next()
    {
        Close();
        if (isWelcomePopUpShown)
        {
            return;
        }

        menuController.GetMenuInScene<SetPlayerNameMenu>(menuController.setPlayerNameMenu)
            ?.SetOnClosedAction(() => menuController.ShowMenu(menuSOScript));
        menuController.ShowMenu(menuController.setPlayerNameMenu);
        // Set before the popup returns, so that round says the other line and Next only closes.
        PersistenceWrapper.SetWelcomePopUpShown(1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonNext.OnClick(Next);
    }
}
