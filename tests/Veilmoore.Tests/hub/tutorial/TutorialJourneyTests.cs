/*
 * Plays the tutorial from its start, or from just after the intro, and checks that it reaches its
 * end whatever happens on the way. FollowTutorial makes the moves, and the callback given as
 * beforeMove gets in between them to look, restart, kill, tap at random or empty the wallet. The
 * helpers at the bottom judge the result: AssertFinished reads the saved checkpoint and the
 * overlay, NaraPaidAFare searches the sent events, and CoveredLabels works out from the drawn
 * items which texts are hidden.
 */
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
        var covered = new List<string>();

        game.FollowTutorial(beforeMove: () =>
        {
            Assert.False(game.Shows<SpecialOfferMenu>() || game.Shows<SpecialOfferClothesMenu>());
            var overlay = game.Find<InteractiveTutorialMenu>();
            // One step can pass through several screens, so the suffix gives each its own entry in
            // seen. The first match wins, and a hint popup therefore counts before a name screen
            // or a Next button.
            var detail = game.Shows<GameplayTutorialPopup>() ? "-hint"
                : game.Shows<SetPlayerNameMenu>() ? "-name"
                : overlay.buttonNext.IsActiveInScene ? "-next"
                : "";
            if (game.TutorialStep is { } step && seen.Add(step + detail))
            {
                // The picture and the label check both come after the wait, so they judge the same
                // moment.
                game.Wait(overlay.blocker.IsActiveInScene ? 3 : 0.3);
                game.Screenshot($"tutorial-{seen.Count:00}-{step}{detail}");
                covered.AddRange(CoveredLabels(game).Select(cover => $"{step}{detail}: {cover}"));
            }
        });

        AssertFinished(game);
        // Covered texts are gathered over the whole run and asserted once here, so that a failure
        // lists them together instead of stopping at the first.
        Assert.True(covered.Count == 0, string.Join("\n", covered));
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
            // A restart can land on a moment that has not been seen yet, and that one is then
            // restarted too. The loop ends when the game comes back to a known moment, and only
            // then does FollowTutorial make its move.
            while (seen.Add(Moment()))
            {
                (isKilled ? game.Kill : (Action)(() => game.Restart()))();
            }
        });

        AssertFinished(game);
        Assert.Contains(seen, moment => moment.StartsWith("hospital_again", StringComparison.Ordinal));
        // However many restarts came in between, the first level may be reported just once.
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
            // Meddling may press the lifted button and so move the tutorial on. The loop then
            // meddles with the new step as well, before FollowTutorial touches it, and seen keeps
            // it to one go per step.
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
            // Apart from the Next buttons, a step may leave one button within reach. The skin and
            // hair steps are exempt because they offer a choice.
            Assert.True(pressable.Count <= 1 || step is "skin_pick" or "hair_pick", $"{step}: {string.Join(", ", pressable)}");
            if (overlay.arrowHolder.Active)
            {
                var target = overlay.arrowHolder.WorldPosition;
                game.Drag(target, target with { Y = -900 });
            }

            // Forty spots make a grid of 5 columns and 8 rows, from (60, 80) to (1020, 1830). Spot
            // 7, for example, is column 2 of row 1, at (540, 330). The sweep stops once a tap has
            // moved the step on.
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
        // A fixed seed gives the same draws on each run, so a failing row can be played again.
        var chance = new Random(seed);

        game.FollowTutorial(until: () => game.Assets.TutorialPhases.CheckIfPhaseCompleted("VeilmooreUnlocked"), beforeMove: () =>
        {
            // Between 0 and 7 stray taps go before each move. They stop at the shop, which is left
            // by the kill below.
            for (var frames = chance.Next(8); frames > 0 && !game.Shows<ShopMenu>(); frames--)
            {
                var anywhere = new Vector2(chance.Next(1080), chance.Next(1920));
                // About one tap in four goes where the tutorial points, or to the random spot if
                // it points nowhere.
                game.TapAt(chance.Next(4) == 0 ? game.SuggestedPress() ?? anywhere : anywhere, settle: false);
            }

            // The gems lead from a story to the shop, where nothing points the way back.
            if ((kills && chance.Next(25) == 0) || game.Shows<ShopMenu>())
            {
                // Getting out of the shop this way happens in both rows, while the random kill,
                // about one pass in 25, needs kills to be true.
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
                // The callback runs before each move, so the wallet is emptied again for as long
                // as one of these steps lasts.
                game.Assets.Wallet.sunEnergy.SetValue(0, fireGameEvent: true);
                game.Assets.Wallet.moonEnergy.SetValue(0, fireGameEvent: true);
            }
        });

        AssertFinished(game);
        Assert.True(NaraPaidAFare(game));
    }

    /// <summary>
    /// The texts that the arrow, the Next button or something lifted out of the dimming lies on, unless the text is part
    /// of what is lifted. What covers a text is painted after it, and the text's own letters count, not its whole box. A
    /// lifted thing is held only to the texts of its own screen, since a lifted popup lies over the screen under it.
    /// </summary>
    private static IEnumerable<string> CoveredLabels(Play game)
    {
        const float Slack = 2;
        var overlay = game.Find<InteractiveTutorialMenu>();
        // The list is in painting order, and the positions compared below are positions in this
        // filtered list. Items that are almost transparent or wholly clipped neither cover
        // anything nor count as covered.
        var drawn = game.Run.Screen.Drawn.Where(item => item.Alpha > 0.05f && !item.VisibleBounds.IsEmpty).ToList();
        var covers = drawn.Index()
            .Where(item => item.Item.Node is Image or Panel or Label)
            .Select(item => (At: item.Index, Bounds: Ink(item.Item), By: CoverOf(item.Item.Node)))
            .Where(cover => cover.By is not null)
            .ToList();
        foreach (var (at, item) in drawn.Index())
        {
            if (item.Node is not Label { ShownText.Length: > 0 } label)
            {
                continue;
            }

            // Converts from the label's own units to those of the screen. If a label 100 wide is
            // drawn 200 wide, the scale is 2, and text that starts 10 into the label starts 20
            // into its bounds.
            var scale = item.Bounds.Size / label.Size;
            var letters = new Box(item.Bounds.Origin + (label.TextBounds.Origin * scale), label.TextBounds.Size * scale)
                .Intersect(item.VisibleBounds);
            var screen = ScreenOf(label);
            // The arrow and the Next button are held to the texts of every screen, and other
            // lifted things only to those of their own.
            foreach (var cover in covers.Where(cover => cover.At > at && !IsWithin(label, cover.By)
                && (IsPointer(cover.By) || ScreenOf(cover.By) == screen)))
            {
                // Both sides of the overlap must exceed the slack, so a long but thin graze along
                // an edge is let through.
                if (cover.Bounds.Intersect(letters) is { Width: > Slack, Height: > Slack })
                {
                    yield return $"{cover.By} lies on \"{label.ShownText}\"";
                    break;
                }
            }
        }

        // The arrow's drawing fills three quarters of its square across the way it points, and nearly all of it along.
        Box Ink(Drawn item)
        {
            if (!IsWithin(item.Node, overlay.arrowHolder))
            {
                return item.VisibleBounds;
            }

            // An eighth comes off each of the two sides across the arrow. At rotation 0 the sine
            // is 0 and the width is trimmed, so 80 becomes 60; at 90 degrees the sine is 1 and the
            // height is trimmed instead.
            var across = MathF.Abs(MathF.Sin(float.DegreesToRadians(overlay.arrow.body.Rotation))) < 0.5f
                ? new Vector2(item.Bounds.Width / 8, 0)
                : new Vector2(0, item.Bounds.Height / 8);
            return new Box(item.Bounds.Origin + across, item.Bounds.Size - (2 * across)).Intersect(item.VisibleBounds);
        }

        bool IsPointer(Node? node) => node == overlay.arrowHolder || node == overlay.buttonNext;

        // The lifted thing itself, or the arrow or Next button that the node is part of.
        Node? CoverOf(Node node)
        {
            // Climbs from the node itself and stops at the nearest match. Both ends of the range
            // are excluded, and a node with no sort order fails the test, so the search goes on to
            // its parent.
            for (var at = node; at is not null; at = at.Parent)
            {
                if (IsPointer(at) || at.SortOrder is > Layers.AbovePopUps and < Layers.AbovePopUps + 10)
                {
                    return at;
                }
            }

            return null;
        }
    }

    /// <summary>The screen that a node is on. A lifted thing may lie over other screens, as a popup does.</summary>
    private static Menu? ScreenOf(Node? node) => node is null ? null : node.Get<Menu>() ?? ScreenOf(node.Parent);

    /// <summary>
    /// A node counts as being within itself, and nothing is within a null ancestor.
    /// </summary>
    private static bool IsWithin(Node node, Node? ancestor) =>
        ancestor is not null && (node == ancestor || (node.Parent is { } parent && IsWithin(parent, ancestor)));

    /// <summary>
    /// Looks for the value in all parameters of the event, whatever their names.
    /// </summary>
    private static bool NaraPaidAFare(Play game) =>
        game.Sent("cg_earn_virtual_currency").Any(sent => sent.Parameters.Any(parameter => parameter.Value is "tutorial"));

    private static void AssertFinished(Play game)
    {
        Assert.Equal(HardcodedPlaceholders.tutorialDone, PersistenceWrapper.GetTutorialCheckpoint());
        Assert.False(game.Shows<InteractiveTutorialMenu>());
    }
}
