/*
 * Follows a side episode from the gifts that open it, through dressing and reading, back to the
 * list of episodes, and checks the way out to the menus. A second test kills the game between the
 * payment and the story, and resumes it. Both start with exactly one fare of each energy, so a
 * second charge could not be met, and LevelPayments would show it.
 */
namespace Veilmoore.Tests;

public sealed class SideStoryJourneyTests
{
    private const int Sun = 30;
    private const int Moon = 20;

    private static readonly Saves Player = (Saves.AfterTutorial with { Gems = 500, SunEnergy = Sun, MoonEnergy = Moon })
        .WithSideStoriesOpen()
        .WithSideEpisodesAt(Sun, Moon);

    [Theory]
    [InlineData(LoveInterest.Victor, 5)]
    [InlineData(LoveInterest.Asher, 5)]
    [InlineData(LoveInterest.Hunter, 2)]
    public void GiftsOpenAnEpisodeThatEndsBackOnHisListWithHisTheme(LoveInterest who, int episode)
    {
        var theme = LoveInterestProfile.Of(who).Theme;
        // Everything before the episode is read, so only the relationship still holds it back, and
        // the gifts raise that.
        using var game = Play.From(Player.HavingRead(who, episode - 1).WithGifts(new() { ["VI5"] = 50, ["AS6"] = 50 }));
        game.Visit(who);
        var storyDot = game.Find<LoveInterestMenu>().episodesNewIndicator;
        Assert.False(storyDot.Active);
        game.GiveGifts(until: () => storyDot.Active);

        game.Tap("HisStory");
        game.PlaySideEpisode(episode);

        Assert.Equal([$"{Sun}", $"{Moon}"], LevelPayments(game));
        Assert.True(game.Shows<LoveInterestEpisodeSelectMenu>() && game.Sees(LoveInterestHelpers.GetStoryName(who)));
        Assert.Equal(LoveInterestEpisodeState.Completed, game.EpisodeCard(episode).currentState);
        Assert.True(game.Hears(theme));

        game.Tap("Back");
        Assert.True(game.Shows<LoveInterestMenu>() && game.Hears(theme));
        game.Tap("Back");
        Assert.True(who == LoveInterest.Victor ? game.Shows<DayMenu>() : game.Shows<NightMenu>());
        Assert.True(game.Hears(audio => audio.menuTheme));
    }

    [Fact]
    public void AnEpisodePaidForSurvivesClosingTheGameWhileItLoads()
    {
        using var game = Play.From(Player.HavingRead(LoveInterest.Victor, 1));
        game.Visit(LoveInterest.Victor);
        game.Tap("HisStory");
        game.ChooseSideEpisode(2);
        game.DressForFashionTask();
        // Opening the episode and dressing cost nothing yet; the fare is taken once the outfit is
        // saved.
        Assert.Empty(LevelPayments(game));
        // Without settling, the test can stop the game in the short time when the energy is gone
        // but no story has begun.
        game.Tap("Save", settle: false);
        game.WaitUntil(() => game.Assets.Wallet.sunEnergy.GetValue() == 0);
        Assert.Null(game.Assets.StoryState.current);
        game.Kill();

        game.Visit(LoveInterest.Victor);
        game.Tap("HisStory");
        game.Tap("Resume");
        game.PassFashionTask();
        game.WaitForScene("Story");
        Assert.Equal("Victor_2", PersistenceWrapper.GetLastPlayedLevelIdForAnalytics());
        // This covers both runs, so the resumed episode was not paid for again.
        Assert.Equal([$"{Sun}", $"{Moon}"], LevelPayments(game));
    }

    private static IEnumerable<string> LevelPayments(Play game) =>
        game.Sent("cg_spend_virtual_currency").Where(sent => sent["spend_place_name"] is "level")
            .Select(sent => $"{sent["spend_amount"]}");
}
