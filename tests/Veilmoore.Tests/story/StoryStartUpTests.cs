namespace Veilmoore.Tests;

public sealed class StoryStartUpTests
{
    [Fact]
    public void A_first_start_opens_the_intro_and_notes_the_day()
    {
        using var game = Play.From(Saves.Empty);

        Assert.Equal(("Story", "VeilmooreIntro"), (game.Scene, game.Assets.StoryState.StoryName));
        Assert.True(game.Assets.AnalyticsUserData.HasFirstOpenTime());
        Assert.True(EngagedTimeTimer.Instance?.IsCountingEngagedTime);
    }

    [Fact]
    public void An_unreadable_story_stops_at_the_failure_screen()
    {
        const string path = "stories/victor/episode-2.json";
        using var game = Play.AtSplash(Saves.AfterTutorial with { Content = ContentStore.Shipped.With(path, "{") });

        game.WaitUntil(() => game.Find<SplashSceneController>().showOnFail.Active);
        game.Wait(10);

        Assert.Equal("Splash", game.Scene);
        game.ExpectError(path);
    }
}
