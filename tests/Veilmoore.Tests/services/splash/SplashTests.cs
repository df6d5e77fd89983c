/*
 * Follows start-up from the splash screen to the menu, and the ways it can stop or be held up.
 * Play.AtSplash leaves the game on the splash screen so that a test can watch the steps, while
 * Play.From is used once the game should be running. A newer published version or a failed cloud
 * check ends start-up on a screen of its own. A missing time source merely delays it, after which
 * the device's clock is used. Tests that run per locale also take screenshots.
 */
namespace Veilmoore.Tests;

public class SplashTests
{
    /// <summary>
    /// Looked for in pt-BR as well as en-US, so this must stay the English wording.
    /// </summary>
    private const string NoTimeAnswered =
        "Veilmoore could not check the time online, so it goes by this computer's clock for now.";

    [Theory]
    [MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void AReturningPlayerGoesStraightToTheMenu(string locale)
    {
        using var game = Play.AtSplash(Saves.AfterTutorial with { Locale = locale });
        // Short enough to catch the splash screen before the menu replaces it.
        game.Wait(0.3);
        game.Screenshot("splash");
        game.WaitForScene("Menu");

        Assert.Single(game.Sent("cg_loading_start"));
        Assert.Single(game.Sent("cg_loading_complete"));
        Assert.Equal(locale, game.Sent("cg_set_app_language").Single()["language"]);
        Assert.NotNull(game.Platform.Analytics.UserId);
    }

    /// <summary>
    /// A suffix such as -beta is ignored. A missing third number counts as older than a zero, so
    /// 2.0 is stopped by 2.0.0. With no version published, nothing is stopped.
    /// </summary>
    [Theory]
    [InlineData("2.0.1", "2.0.0", false)]
    [InlineData("2.0.1", "2.0.2", true)]
    [InlineData("2.0.1-beta", "2.0.1", false)]
    [InlineData("2.0", "2.0.0", true)]
    [InlineData("2.0", "", false)]
    public void OnlyANewerPublishedVersionStopsStartUp(string installed, string published, bool stops)
    {
        using var game = Play.AtSplash(
            Saves.AfterTutorial.WithRemote("app_version_android", published)
                .And(platform => platform.Host.AppVersion = installed));
        game.Wait(6);

        Assert.Equal(stops, game.Shows<ForceUpdateMenu>());
        Assert.Equal(stops ? "Splash" : "Menu", game.Scene);
    }

    [Theory]
    [MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void TheUpdateButtonOpensTheStorePage(string locale)
    {
        // 99.0 is far above the installed version, so the update screen appears even on an empty
        // save.
        using var game = Play.AtSplash(Saves.Empty.WithRemote("app_version_android", "99.0") with { Locale = locale });
        game.Wait(5);
        game.Screenshot("forced-update");
        game.Tap("Update");

        Assert.Contains("com.CorvantaGames.Veilmoore", Assert.Single(game.Platform.Host.OpenedLinks).ToString());
    }

    [Theory]
    [MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void AFailedCloudCheckStopsOnTheFailureScreen(string locale)
    {
        // The failed check has to be set before start-up asks for it. No analytics may be sent,
        // since that check guards them.
        using var game = Play.AtSplash((Saves.Empty with { Locale = locale })
            .And(platform => platform.Cloud.Check = Task.FromResult(DependencyStatus.Unavailable)));
        game.Wait(10);
        game.Screenshot("failure");

        game.ExpectError("Could not resolve all Firebase dependencies: Unavailable");
        Assert.True(game.Sees("Something Went Wrong") && game.Sees("The game's online services could not be started."));
        Assert.Empty(game.Platform.Analytics.Events);
    }

    [Theory]
    [InlineData("en-US", true)]
    [InlineData("en-US", false)]
    [InlineData("pt-BR", false)]
    public void WhenNoTimeSourceAnswersTheGameGoesOnByTheComputersClockAndSaysSo(string locale, bool networkReturns)
    {
        using var game = Play.AtSplash(Saves.AfterTutorial with { Locale = locale });
        (game.Platform.Network.Online, game.Platform.Documents.Fails) = (false, true);
        game.Wait(20);
        Assert.True(game.Shows<NoNetworkOverlay>() && game.Shows<LoadingWithTipsMenu>());

        // While the sources are still being asked again, one that answers sets the clock as ever.
        game.Platform.Network.ClockOffset = TimeSpan.FromHours(1);
        game.Platform.Network.Online = networkReturns;
        // Stops at whichever comes first, since the toast appears only in the runs where the
        // network stays away.
        game.WaitUntil(() => game.Platform.Toasts.Count > 0 || game.Scene == "Menu");
        if (!networkReturns)
        {
            game.Wait(0.5);
            game.Screenshot("no-time-answered");
            Assert.True(game.Sees(NoTimeAnswered));
        }

        game.WaitForScene("Menu");
        game.IgnoreErrors("");
        Assert.Equal(Time.UtcNow.AddHours(networkReturns ? 1 : 0), CorvantaGamesTimeManager.CurrentTime, TimeSpan.FromSeconds(2));
        Assert.Equal(networkReturns ? 0 : 1, game.Platform.Toasts.Count);
        if (!networkReturns)
        {
            // The first source to answer afterwards takes over.
            game.Platform.Network.Online = true;
            // Coming back from the background asks the sources again, which is how the network
            // replaces the device's clock.
            game.Suspend(TimeSpan.FromSeconds(1));
            Assert.Equal(Time.UtcNow.AddHours(1), CorvantaGamesTimeManager.CurrentTime, TimeSpan.FromSeconds(2));
        }

        game.IgnoreErrors("");
    }

    [Fact]
    public void LosingTheNetworkCoversTheGameUntilItReturns()
    {
        using var game = Play.From(Saves.AfterTutorial);
        game.Platform.Network.Online = false;
        // Gaining focus makes the game check its connection at once.
        game.Send(new InputEvent.Focus(true));
        game.Wait(1);
        // The overlay must survive a change of scene, and a retry that fails must leave it up with
        // its button working.
        Run.Current.Scenes.Load("Menu");
        game.Tap("Retry");
        Assert.True(game.CanTap("Retry"));

        game.Platform.Network.Online = true;
        // The overlay goes by itself once the network is back, with no further tap on Retry.
        game.Wait(3);
        Assert.False(game.Shows<NoNetworkOverlay>());
    }
}
