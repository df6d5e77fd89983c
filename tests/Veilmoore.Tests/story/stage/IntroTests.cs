/*
 * Plays the intro story from an empty save, or replays it from the help menu, and checks how it
 * ends and what it leaves behind. Play starts the game with chosen saves, remote values and
 * sometimes a short intro of the test's own. The test then taps by label, waits for a scene or
 * line, and compares the screen, the sent events or the saved tutorial state.
 */
namespace Veilmoore.Tests;

public sealed class IntroTests
{
    [Fact]
    public void WithAutomaticTapsTheIntroShowsEveryLineAndEndsUntouched()
    {
        var content = ContentStore.Shipped.WithStory(StoriesHolderSO.IntroStoryName, "Narrator: A.\nNara: B.\nMe: C.\n@end");
        using var game = Play.From(Saves.Empty.WithRemote("intro_autoclick", true) with { Content = content });

        game.WaitForScene("Menu");

        Assert.Equal(4, game.Sent("cg_intro_line_done").Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheIntroCanBeSkippedWhenThatIsAllowed(bool isSkippable)
    {
        using var game = Play.From(Saves.Empty.WithRemote("intro_skippable", isSkippable));
        game.Tap("Info");

        Assert.Equal((isSkippable, false), (game.CanTap("Skip"), game.CanTap("Leave")));
        if (isSkippable)
        {
            game.Tap("Skip", settle: false);
            game.WaitForScene("Menu");
            // The restart shows that skipping was saved as finishing: the game opens on the menu
            // and not in the intro.
            game.Restart();
            Assert.Equal("Menu", game.Scene);
        }
    }

    [Theory]
    [MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void TheHelpReplaysTheIntroAndLeavesTheTutorialFinished(string locale)
    {
        using var game = Play.From(Saves.AfterTutorial with { Locale = locale });
        var checkpoint = PersistenceWrapper.GetTutorialCheckpoint();
        game.Tap("Help");
        game.Tap("Replay the Prologue", settle: false);
        game.WaitForScene("Story");
        game.Tap("Info");
        game.Screenshot("intro-replayed");
        game.ReadLevel();
        game.WaitForScene("Menu");

        // The list must match in full, so the way back to the menu may not report a loading of its
        // own.
        Assert.Equal(["initial", "story"], game.Sent("cg_loading_start").Select(sent => sent["loading_type"]));
        Assert.Equal(checkpoint, PersistenceWrapper.GetTutorialCheckpoint());
        game.Tap("Story");
    }

    [Fact]
    public void TheHelpOffersNoReplayWhileTheTutorialRuns()
    {
        // The intro is complete but the checkpoint is still at "IntroDone", so the tutorial counts
        // as running.
        using var game = Play.From(Saves.Empty.And(() =>
        {
            PersistenceWrapper.SetIntroComplete(1);
            PersistenceWrapper.SetTutorialCheckpoint("IntroDone");
        }));

        game.Assets.Menus.ShowMenu(game.Assets.Menus.helpTipsPopup);
        game.Settle();

        Assert.Equal((true, false), (game.Sees("Got It"), game.Sees("Replay the Prologue")));
    }

    [Fact]
    public void ALineLeftWaitingShowsTheTapHintUntilTheStoryMovesOn()
    {
        var content = ContentStore.Shipped.WithStory(StoriesHolderSO.IntroStoryName, "Narrator: A.\nNara: B.\n@end");
        using var game = Play.From(Saves.Empty with { Content = content });
        game.Tap("Info", settle: false);
        game.FinishLine();

        // There is no hint 2.5 s after the line is finished, but there is one at 3.5 s, so its
        // delay must lie between the two.
        game.Wait(2.5);
        Assert.False(game.Sees("Tap to continue"));
        game.Wait(1);
        Assert.True(game.Sees("Tap to continue"));

        game.TapAt(new(300, 700), settle: false);
        game.WaitForLine();
        game.Step();
        Assert.False(game.Sees("Tap to continue"));
        Assert.Equal(new(300, 700), game.Find<ClickEffectListener>().clickEffectInstance.WorldPosition);
    }

    [Fact]
    public void AChangeOfLanguageRewritesTheLineInItsOwnLook()
    {
        using var game = Play.From(Saves.Empty);
        game.Tap("Info", settle: false);
        game.WaitForLine();
        var title = Assert.IsType<TextLine>(game.Line);

        game.Tap("Language");
        game.Tap("pt-BR");
        game.Tap("Select");

        Assert.Equal(LineUI.Big, game.UI.lineBoxes.Look);
        // The big look splits a line at "^" into header and body, so joining the two boxes with it
        // must give back the whole translated text.
        Assert.Equal(title.GetText("pt-BR"), $"{game.UI.lineBoxes.textBigHeader.Text}^{game.UI.lineBoxes.textBig.ShownText}");
    }
}
