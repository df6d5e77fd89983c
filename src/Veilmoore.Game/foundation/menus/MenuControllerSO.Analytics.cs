/*
 * Keeps a bounded list of the handles shown and passes it on to analytics and crash reports. Show
 * calls ReportScreen for each handle before it appears; clicks are reported under the name of the
 * current full menu.
 */
namespace Veilmoore.Game;

// What analytics and crash reports are told about screens and clicks.
public sealed partial class MenuControllerSO
{
    private const int LongestHistory = 100;

    /// <summary>Every handle shown, of any type, oldest first.</summary>
    public List<MenuSOScript> historyForAnalytics { get; } = [];

    /// <summary>
    /// Leaves out the newest entry, whatever its type, then takes the latest that is not a submenu;
    /// an empty name means there is none.
    /// </summary>
    public string GetNameOfPreviousMenuForAnalytics() =>
        historyForAnalytics.SkipLast(1).LastOrDefault(menu => menu.type != MenuType.Submenu)?.name ?? "";

    public void LogClickEventForAnalytics(string clickedObject)
    {
        if (currentFullMenu is null)
        {
            DebugHelpers.Error(
                LogSubSystem.MenuSystem,
                "Tried to log click event for analytics but could not get current full menu - not doing anything!",
                this);
            return;
        }

        FirebaseEvents.Click(currentFullMenu.GetNameForAnalytics(), clickedObject);
    }

    private void ReportScreen(MenuSOScript menu)
    {
        if (menu.type != MenuType.Submenu)
        {
            FirebaseEvents.ScreenView(menu.GetNameForAnalytics());
        }

        historyForAnalytics.Add(menu);
        // The 101st entry drops the oldest 50 and leaves 51, so trimming is rare.
        if (historyForAnalytics.Count > LongestHistory)
        {
            historyForAnalytics.RemoveRange(0, LongestHistory / 2);
        }

        // The history grows even before Firebase is ready, so the first key set afterwards
        // includes earlier screens.
        if (CorvantaGamesFirebaseInitialization.FirebaseInitialized)
        {
            PlatformServices.Current.CrashReports.SetCustomKey(
                "Last10Screens", string.Join(',', historyForAnalytics.TakeLast(10)));
        }
    }
}
