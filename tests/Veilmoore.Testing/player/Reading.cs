namespace Veilmoore.Testing;

/// <summary>Steps through a story, by the taps that a reader makes.</summary>
public static class Reading
{
    private const int MostTaps = 1000;

    extension(Play game)
    {
        public StoryController Story => game.Find<StoryController>();

        public Line? Line => game.Assets.StoryState.current;

        /// <summary>Opens a level without going through the menus or paying for it, and waits for its first line.</summary>
        public void OpenLevel(int episode = 1, int level = 1, string story = HardcodedPlaceholders.mainStoryName, int lineId = 0)
        {
            game.Assets.StoryStart.StartStory(story, episode, level, lineId);
            game.WaitForScene("Story");
            game.WaitForLine();
        }

        /// <summary>Waits until the stage has been set for the current line.</summary>
        public void WaitForLine() => game.WaitUntil(() => game.Scene != "Story" || !game.Story.isShowLineCoroutineRunning);

        /// <summary>
        /// Reads to the end of the level. A choice gets the answer that <paramref name="choose"/> picks, or its first free
        /// one. A fashion task is left to <paramref name="dress"/>; without that, the reading stops at the wardrobe.
        /// </summary>
        public void ReadLevel(Func<ChoiceLine, int>? choose = null, Action<Play>? dress = null) =>
            game.ReadUntil(line => line is EndLevelLine || (line is FashionLine && dress is null), choose, dress);

        /// <summary>Reads on until a line that matches is on the stage, written out.</summary>
        public void ReadUntil(Func<Line, bool> isGoal, Func<ChoiceLine, int>? choose = null, Action<Play>? dress = null)
        {
            for (var taps = 0; taps < MostTaps; taps++)
            {
                game.FinishLine();
                switch (game.Line)
                {
                    case { } line when isGoal(line):
                        return;
                    case null or EndLevelLine:
                        throw new PlayFailure("The level ended before the line that was looked for.");
                    case FashionLine:
                        (dress ?? throw new PlayFailure("A fashion task is in the way."))(game);
                        break;
                    case CinematicLine cinematic:
                        game.WaitUntil(() => game.Line != cinematic);
                        break;
                    case ChoiceLine question when !game.Story.phoneController.IsWaitingOnClick:
                        game.Answer(choose?.Invoke(question) ?? question.choices.FindIndex(choice => !choice.isPaid));
                        game.WaitUntil(() => game.Line != question);
                        break;
                    default:
                        game.TapStage();
                        break;
                }
            }

            throw new PlayFailure($"The story is stuck on line {game.Line?.id}.");
        }

        /// <summary>Hurries the current line's text, and waits until a tap would move on.</summary>
        public void FinishLine()
        {
            game.WaitForLine();
            var story = game.Story;
            game.WaitUntil(() => !story.phoneController.IsPlayingAnimation && !story.isShowLineCoroutineRunning);
            if (story.ingameUIController.isWritingText)
            {
                // The text may end by itself while something covers the stage, and a tap would then skip the line.
                game.WaitUntil(() => game.CanTap(story.tapButton) || !story.ingameUIController.isWritingText);
                if (story.ingameUIController.isWritingText)
                {
                    game.TapStage();
                }
            }

            game.WaitUntil(() => !story.ingameUIController.isWritingText
                && story.scenePositioner is not { IsCameraMoving: true, IsIntroCameraMovementActive: false });
        }

        public void TapStage() => game.Tap(game.Story.tapButton, settle: false);

        /// <summary>Raises the answers of the choice on the stage, unless they are up.</summary>
        public void ShowAnswers()
        {
            game.FinishLine();
            var ui = game.Story.ingameUIController;
            if (ui.canPlayChoiceShowAnswersAnimation)
            {
                game.TapStage();
            }

            game.WaitUntil(() => ui.choiceButtons[0].button.Interactable);
        }

        public void Answer(int index)
        {
            game.ShowAnswers();
            game.Tap(game.Story.ingameUIController.choiceButtons[index].button, settle: false);
        }
    }
}
