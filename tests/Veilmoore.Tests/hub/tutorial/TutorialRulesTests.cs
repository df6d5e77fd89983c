/*
 * Checks the single rules of the tutorial: which phases a saved checkpoint opens, when a step
 * ends, how messages, taps and restarts are handled, and how lifted objects are put back. A
 * checkpoint is a string of completed phase names joined by '#', and most tests start from one
 * made up by At instead of playing up to it. They then read the outcome from the current step, the
 * saved checkpoint or the sent events.
 */
namespace Veilmoore.Tests;

public class TutorialRulesTests
{
    [Theory]
    [InlineData(null, "IntroDone")]
    [InlineData("IntroDone#WardrobeDone", "Level1-1Done StoryIntroduction")]
    [InlineData("IntroDone#WardrobeDone#StoryIntroduction#Level1-1Done", "ChoiceShow VictorEp1Done VictorGiftDone")]
    [InlineData(HardcodedPlaceholders.tutorialDone, "")]
    public void ThePhasesAfterTheCompletedOnesAreAvailable(string? checkpoint, string expected)
    {
        // A null row saves no checkpoint at all, which is the state of a new player.
        using var game = Play.AtSplash(
            checkpoint is null ? Saves.Empty : Saves.Empty.And(() => PersistenceWrapper.SetTutorialCheckpoint(checkpoint)));

        var available = game.Assets.TutorialPhases.GetAvailablePhases();

        // The names are sorted before they are joined, so the expected strings are alphabetical
        // and say nothing about the order in which phases are offered.
        Assert.Equal(expected, string.Join(' ', available.Select(phase => phase.phaseName).Order()));
    }

    [Fact]
    public void LessonsThatTheFirstLevelNeverGaveAreDroppedAfterIt()
    {
        using var game = Play.From(At("IntroDone#WardrobeDone#Level1-1Done"));
        var tutorial = game.Find<TutorialController>();

        Assert.EndsWith(
            "#StoryIntroduction#ChoiceShow#ChoiceDone#ChoiceFashionTaskDone", PersistenceWrapper.GetTutorialCheckpoint());
        // The two questions treat letter case differently. The active phase is found by its name
        // in lower case, while introdone does not count as completed although IntroDone is in the
        // checkpoint.
        Assert.True(tutorial.CheckIfCurrentPhaseActive("victorgiftdone"));
        Assert.False(tutorial.CheckIfPhaseCompleted("introdone"));
    }

    /// <summary>
    /// The first two rows have a phase name in the wrong case, alone and between good ones. The
    /// third names a phase without those that lead up to it.
    /// </summary>
    [Theory]
    [InlineData("introdone")]
    [InlineData("IntroDone#wardrobeDone#Level1-1Done")]
    [InlineData("ChoiceFashionTaskDone")]
    public void ACheckpointThatPlayCannotSaveEndsTheTutorialAndOpensTheMap(string checkpoint)
    {
        using var game = Play.From(At(checkpoint));

        game.ExpectError("The tutorial checkpoint is unreadable");
        Assert.Equal(HardcodedPlaceholders.tutorialDone, PersistenceWrapper.GetTutorialCheckpoint());

        // With the tutorial over, the day's offer is free to open.
        if (game.Shows<SpecialOfferClothesMenu>())
        {
            game.Tap("Close");
        }

        Assert.All(["Hospital", "My Home", "ButtonSleep"], place => Assert.True(game.CanTap(place), place));
    }

    /// <summary>
    /// The hospital step belongs to VictorGiftDone, so a strict report of that ends it.
    /// VictorEp1Done is active too but not the step's own, and works only when not strict. The last
    /// three are completed, not yet active or unknown, and change nothing even without strict.
    /// </summary>
    [Theory]
    [InlineData("VictorGiftDone", true, true)]
    [InlineData("VictorEp1Done", false, true)]
    [InlineData("VictorEp1Done", true, false)]
    [InlineData("WardrobeDone", false, false)]
    [InlineData("MyHomeUnlocked", false, false)]
    [InlineData("NoSuchPhase", false, false)]
    public void AReportEndsTheStepOnlyForAnActivePhaseAndWhenStrictOnlyForItsOwn(string phase, bool strict, bool ends)
    {
        using var game = Play.From(At("IntroDone#WardrobeDone#Level1-1Done"));
        // The step has to be the hospital before the report, or the comparison at the end would
        // prove nothing.
        game.WaitUntil(() => game.TutorialStep == "hospital");

        game.Find<TutorialController>().CheckCurrentPhaseAndInvokeNextStep(phase, strict: strict);

        Assert.Equal(ends, game.TutorialStep != "hospital");
    }

    [Fact]
    public void AMessageIsTypedLetterByLetterAndOnlyThenTappedAway()
    {
        using var game = Play.From(At("IntroDone#WardrobeDone#Level1-1Done#VictorEp1Done"));
        game.Tap("My Home", settle: false);
        var text = game.Find<InteractiveTutorialMenu>().messageTextObj;
        var typed = text.ShownText.Length;

        game.TapAt(Vector2.One, settle: false);
        // The early tap neither leaves the step nor fills in the rest of the text. Only the one
        // letter due in that frame is added.
        Assert.Equal(("home_energy", typed + 1), (game.TutorialStep, text.ShownText.Length));

        game.WaitUntil(() => game.Sees("Tap to continue"));
        game.TapAt(Vector2.One, settle: false);
        Assert.Equal("home_collect", game.TutorialStep);
    }

    [Theory]
    [InlineData("IntroDone#WardrobeDone#Level1-1Done")]
    [InlineData("IntroDone#WardrobeDone#Level1-1Done#VictorEp1Done")]
    public void EveryLessonAtHomeComesBeforeTheSecondLevel(string checkpoint)
    {
        using var game = Play.From(At(checkpoint));
        List<string> steps = [];

        // The saves made up here have no story read, so the second level cannot be played.
        game.FollowTutorial(until: () => game.TutorialStep == "level_2", beforeMove: () =>
        {
            // Each step is noted at its first appearance, so the list keeps the order in which the
            // steps were met.
            if (game.TutorialStep is { } step && !steps.Contains(step))
            {
                steps.Add(step);
            }
        });

        string[] home = ["home", "home_energy", "home_collect", "home_rested", "home_leave"];
        Assert.Equal(home, steps.Where(home.Contains));
        Assert.Contains(game.Sent("cg_earn_virtual_currency"), sent => $"{sent["earn_place_name"]}" == "my_home");
        Assert.EndsWith("#MyHomeUnlocked", PersistenceWrapper.GetTutorialCheckpoint(), StringComparison.Ordinal);
    }

    [Fact]
    public void TwoTapsWithinOneFrameStartTheFirstLevelOnce()
    {
        using var game = Play.From(At("IntroDone#WardrobeDone"));
        var story = game.SuggestedPress() ?? default;
        // This press goes straight into the input without a frame being run, so it is still
        // waiting when TapAt adds its own.
        game.Run.Input.Send(new InputEvent.PointerDown(story));
        game.Run.Input.Send(new InputEvent.PointerUp(story));

        game.TapAt(story);
        game.WaitForScene("Story");

        Assert.Single(game.Sent("cg_level_start"));
    }

    [Fact]
    public void AGameClosedOnTheNameScreenAsksAgainButNotOnceANameIsSaved()
    {
        using var game = Play.From(TutorialJourneyTests.AfterIntro);
        game.Tap("Next");

        game.Kill();
        Assert.True(game.Shows<SetPlayerNameMenu>());

        // Saving the name is what makes the difference: the same kill now leads on to the wardrobe
        // step.
        game.Tap("Save");
        game.Kill();
        Assert.Equal("wardrobe", game.TutorialStep);
    }

    [Fact]
    public void WhatWasLiftedGetsItsOwnOrderAndPointerBack()
    {
        using var game = Play.From(At("IntroDone#WardrobeDone"));
        // The three children differ in what has to be restored: two have orders of their own, and
        // the third has none but ignores the pointer.
        var list = new Node { new Node { SortOrder = 7 }, new Node { SortOrder = 9 }, new Node { IgnoresPointer = true } };
        var helper = game.Find<TutorialController>().currentStep?.Node
            .Add(new TutorialHelper_HighlightObjects { noClickPriority = false });
        Assert.NotNull(helper);
        var before = Looks();

        helper.objectsForHighlight.AddRange(list.Children);
        helper.Tut_HighlightObjects();
        Assert.All(Looks(), look => Assert.Equal((Layers.AbovePopUps + 2, true), look));
        helper.Tut_RemoveHighlights();
        Assert.Equal(before, Looks());

        helper.objectsForHighlight.Insert(0, list);
        helper.HighlightDateTop();
        // Only the second child is lifted this time, while the first keeps its 7 and the third
        // stays without an order.
        Assert.Equal([7, Layers.AbovePopUps + 2, null], Looks().Select(look => look.Order));
        helper.RemoveHighlightFromDateTop();
        Assert.Equal(before, Looks());

        // Copies the values into a new list, so before still holds the old state after the nodes
        // have changed.
        List<(int? Order, bool Ignores)> Looks() => [.. list.Children.Select(node => (node.SortOrder, node.IgnoresPointer))];
    }

    [Fact]
    public void AStepThatWaitsForThePlayerComesToRest()
    {
        using var game = Play.From(At("IntroDone#WardrobeDone"));

        game.Wait(10);

        Assert.Equal("level_1", game.TutorialStep);
        // A run at rest does not ask for its next step right away, as it would if something were
        // still moving on every frame.
        Assert.True(game.Run.SecondsUntilNextStep > 0.2);
    }

    /// <summary>
    /// Sets the intro and the checkpoint and nothing else, so no episode counts as read, whatever
    /// phases the checkpoint names.
    /// </summary>
    private static Saves At(string checkpoint) => Saves.Empty.And(() =>
    {
        PersistenceWrapper.SetIntroComplete(1);
        PersistenceWrapper.SetTutorialCheckpoint(checkpoint);
    });
}
