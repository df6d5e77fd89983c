/*
 * Checks the episode list of one love interest: which card opens, what its button says, what a
 * locked card asks for and what happens without enough energy. AtTheList starts a game, visits
 * Victor and opens his story, and the saves decide how far he has been read and what an episode
 * costs.
 */
namespace Veilmoore.Tests;

public sealed class EpisodeCardTests
{
    private const string Story = HardcodedPlaceholders.victorStoryName;

    /// <summary>
    /// Episode 1 is read, so 2 is the next one unless a valid half-read position comes first.
    /// </summary>
    private static readonly Saves Reader = Saves.AfterTutorial.WithSideStoriesOpen().HavingRead(LoveInterest.Victor, 1);

    /// <summary>
    /// Episode 9 and level 4 of episode 1 do not exist, so those positions are ignored with a
    /// logged error and the list opens as if nothing were half read.
    /// </summary>
    [Theory]
    [InlineData(null, 1, new[] { 1, 2 }, 2, "Play")]
    [InlineData(1, 1, new[] { 1 }, 1, "Resume")]
    [InlineData(9, 1, new[] { 1, 2 }, 2, "Play")]
    [InlineData(1, 4, new[] { 1, 2 }, 2, "Play")]
    public void TheListOpensOnTheEpisodeToReadNext(int? halfRead, int level, int[] playable, int open, string buttonText)
    {
        var saves = Reader.WithSideEpisodesAt(sun: 30, moon: 0);
        using var game = AtTheList(
            halfRead is { } episode ? saves.And(() => PersistenceWrapper.SetCurrentProgress(Story, episode, level, 0)) : saves);
        var cards = game.Find<LoveInterestEpisodeSelectMenu>().episodeHolders;

        Assert.Equal(playable, cards.Where(card => card.playButton.Interactable).Select(card => card.episodeNumber));
        var shown = Assert.Single(cards, card => card.isExpanded);
        Assert.Equal((open, buttonText), (shown.episodeNumber, shown.playButtonText.Text));
        // The sun cost belongs to "Play" and is hidden on "Resume"; a moon cost of 0 is not shown
        // in either case.
        Assert.Equal(buttonText == "Play", shown.sunCost.IsActiveInScene);
        Assert.False(shown.moonCost.IsActiveInScene);
        Assert.Equal(halfRead is not null && buttonText == "Play", game.IgnoreErrors("to resume - ignoring!") > 0);
    }

    [Fact]
    public void ALockedCardSaysWhatIsMissing()
    {
        using var game = AtTheList(
            Saves.AfterTutorial.WithRemote(RemoteConfigKeys.LoveInterestRelationshipData, RelationshipTables.Of(10, 10, 10)));
        game.Tap("Episode5");

        Assert.True(game.Sees("To Unlock this episode: Reach relationship level 'Soulmates' with Victor, "
            + "Complete Level 1-2 of Veilmoore Main Story"));
        Assert.False(game.CanTap("Play"));
    }

    [Fact]
    public void ShortOfEnergyTheWardrobeStaysShut()
    {
        using var game = AtTheList(Reader.WithSideEpisodesAt(sun: 30, moon: 20) with { SunEnergy = 25, MoonEnergy = 0 });
        game.ChooseSideEpisode(2);

        Assert.True(game.Shows<NotEnoughEnergyPopup>());
        Assert.False(game.Assets.Menus.customizationMenu.IsShown());
        // Sun lacks 30 - 25 = 5 and moon 20 - 0 = 20, with one event for each.
        Assert.Equal(["5", "20"], game.Sent("cg_not_enough_energy").Select(sent => $"{sent["missing_energy"]}"));
    }

    private static Play AtTheList(Saves saves)
    {
        var game = Play.From(saves);
        game.Visit(LoveInterest.Victor);
        game.Tap("HisStory");
        return game;
    }
}
