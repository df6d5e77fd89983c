namespace Veilmoore.Tests;

public class SplashTests
{
    [Theory]
    [MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void AReturningPlayerGoesStraightToTheMenu(string locale)
    {
        using var game = Play.AtSplash(Saves.AfterTutorial with { Locale = locale });
        game.Wait(0.3);
        game.Screenshot("splash");
        game.WaitForScene("Menu");

        Assert.Single(game.Sent("cg_loading_start"));
        Assert.Single(game.Sent("cg_loading_complete"));
        Assert.Equal(locale, game.Sent("cg_set_app_language").Single()["language"]);
        Assert.NotNull(game.Platform.Analytics.UserId);
    }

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
        using var game = Play.AtSplash((Saves.Empty with { Locale = locale })
            .And(platform => platform.Cloud.Check = Task.FromResult(DependencyStatus.Unavailable)));
        game.Wait(10);
        game.Screenshot("failure");

        game.ExpectError("Could not resolve all Firebase dependencies: Unavailable");
        Assert.True(game.Sees("Something Went Wrong"));
        Assert.Empty(game.Platform.Analytics.Events);
    }

    [Theory]
    [MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void WhenEveryTimeSourceFailsTheChainIsRetriedUntilOneAnswers(string locale)
    {
        using var game = Play.AtSplash(Saves.AfterTutorial with { Locale = locale });
        (game.Platform.Network.Online, game.Platform.Documents.Fails) = (false, true);
        game.Wait(45);
        game.Screenshot("no-network");
        Assert.True(game.Shows<NoNetworkOverlay>() && game.Shows<LoadingWithTipsMenu>());

        game.Platform.Network.Online = true;
        game.WaitForScene("Menu");
        Assert.InRange(game.IgnoreErrors(""), 1, 200);
    }

    [Fact]
    public void LosingTheNetworkCoversTheGameUntilItReturns()
    {
        using var game = Play.From(Saves.AfterTutorial);
        game.Platform.Network.Online = false;
        game.Send(new InputEvent.Focus(true));
        game.Wait(1);
        Run.Current.Scenes.Load("Menu");
        game.Tap("Retry");
        Assert.True(game.CanTap("Retry"));

        game.Platform.Network.Online = true;
        game.Wait(3);
        Assert.False(game.Shows<NoNetworkOverlay>());
    }
}
