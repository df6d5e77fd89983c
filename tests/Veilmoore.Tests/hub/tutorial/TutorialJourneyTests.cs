namespace Veilmoore.Tests;

public class TutorialJourneyTests
{
    /// <summary>The intro read, and nothing else.</summary>
    internal static Saves AfterIntro { get; } = Saves.Empty.And(() =>
    {
        PersistenceWrapper.SetIntroComplete(1);
        PersistenceWrapper.SetTutorialCheckpoint("IntroDone");
    });

    [Theory, MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void ANewPlayerReachesTheNightWorldByPressingOnlyWhatIsPointedAt(string locale)
    {
        using var game = Play.From(Saves.Empty with { Locale = locale });
        var seen = new HashSet<string>();

        game.FollowTutorial(beforeMove: () =>
        {
            Assert.False(game.Shows<SpecialOfferMenu>() || game.Shows<SpecialOfferClothesMenu>());
            var overlay = game.Find<InteractiveTutorialMenu>();
            var detail = game.Shows<GameplayTutorialPopup>() ? "-hint"
                : game.Shows<SetPlayerNameMenu>() ? "-name"
                : overlay.buttonNext.IsActiveInScene ? "-next"
                : "";
            if (game.TutorialStep is { } step && seen.Add(step + detail))
            {
                game.Wait(overlay.blocker.IsActiveInScene ? 3 : 0.3);
                game.Screenshot($"tutorial-{seen.Count:00}-{step}{detail}");
            }
        });

        AssertFinished(game);
        Assert.Contains("TO2", PersistenceWrapper.GetCurrentClothesCodes());
        Assert.All(["27", "28"], number => Assert.Single(game.Sent($"cg_tutorial_step_{number}")));
        Assert.All(["Story", "Hospital", "Boutique", "My Home", "ButtonSleep"], place => Assert.True(game.CanTap(place), place));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FromEveryStepARestartLeadsOnToTheEnd(bool isKilled)
    {
        using var game = Play.From(Saves.Empty);
        var seen = new HashSet<string>();

        game.FollowTutorial(beforeMove: () =>
        {
            while (seen.Add(Moment()))
            {
                (isKilled ? game.Kill : (Action)(() => game.Restart()))();
            }
        });

        AssertFinished(game);
        Assert.Contains(seen, moment => moment.StartsWith("hospital_again", StringComparison.Ordinal));
        Assert.Single(game.Sent("cg_tutorial_level_1"));
        Assert.False(NaraPaidAFare(game));

        // The stretches between the steps count too, and so does each screen within a step.
        string Moment() =>
            $"{game.TutorialStep} {PersistenceWrapper.GetTutorialCheckpoint()} {game.Assets.Menus.GetCurrentVisibleMenu()}";
    }

    [Fact]
    public void TappingTwiceAndSkippingTheIntroLeadToTheEnd()
    {
        using var game = Play.From(Saves.Empty.WithRemote(RemoteConfigKeys.IntroSkippable, true));
        game.Tap("Info");
        game.Tap(game.Story.ingameUIController.skipButton, settle: false);

        game.FollowTutorial(taps: 2);

        AssertFinished(game);
    }

    [Fact]
    public void UnderTheOverlayNothingButWhatIsLiftedCanBePressedOrDraggedAway()
    {
        using var game = Play.From(AfterIntro);
        var seen = new HashSet<string>();

        game.FollowTutorial(beforeMove: () =>
        {
            while (game.Shows<InteractiveTutorialMenu>() && game.TutorialStep is { } step && seen.Add(step))
            {
                Meddle(step);
            }
        });

        AssertFinished(game);

        void Meddle(string step)
        {
            var overlay = game.Find<InteractiveTutorialMenu>();
            var pressable = game.ReachableButtons().Except([overlay.buttonNextFullscreen, overlay.buttonNext]).ToList();
            Assert.True(pressable.Count <= 1 || step is "skin_pick" or "hair_pick", $"{step}: {string.Join(", ", pressable)}");
            if (overlay.arrowHolder.Active)
            {
                var target = overlay.arrowHolder.WorldPosition;
                game.Drag(target, target with { Y = -900 });
            }

            for (var spot = 0; spot < 40 && game.TutorialStep == step; spot++)
            {
                game.TapAt(new Vector2(60 + (spot % 5 * 240), 80 + (spot / 5 * 250)), settle: false);
            }
        }
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, true)]
    public void StrayTapsAndKillsAtAnyFrameLeadToTheEnd(int seed, bool hasOtherFirstLevel, bool kills)
    {
        using var game = Play.From(AfterIntro.WithRemote("level_1_1b_active", hasOtherFirstLevel));
        var chance = new Random(seed);

        game.FollowTutorial(until: () => game.Assets.TutorialPhases.CheckIfPhaseCompleted("VeilmooreUnlocked"), beforeMove: () =>
        {
            for (var frames = chance.Next(8); frames > 0 && !game.Shows<ShopMenu>(); frames--)
            {
                var anywhere = new Vector2(chance.Next(1080), chance.Next(1920));
                game.TapAt(chance.Next(4) == 0 ? game.SuggestedPress() ?? anywhere : anywhere, settle: false);
            }

            // The gems lead from a story to the shop, where nothing points the way back.
            if ((kills && chance.Next(25) == 0) || game.Shows<ShopMenu>())
            {
                game.Kill();
            }
        });

        Assert.Equal(HardcodedPlaceholders.tutorialDone, PersistenceWrapper.GetTutorialCheckpoint());
    }

    [Fact]
    public void AnEmptyWalletDoesNotStopIt()
    {
        using var game = Play.From(AfterIntro);

        game.FollowTutorial(beforeMove: () =>
        {
            if (game.TutorialStep is "victor_story" or "level_2_pick")
            {
                game.Assets.Wallet.sunEnergy.SetValue(0, fireGameEvent: true);
                game.Assets.Wallet.moonEnergy.SetValue(0, fireGameEvent: true);
            }
        });

        AssertFinished(game);
        Assert.True(NaraPaidAFare(game));
    }

    private static bool NaraPaidAFare(Play game) =>
        game.Sent("cg_earn_virtual_currency").Any(sent => sent.Parameters.Any(parameter => parameter.Value is "tutorial"));

    private static void AssertFinished(Play game)
    {
        Assert.Equal(HardcodedPlaceholders.tutorialDone, PersistenceWrapper.GetTutorialCheckpoint());
        Assert.False(game.Shows<InteractiveTutorialMenu>());
    }
}
