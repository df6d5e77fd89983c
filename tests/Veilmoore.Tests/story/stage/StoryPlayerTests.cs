/*
 * Plays short inline levels and checks what the player sees and hears: typing, camera,
 * backgrounds, items, cinematics, phone calls, clothes and sound. A test opens a level, moves
 * through it by taps or ReadTo, lets simulated time pass and then looks at the stage. Line numbers
 * are rows of the level's text, so commands beginning with @ count as well as spoken lines. Timing
 * matters throughout: many checks hold only while an animation or fade is still running. Errors
 * logged during a run fail its test unless they are expected.
 */
namespace Veilmoore.Tests;

public sealed class StoryPlayerTests
{
    [Fact]
    public void ATapFinishesTheTypingAndOnlyTheNextMovesOnAndANameIsNeverMarkup()
    {
        // The name holds a colour tag, the ^ that separates parts of a line and the **** that
        // stands for the player's name. Only its letters survive, which leaves colorFFFF.
        const string Name = "<color=#FF0000FF>^****";
        var saves = Saves.AfterTutorial.And(() => PersistenceWrapper.SetPlayerName(Name));
        using var game = InlineLevel.Open("Me: They call me ****, for my sins.\nNara: So I hear.\n@end", saves);
        var (box, me) = (game.UI.lineBoxes.textStandard, game.OnStage.Single());

        game.Wait(0.5);
        // The whole line has 36 characters, so 10 to 20 of them mean that typing is still under
        // way. The talk layer follows the typing: 1 now, 0 once the tap has completed the text.
        Assert.InRange(box.ShownText.Length, 10, 20);
        Assert.Equal(1, me.animator.GetLayerWeight(SceneCharacter.TalkLayer));

        game.TapStage();
        game.Wait(0.1);
        // The name is read as the name screen would have typed it, and shown as text.
        Assert.Equal((1, "They call me colorFFFF, for my sins."), (game.Line?.id, box.ShownText));
        Assert.Equal("colorFFFF", game.UI.lineBoxes.speakerName.ShownText);
        Assert.Equal(0, me.animator.GetLayerWeight(SceneCharacter.TalkLayer));

        game.TapStage();
        Assert.Equal(2, game.Line?.id);
    }

    [Fact]
    public void ALineLeftOnTheScreenBlinksAndThenComesWhollyToRest()
    {
        using var game = InlineLevel.Open("Nara: Take your time.\n@end");
        game.FinishLine();

        game.WaitUntil(() => game.SeesPicture("characters/Nara/face#Eyes-Closed"), seconds: 6);
        game.Wait(40);

        Assert.False(game.SeesPicture("characters/Nara/face#Eyes-Closed"));
        // At rest nothing may ask for a step within 0.05 seconds at any moment of the next ten; an
        // animation left running would ask for one each frame.
        Assert.False(game.TryWaitUntil(() => game.Run.SecondsUntilNextStep < 0.05, seconds: 10));
    }

    /// <summary>
    /// The player stands on the left (-6) and the others share the right (6), so Nara and Victor
    /// swap places without a camera move. An offstage speaker leaves the camera in the middle with
    /// the background at -1, as if seen towards the right, whereas the narrator has both at 0.
    /// </summary>
    [Fact]
    public void TheCameraFindsEachSpeakerAloneWithTheirEmotionAndOutfit()
    {
        using var game = InlineLevel.Open("""
            Me (Joy): One.
            Nara (Worry): Two.
            Nara (Anger): Three.
            @outfit Nara Gala Updo
            Victor: Four.
            Nara: Five.
            Victor (offstage): Six.
            Me (Sadness, thinking): Seven.
            Narrator: Eight.
            @end
            """);
        (int Row, float Camera, float Background, string? Speaker, string? Picture)[] shots =
        [
            (1, -6, -5, "Me", "avatar/face#Mouth-Joy"),
            (2, 6, 5, "Nara", "characters/Nara/face#Eyes-Worry"),
            (3, 6, 5, "Nara", "characters/Nara/face#Eyes-Anger"),
            (5, 6, 5, "Victor", "characters/Victor/clothes-Doctor#Front"),
            (6, 6, 5, "Nara", "characters/Nara/hair-Updo#Front"),
            (7, 0, -1, null, null),
            (8, -6, -5, "Me", "avatar/face#Brows-Sadness"),
            (9, 0, 0, null, null),
        ];

        foreach (var (row, camera, background, speaker, picture) in shots)
        {
            game.ReadTo(row);
            var stage = game.Story.scenePositioner;
            // SingleOrDefault throws when two characters are on the stage, so this also proves
            // that the speaker is alone.
            var shown = game.OnStage.SingleOrDefault()?.Node.Name;
            // The row stands on both sides only so that a failure names the line it happened on.
            Assert.Equal((row, camera, background, speaker), (row, stage.CameraX, stage.BackgroundX, shown));
            Assert.True(picture is null || game.SeesPicture(picture), picture);
        }
    }

    [Fact]
    public void AnEpisodeOpensWithAPanThatATapCutsShort()
    {
        using var game = InlineLevel.Open("Narrator (big): Episode 1^Up^Down\nNarrator: Morning.\n@end");
        var stage = game.Story.scenePositioner;
        game.FinishLine();
        // Only the first ^ divides the header from the text; the second stays in the text as it
        // is.
        Assert.Equal(("Episode 1", "Up^Down"), (game.UI.lineBoxes.textBigHeader.Text, game.UI.lineBoxes.textBig.Text));
        // The pan has barely left its start at -6, so the tap below catches it on its way and must
        // take the camera straight to the middle.
        Assert.InRange(stage.CameraX, -6, -4);

        game.TapStage();

        Assert.Equal((2, 0, 0), (game.Line?.id, stage.CameraX, stage.BackgroundX));
        Assert.False(stage.IsIntroCameraMovementActive);
    }

    [Fact]
    public void ANewPlaceFadesInUnderItsNameAndACarSeatsThePlayerOnTheLeft()
    {
        using var game = InlineLevel.Open(
            "Narrator: Out.\n@bg Car\nVictor: Belt.\nMe: On.\n@bg Pier\nNara: Hi.\nVictor: Hi.\n@end");
        game.FinishLine();
        game.TapStage();
        game.Wait(0.2);
        // At 0.2 seconds the fade is still closing, so the old background must be visible beneath
        // it.
        Assert.True(game.UI.fadeImageObject.Active && game.SeesPicture("backgrounds/Veilmoore_Bedroom"));

        game.ReadTo(4);
        // In a car both passengers stay on the stage whoever speaks. The pairs are sorted by name,
        // so the order in which they were seated does not matter.
        Assert.Equal(
            [("Me", 270), ("Victor", 810)],
            game.OnStage.Select(one => (one.Node.Name, MathF.Round(one.Node.WorldPosition.X))).Order());

        // Seated smaller by their boxes, so that every layer of theirs still falls pixel for pixel.
        Assert.All(game.OnStage, one => Assert.True(
            one.Node.Size.X < CharacterSceneManager.FigureSize.X && one.Node.Scale == Vector2.One));
        game.Wait(2);
        Assert.True(game.UI.IsBackgroundNameShown, "The first place's banner must not take the second's away.");

        // Row 7 is at the pier, where Victor must be back at full size and alone.
        game.ReadTo(7);
        Assert.Equal(CharacterSceneManager.FigureSize, game.OnStage.Single().Node.Size);
        Assert.True(game.SeesPicture("characters/Victor/body#Head"));
        game.Wait(4);
        Assert.False(game.UI.IsBackgroundNameShown);
    }

    [Fact]
    public void AnItemShownOverAnotherStaysUntilTheStoryPutsItAway()
    {
        using var game = InlineLevel.Open("@item Mask\nNarrator: A.\n@item Letter\nNarrator: B.\n@item off\nNarrator: C.\n@end");
        (bool, bool) Seen() => (game.SeesPicture("items/Veilmoore_Mask"), game.SeesPicture("items/Veilmoore_Letter"));
        // The item command comes before the first spoken line and runs as the level opens, without
        // a tap.
        Assert.Equal((true, false), Seen());

        // The letter replaces the mask although no command put the mask away; after that, two
        // seconds of waiting do not remove it.
        game.ReadTo(4);
        game.Wait(2);
        Assert.Equal((false, true), Seen());

        game.ReadTo(6);
        Assert.Equal((false, false), Seen());
    }

    [Fact]
    public void AnItemsSparklesComeOnlyOnceItsFrameHasOpened()
    {
        using var game = InlineLevel.Open("Narrator: Look.\n@item Feather\nNarrator: A feather.\n@item off\n@end");
        var items = game.Story.itemSceneManager;
        game.FinishLine();
        game.TapStage();

        game.WaitUntil(() => items.IsAnyItemShown);
        var sparkles = game.Find<ShowItem>().objectsToShowOnAnimationDone.Single();
        // Catches the moment between the item appearing and its frame having opened, when the
        // sparkles must still be inactive.
        Assert.True(items.IsPlayingAnimation && !sparkles.IsActiveInScene);
        game.WaitUntil(() => !items.IsPlayingAnimation);
        // The level asks for Feather, yet the comparison accepts the prefixed name in another
        // case.
        Assert.True(sparkles.IsActiveInScene && items.CurrentItemNameEquals("veilmoore_FEATHER"));
    }

    [Fact]
    public void ACinematicIgnoresTapsAndMovesOnByItselfToAStageInView()
    {
        using var game = InlineLevel.Open("Nara (dream): Look.\n@cinematic FirstCrossing\nVictor: Back.\n@end");
        Assert.True(game.UI.IsDreamUIActive);
        game.ReadTo(2);
        Assert.False(game.UI.IsDreamUIActive);

        game.Wait(2);
        game.TapStage();
        Assert.Equal(2, game.Line?.id);

        game.WaitUntil(() => game.Line?.id == 3, seconds: 3);
        // The background follows the camera by at most one unit, so a larger gap would mean that
        // one of them was left behind by the cinematic.
        Assert.InRange(game.Story.scenePositioner.BackgroundX - game.Story.scenePositioner.CameraX, -1, 1);
        Assert.Equal("Victor", game.OnStage.Single().Node.Name);
    }

    [Fact]
    public void ACallRingsUntilItIsAnsweredThenCountsAndLeaves()
    {
        using var game = InlineLevel.Open("@call Juno\nJuno: Hello?\nMe: Bye.\n@call off\nNarrator: Silence.\n@end");
        var phone = game.Story.phoneController;
        // This tap comes as the call begins and must not answer it: two seconds later the phone
        // still waits, with the clock at 00:00.
        game.TapStage();
        game.Wait(2);
        Assert.True(phone.IsWaitingOnClick && game.Sees("00:00") && game.SeesPicture("characters/Juno/portrait"));
        Assert.False(game.Sees("Hello?"));

        game.TapStage();
        // The clock counts from the answer, so 75 seconds read as 01:15.
        game.Wait(75);
        Assert.True(game.Sees("Hello?") && game.Sees("01:15"));
        Assert.Equal((StorySkin.Dark, false), (game.UI.lineBoxes.Skin, game.SeesPicture("icons/phone-end")));

        // Row 3 is the last line before the call is put away, and only there does the icon for
        // ending it appear.
        game.ReadTo(3);
        Assert.True(game.SeesPicture("icons/phone-end"));
        game.ReadTo(5);
        Assert.Equal((StorySkin.Light, false), (game.UI.lineBoxes.Skin, phone.IsShown));
    }

    [Fact]
    public void TheCardsOwnButtonAnswersOnceAndShowsTheFirstLineOfTheCall()
    {
        using var game = InlineLevel.Open("@call Juno\nJuno: Hello?\nMe: Bye.\n@end");
        // As with a tap on the stage, pressing the button as the call begins does not answer it.
        game.Tap("AnswerCall", settle: false);
        game.Wait(2);
        Assert.True(game.Story.phoneController.IsWaitingOnClick);

        game.Tap("AnswerCall", settle: false);
        // The second press must be neither another answer nor a tap that moves the story on;
        // either way the first line would no longer be on the screen.
        game.Tap("AnswerCall", settle: false);
        game.Wait(2);
        Assert.True(game.Sees("Hello?"));
        Assert.False(game.CanTap("AnswerCall"));
    }

    [Fact]
    public void AStoryLeftWhileACallIsBeingAnsweredShowsNoFurtherLine()
    {
        using var game = InlineLevel.Open("@call Juno\nJuno: Hello?\nMe: Bye.\n@end");
        game.Wait(2);
        game.Tap("AnswerCall", settle: false);
        // Past 0.9 the answering animation is about to hand over to the first line, so leaving now
        // tests whether that step still runs on a stage that is gone.
        game.WaitUntil(() => game.Story.phoneController.phoneAnimator.NormalizedTime > 0.9f);

        game.Tap("Leave");

        game.WaitForScene("Menu");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AnItemsLineWaitsForTheCameraWhenFramesAreSlow()
    {
        using var game = InlineLevel.Open("Nara: Look.\n@item Feather\nNarrator: A feather.\n@end");
        game.FinishLine();

        game.TapStage();
        // Thirty steps of 0.096 seconds make 2.88 seconds, in which the camera must arrive and the
        // line be typed despite the coarse frames.
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step(0.096);
        }

        Assert.True(game.Sees("A feather."));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheStageCanBeGivenToTheAvatarAloneAndThenReset()
    {
        using var game = InlineLevel.Open("Nara: Look at you.\n@end");
        game.FinishLine();

        game.Story.ShowCustomizationDummy();
        game.Settle();
        var me = Assert.IsType<MeSceneCharacter>(Assert.Single(game.OnStage));
        Assert.InRange(me.Node.WorldPosition.X, Screen.Width / 3, Screen.Width * 2 / 3);
        // Neither the text nor the tap button may remain, so a tap cannot move the story on while
        // the avatar has the stage.
        Assert.False(game.Sees("Look at you.") || game.CanTap(game.Story.tapButton));

        game.Story.ResetScene();
        Assert.Empty(game.OnStage);
        // Resetting takes the avatar off the stage and to the left of the screen, but its node
        // lives on and can still be asked for its position.
        Assert.True(me.Node.WorldPosition.X < 0);
    }

    [Fact]
    public void ASkinColourSetOnTheStageIsWornAndSaved()
    {
        using var game = InlineLevel.Open("Me: Look.\n@end");

        game.Story.characterSceneHolder.SetMeSkinColor(3);
        // A negative colour is ignored: both the save and the avatar keep 3.
        game.Story.characterSceneHolder.SetMeSkinColor(-1);

        Assert.Equal(3, PersistenceWrapper.GetSkinColor());
        Assert.Contains(
            game.OnStage.Single().figure.Pictures, picture => picture.StartsWith("avatar/skin-3#", StringComparison.Ordinal));
    }

    [Fact]
    public void ABackgroundSwitchedBetweenFadesChangesOnlyInTheDark()
    {
        using var game = InlineLevel.Open("Me: Here.\n@bg Car\nMe: There.\n@end");
        var backgrounds = game.Story.backgroundSceneManager;

        var change = backgrounds.StartRoutine(backgrounds.SwitchBackgroundCoroutine("Car", fadeOut: true, fadeIn: true));
        // Waits for the first moment at which the new background counts as current; the fade must
        // then be at least nine tenths dark.
        game.WaitUntil(() => backgrounds.IsCurrentBackgroundInCarList());
        Assert.InRange(game.UI.fadeImageObject.Alpha, 0.9f, 1);
        Assert.True(game.UI.fadeImageObject.Active);

        game.WaitUntil(() => !change.IsRunning);
        Assert.False(game.UI.fadeImageObject.Active);
    }

    [Fact]
    public void AfterAFashionTaskTheStageReturnsWithThePlayerInHerNewClothes()
    {
        var saves = Saves.AfterTutorial with { Gems = 1000 };
        using var game = InlineLevel.Open("Me: Before.\n@fashion Evening\nMe: After.\n@end", saves);
        // ToList takes a copy, so the later comparison is with the pictures as they were before
        // the task.
        var before = game.OnStage.Single().figure.Pictures.ToList();

        game.ReadUntil(line => line.id == 3, dress: play => play.PassFashionTask());

        var me = Assert.IsType<MeSceneCharacter>(game.OnStage.Single());
        Assert.NotEqual(before, me.figure.Pictures);
        // What is worn on the stage must match what is saved; both sides are sorted because only
        // the set of clothes matters.
        Assert.Equal(
            PersistenceWrapper.GetCurrentClothesCodes().Order(), me.currentlyWornClothesItems.Select(item => item.name).Order());
        Assert.True(game.SeesPicture("backgrounds/Veilmoore_Bedroom") && game.CanTap("Leave"));
    }

    [Fact]
    public void LinesPlayTheirMusicAndSoundsAndTheEndStopsThemAndCompletesTheEpisode()
    {
        using var game = InlineLevel.Open("@music Waltz\n@sound Thunder\nNarrator: A.\nNarrator: B.\n@end");
        var audio = game.Find<VeilmooreAudioManager>();
        Assert.True(audio.soundEvent.IsPlayingByName("Thunder"));
        // Moving to the next line ends the sound of the line before, while the music plays on and
        // may take up to three seconds to start.
        game.ReadTo(4);
        Assert.False(audio.soundEvent.IsPlaying());
        game.WaitUntil(() => audio.musicEvent.IsPlayingByName("Waltz"), seconds: 3);

        game.ReadLevel();

        Assert.False(audio.musicEvent.IsPlayingByName("Waltz"));
        Assert.Equal(game.Assets.Menus.endLevelMenu, game.Assets.Menus.GetCurrentFullMenu());
        Assert.True(PersistenceWrapper.GetIsEpisodeCompleted(StoryRun.Main, 1));
        Assert.Equal("", PersistenceWrapper.GetCurrentProgressDataString(StoryRun.Main));
    }

    [Fact]
    public void WhatTheStageCannotFindIsLoggedAndLeftOutWhileTheStoryGoesOn()
    {
        using var game = InlineLevel.Open("""
            @bg Nowhere
            Stranger: Who am I?
            @outfit Nara Ballgown
            Nara: Still dressed.
            @item Unicorn
            Narrator: Nothing to see.
            @item off
            @cinematic Lost
            Me: Onward.
            @end
            """);

        // The missing background does not hold up the line after it: an unknown speaker's text is
        // shown over an empty stage.
        game.ReadTo(2);
        Assert.Empty(game.OnStage);
        Assert.True(game.Sees("Who am I?"));

        game.ReadTo(4);
        // The unknown outfit changes nothing, so Nara keeps the clothes she already wore.
        Assert.True(game.SeesPicture("characters/Nara/clothes-Ferry#Front"));

        game.ReadTo(9);
        Assert.Equal("Me", game.OnStage.Single().Node.Name);
        // One missing thing can log several messages, and each entry is a telling part of one.
        // They must be declared before the game is disposed, since an error nobody expected fails
        // the run.
        string[] errors =
        [
            "Could not find background asset Nowhere", "Could not find character by name Stranger!",
            "Could not find speaker by name Stranger!", "Couldn't find clothes with name Ballgown for character Nara",
            "Trying to change sprites on character Nara", "Could not find item by name Unicorn!",
            "Could not find item with name Unicorn", "Veilmoore_Cinematic_Lost but it wasn't found",
            "Could not find cinematic with name Lost", "no current cinematic animator",
        ];
        Array.ForEach(errors, game.ExpectError);
    }

    [Fact]
    public void LeavingAtAnyMomentOfAChangeOfSceneIsSafe()
    {
        using var game = InlineLevel.Open("Me: A.\n@bg Pier\n@item Mask\nNarrator (dream): B.\n@end");
        // Leaves at 16 different moments, from 0 to 45 frames after the tap in steps of three, so
        // that the fade, the new background and the item are each interrupted at various stages.
        for (var frames = 0; frames < 48; frames += 3)
        {
            game.FinishLine();
            game.TapStage();
            game.Wait(frames * EngineRun.FrameSeconds);
            game.Tap("Leave", settle: false);
            game.WaitForScene("Menu");

            Assert.Equal("1_1_4", PersistenceWrapper.GetCurrentProgressDataString(StoryRun.Main));
            game.OpenLevel();
        }
    }
}
