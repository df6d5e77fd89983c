namespace Veilmoore.Game;

/// <summary>Points a player who cannot pay for a level to where energy is collected.</summary>
public sealed class NotEnoughEnergyPopup : Menu
{
    public void GoHomeButtonClick()
    {
        menuController.LogClickEventForAnalytics("go_home_yes");
        menuController.ShowMenu(menuController.homeMenu);
    }

    public void ExitButtonClick()
    {
        menuController.LogClickEventForAnalytics("go_home_no");
        Close();
    }
}
