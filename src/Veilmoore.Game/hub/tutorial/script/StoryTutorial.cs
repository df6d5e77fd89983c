/*
 * Writes the lessons shown while a story plays, as separate short chains that each end in LetsGo,
 * which returns the screen to the player until the story reaches the next lesson. Steps without a
 * message or popup show nothing: they wait for their phase to be reported, then save it or tidy
 * up. MenuTutorial covers the stretches between the stories and shares the level phases completed
 * here.
 */
using static Veilmoore.Game.MessageBoxVerticalPosition;

namespace Veilmoore.Game;

/// <summary>The tutorial within the stories. The story player starts each lesson as it reaches the line for it.</summary>
internal sealed class StoryTutorial(GameAssets assets) : TutorialScript(assets)
{
    /// <summary>
    /// Used as the name of a button in the wardrobe. The text of task_dress describes this item, so
    /// the two must change together.
    /// </summary>
    private const string ElegantDress = "DR6";

    private static IngameUIController StoryUI =>
        Run.Current.Scenes.Find<IngameUIController>() ?? throw new InvalidOperationException("The scene has no story interface.");

    protected override void Write()
    {
        Step("IntroDone", "intro_end").CompletesPhase().LetsGo();
        FirstLevel();
        VictorsEpisode();
        Step("Level1-2Done", "level_2_end").CompletesPhase().LetsGo();
    }

    private void FirstLevel()
    {
        Step("StoryIntroduction", "story")
            .Says("It begins on an ordinary morning. They always do. Tap to turn each line.", CENTER)
            .CompletesPhase().LetsGo();

        Step("ChoiceShow", "choice")
            .Says("Your turn to speak, passenger. People remember what you tell them. Mostly.", TOP)
            .CompletesPhase();
        Step("ChoiceShow", "choice_answers")
            .Hints("Pick the one that sounds like you.", once: AnswersAreUp)
            .LetsGo();
        // The hint from choice_answers outlives its step, and is taken down here once the choice
        // is reported.
        Step("ChoiceDone", "choice_made")
            .Then(menus => menus.Tut_HideMenu(Menus.gameplayTutorialPopup))
            .CompletesPhase().LetsGo();

        const string Fashion = "ChoiceFashionTaskDone";
        // Comes first so that the wardrobe's own explanation is closed before task_clothes dims
        // the screen; if none is up, the step is skipped.
        LetWardrobeExplain(Fashion, "task_rules");
        Step(Fashion, "task_clothes")
            .Says("This calls for something Elegant. Open your clothes.", BOTTOM)
            .Lights(TaskMarks).Press(InWardrobe("CategoryClothes")).From(Place.Left);
        Step(Fashion, "task_dresses")
            .Says("Not the tops. Try the dresses.", BOTTOM)
            .Press(InWardrobe("SubcategoryDress")).From(Place.Bottom);
        Step(Fashion, "task_dress")
            .Says("The plum one. Its marks tell you which styles it has.", BOTTOM)
            .Lights(() => Wardrobe.characterHolder, TaskMarks).Press(InWardrobe(ElegantDress)).From(Place.Left);
        Step(Fashion, "task_save")
            .Says("Oh, that will do. Save it, and the bonus is yours.", TOP)
            .Lights(() => Wardrobe.characterHolder).Click(() => Wardrobe.saveButton)
            .CompletesPhase().LetsGo();

        Step("Level1-1Done", "level_1_end").CompletesPhase().LetsGo();
    }

    private void VictorsEpisode()
    {
        Step("PremiumChoiceDone", "premium")
            .Says("Some answers are gold. They cost gems, and open a scene you'd otherwise miss.", TOP)
            .CompletesPhase();
        // Unlike choice_answers, this step stays until the story has moved past the choice, and
        // then hides its own hint.
        Step("PremiumChoiceDone", "premium_answers")
            .Hints("I'd take the gold one. But I only row.", once: AnswersAreUp)
            .Until(() => Assets.StoryState.current is not ChoiceLine)
            .Then(menus => menus.Tut_HideMenu(Menus.gameplayTutorialPopup));

        // Entered straight after premium_answers, it leaves the player to read on until the
        // episode's end is reported.
        Step("VictorEp1Done", "victor_end").CompletesPhase().LetsGo();
    }

    private static bool AnswersAreUp() => StoryUI.answerHolder.Active;
}
