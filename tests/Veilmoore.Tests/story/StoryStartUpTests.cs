/*
 * Starts the whole game from a given save and checks which screen it reaches. A first start goes
 * straight into the intro, while a story that cannot be read or opened must hold the game at the
 * splash scene with a message. The ten-second waits show that the game does not move on later.
 */
namespace Veilmoore.Tests;

public sealed class StoryStartUpTests
{
    [Fact]
    public void AFirstStartOpensTheIntroAndNotesTheDay()
    {
        using var game = Play.From(Saves.Empty);

        Assert.Equal(("Story", "VeilmooreIntro"), (game.Scene, game.Assets.StoryState.StoryName));
        Assert.True(game.Assets.AnalyticsUserData.HasFirstOpenTime());
        Assert.True(EngagedTimeTimer.Instance?.IsCountingEngagedTime);
    }

    [Fact]
    public void AnUnreadableStoryStopsAtTheFailureScreen()
    {
        const string path = "stories/victor/episode-2.json";
        using var game = Play.AtSplash(Saves.AfterTutorial with { Content = ContentStore.Shipped.With(path, "{") });

        game.WaitUntil(() => game.Find<SplashSceneController>().showOnFail.Active);
        game.Wait(10);

        Assert.Equal("Splash", game.Scene);
        Assert.True(game.Sees("A story of the game could not be read."));
        game.ExpectError(path);
    }

    [Fact]
    public void AMissingIntroStopsAtTheFailureScreen()
    {
        // Without this file the reading itself succeeds, and the failure comes when the empty save
        // sends the player to the intro.
        var content = ContentStore.Shipped.Without("stories/intro/episode-1.json");
        using var game = Play.AtSplash(Saves.Empty with { Content = content });

        game.Wait(10);

        Assert.Equal("Splash", game.Scene);
        game.ExpectError("Cannot start story VeilmooreIntro - episode 1 is null");
        game.IgnoreErrors("VeilmooreIntro but story");
        Assert.True(game.Sees("Something Went Wrong") && game.Sees("The first story could not be opened."));
        Assert.False(game.Shows<LoadingWithTipsMenu>());
        Assert.Equal("The intro could not be started", game.Sent("cg_loading_fail").Single()["reason"]);
    }
}
