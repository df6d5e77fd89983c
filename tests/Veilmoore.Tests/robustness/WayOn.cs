namespace Veilmoore.Tests;

/// <summary>How a player who keeps her head gets on from wherever she is.</summary>
internal static class WayOn
{
    private const int MostPresses = 1500;
    private const double LongestHoldUp = 40;

    private static readonly string[] WaysOut = ["Close", "Close video", "Back", "Cancel", "Exit"];
    private static readonly string[] WaysIn =
        ["Story", "Hospital", "Academy", "Tower", "HisStory", "Save", "Exit", "Give"];

    extension(Play game)
    {
        /// <summary>On a map, with nothing over it and nothing that she is being led to do.</summary>
        public bool IsFreeOnMap =>
            game.Scene == "Menu" && game.Shows<MapMenu>() && game.CanTap("Settings") && game.TutorialStep is null;

        /// <summary>The button that leads deeper: where the tutorial points, a main action, an answer or the next line.</summary>
        public Button? ButtonOnward(List<Button> reachable, Random random)
        {
            if (game.Assets.Menus.interactiveTutorialMenu.IsShown())
            {
                return game.SuggestedPress() is { } point ? game.Run.Screen.HitTest(point)?.Closest<Button>() : null;
            }

            if ((game.Shows<ShopMenu>() || game.Shows<BoutiqueMenu>()) && random.Next(2) == 0)
            {
                // Every price is a main action there, and none of them leads anywhere.
                return reachable.FindLast(button => WaysOut.Contains(button.Name));
            }

            var onward = reachable.FindAll(button => button.Name.StartsWith("Answer", StringComparison.Ordinal)
                || button.Name.StartsWith("Episode", StringComparison.Ordinal)
                || WaysIn.Contains(button.Name)
                || (button is KitButton { Face: Panel face } && face.Surface == Surfaces.Primary));
            return onward.Count > 0 ? onward[random.Next(onward.Count)]
                : reachable.Find(button => button.Name == "Continue");
        }

        /// <summary>Fails unless she can get to a map, or through the tutorial's present phase.</summary>
        public void FindWayOn(Random random)
        {
            var taught = PersistenceWrapper.GetTutorialCheckpoint();
            game.PressUntil(() => game.IsFreeOnMap || PersistenceWrapper.GetTutorialCheckpoint() != taught, random);
            game.WaitUntil(
                () => game.Assets.Menus.allMenus.All(handle => handle.IsShown() || handle.Menu?.Content.Active != true),
                description: "every screen that has been closed to leave");
        }

        /// <summary>Opens a place on either map.</summary>
        public void Enter(string place, Random random)
        {
            game.PressUntil(() => game.IsFreeOnMap, random);
            game.Settle();
            game.PressUntil(() => game.IsFreeOnMap, random);
            if (!game.CanTap(place))
            {
                game.Tap(game.Shows<DayMenu>() ? "Veilmoore" : "Real World");
                game.PressUntil(() => game.IsFreeOnMap, random);
            }

            game.Tap(place);
        }

        /// <summary>Presses the story's main button, as far as the frame in which its line is known.</summary>
        public void Resume(string story, Random random)
        {
            if (LoveInterestHelpers.GetLoveInterestFromStoryName(story) is { } who)
            {
                game.Enter(LoveInterestSteps.PlaceOf(who), random);
                game.Tap("HisStory");
                game.Tap("Resume");
                game.DressForFashionTask();
                game.Tap("Save", settle: false);
            }
            else
            {
                game.Enter("Story", random);
                game.Tap(game.Find<LevelSelectMenu>().playButton, settle: false);
            }

            game.WaitUntil(() => game.Line is not null);
        }

        /// <summary>Heads for the map, by a way out where there is one, and now and then tries another button.</summary>
        public void PressUntil(Func<bool> goal, Random random)
        {
            var menus = game.Assets.Menus;
            for (var presses = 0; !goal(); presses++)
            {
                game.WaitUntil(() => presses < MostPresses, 0, "a way on");
                game.WaitUntil(
                    () => !menus.invisibleBlocker.IsShown() && !menus.invisibleBlockerTop.IsShown()
                        && game.ReachableButtons().Count > 0,
                    LongestHoldUp,
                    "the blockers to go and a button to press");
                if (goal())
                {
                    return;
                }

                var buttons = game.ReachableButtons();
                var button = random.Next(12) == 0 ? null
                    : (game.TutorialStep is null ? buttons.FindLast(each => WaysOut.Contains(each.Name)) : null)
                        ?? game.ButtonOnward(buttons, random);
                button ??= buttons[random.Next(buttons.Count)];
                game.TapAt(game.PointThatReaches(button) ?? default, settle: false);
                game.TryWaitUntil(goal, 0.35);
            }
        }
    }
}
