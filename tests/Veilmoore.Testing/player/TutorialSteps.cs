namespace Veilmoore.Testing;

/// <summary>Follows the tutorial as a new player would: by what the screen points at, and by nothing else.</summary>
public static class TutorialSteps
{
    private const int MostMoves = 5000;
    private const double Glance = 0.4;

    extension(Play game)
    {
        /// <summary>The name of the step that is under way, or null while the player is on her own.</summary>
        public string? TutorialStep =>
            game.Run.Scenes.Find<TutorialController>()?.currentStep is { IsRunning: true } step ? step.Node.Name : null;

        public bool IsTutorialOver =>
            game.Assets.TutorialPhases.CheckIfPhaseCompleted("VeilmooreUnlocked") && game.TutorialStep is null;

        /// <summary>
        /// Plays to the end of the tutorial, or until <paramref name="until"/> holds. <paramref name="beforeMove"/> may look
        /// or meddle before each move; <paramref name="taps"/> is how many times each press is made.
        /// </summary>
        public void FollowTutorial(Func<bool>? until = null, Action? beforeMove = null, int taps = 1)
        {
            for (var moves = 0; moves < MostMoves; moves++)
            {
                if (until?.Invoke() ?? game.IsTutorialOver)
                {
                    return;
                }

                beforeMove?.Invoke();
                if (game.SuggestedPress() is { } point)
                {
                    for (var tap = 0; tap < taps; tap++)
                    {
                        game.TapAt(point, settle: false);
                    }
                }

                game.Wait(Glance);
            }

            throw new PlayFailure(
                $"The tutorial is stuck on \"{game.TutorialStep}\" after {PersistenceWrapper.GetTutorialCheckpoint()}."
                + $"\nTexts: {string.Join(" | ", game.Texts)}\nReachable: {string.Join(", ", game.ReachableButtons())}");
        }

        /// <summary>
        /// Under the overlay: where the arrow points, or anywhere once it says so. Without it: the screen's one rose button,
        /// the first answer, or the page that is being read.
        /// </summary>
        public Vector2? SuggestedPress()
        {
            if (game.Assets.Menus.interactiveTutorialMenu is { Menu: InteractiveTutorialMenu overlay } handle && handle.IsShown())
            {
                return overlay.arrowHolder.Active ? overlay.arrowHolder.WorldPosition
                    : overlay.tapHint.IsActiveInScene ? overlay.tapHint.WorldPosition
                    : null;
            }

            if (game.Shows<MapMenu>() && game.TutorialStep is null)
            {
                return null;
            }

            var buttons = game.ReachableButtons();
            var choice = buttons.FindLast(button => button is KitButton { Face: Panel face } && face.Surface == Surfaces.Primary)
                ?? buttons.Find(button => button.Name is "Answer1" or "Info")
                ?? buttons.Find(button => button == game.Run.Scenes.Find<StoryController>()?.tapButton);
            return choice is null ? null : game.PointThatReaches(choice);
        }
    }
}
