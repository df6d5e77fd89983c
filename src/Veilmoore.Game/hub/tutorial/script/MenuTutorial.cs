/*
 * Scripts the tutorial on the menu screens, from the greeting and the wardrobe to the night map,
 * as one ordered chain of steps. Write only records the steps when Build calls it; the lambdas
 * given to them run later, as a step is entered, waits or ends. Build then links each step to the
 * one written after it, across method borders, except where LetsGo cuts the chain. The phases of
 * the two main story levels are begun here but completed by StoryTutorial, after which a step
 * marked OpensScene takes up the chain again.
 */
using static Veilmoore.Game.MessageBoxVerticalPosition;

namespace Veilmoore.Game;

/// <summary>
/// The tutorial between the stories. Each chapter starts from the day map, which is where the game reopens, and skips
/// what has been done before. This file has the beginning and the end; Victor's chapter has its own.
/// </summary>
internal sealed partial class MenuTutorial(GameAssets assets) : TutorialScript(assets)
{
    /// <summary>How long a place takes to pop onto a map.</summary>
    private const float UnlockSeconds = 1.1f;

    /// <summary>
    /// Screen throws if the scene lacks the screen, so the steps read this inside lambdas, which
    /// wait until a step is entered.
    /// </summary>
    private HomeMenu Home => Screen<HomeMenu>(Menus.homeMenu);

    private LevelSelectMenu LevelSelect => Screen<LevelSelectMenu>(Menus.levelSelectMenu);

    protected override void Write()
    {
        // The order has to follow the main line in TutorialGraph, because a method whose last step
        // lacks LetsGo runs straight into the next: look_save leads to level_1, and home_leave to
        // level_2.
        Welcome();
        FirstLook();
        FirstLevel();
        VictorsGift();
        VictorsEpisode();
        MyHome();
        SecondLevel();
        NightWorld();
    }

    private void Welcome()
    {
        // The intro completes its own phase; this is for a save in which only its flag has survived.
        Step("IntroDone", "intro_missed").OpensScene().SkippedIf(() => true).CompletesPhase();

        // Read once while the script is written, so that both steps below judge by the same
        // answer. Without a greeting, welcome runs and name_again is skipped; with one, name_again
        // runs if no name is stored.
        var wasGreeted = PersistenceWrapper.GetWelcomePopUpShown() == 1;
        Step("WardrobeDone", "welcome").OpensScene().SkippedIf(() => wasGreeted)
            .On(Menus.naraPopUp)
            .Until(() => !Menus.naraPopUp.IsShown() && !Menus.setPlayerNameMenu.IsShown());
        // On has to come before Does: Tut_ShowMenu remembers the menu on which the close action is
        // then set.
        Step("WardrobeDone", "name_again").SkippedIf(() => !wasGreeted || PersistenceWrapper.HasPlayerName())
            .On(Menus.setPlayerNameMenu)
            .Does(menus => menus.Tut_SetNextPhaseOnEnterNameClose());
    }

    private void FirstLook()
    {
        const string Phase = "WardrobeDone";
        Step(Phase, "wardrobe").On(Menus.dayMenu)
            .Says("First, let me get a proper look at you. Open your wardrobe.", CENTER)
            .Click(OnDayMap("Wardrobe"));
        InFrontOfMirror("skin")
            .Says("Dreams are careless with faces. Start with your skin.", BOTTOM)
            .Press(InWardrobe("CategorySkinColor")).From(Place.Left);
        // Entries count from zero, so 2 points the arrow at the third, or at the list itself if
        // there are fewer. The hidden wardrobeTop returns when the step ends.
        InFrontOfMirror("skin_pick").Hides(() => Wardrobe.wardrobeTop)
            .Says("Try them all. Tell me when it's you.", TOP)
            .PickFrom(() => Wardrobe.itemList, suggested: 2).From(Place.Left);
        InFrontOfMirror("categories")
            .Says("There you are. Now back to the shelves.", BOTTOM)
            .Press(InWardrobe("CloseSubcategories")).From(Place.Left);
        InFrontOfMirror("hair")
            .Says("Hair next. It's windy on my boat.", BOTTOM)
            .Press(InWardrobe("CategoryHairstyle")).From(Place.Left);
        InFrontOfMirror("hair_pick").Hides(() => Wardrobe.wardrobeTop)
            .Says("Any you like. You can always change it.", TOP)
            .PickFrom(() => Wardrobe.itemList, suggested: 1).From(Place.Left);
        // WardrobeDone is saved here and not before, so a reopening halfway starts again from
        // welcome.
        InFrontOfMirror("look_save").Hides(() => Wardrobe.wardrobeTop)
            .Says("I'd know you anywhere. Save it before you wake.", TOP)
            .Press(() => Wardrobe.saveButton)
            .CompletesPhase();

        ScriptedStep InFrontOfMirror(string name) => Step(Phase, name).Lights(() => Wardrobe.characterHolder);
    }

    /// <summary>
    /// Leaving the step loads the story at once, with no level to pick. The phase stays open until
    /// level_1_end in StoryTutorial completes it.
    /// </summary>
    private void FirstLevel() => Step("Level1-1Done", "level_1").OpensScene().On(Menus.dayMenu)
        .Says("Your story is waiting, passenger. This crossing is on me.", BOTTOM)
        .Press(OnDayMap("Story"))
        .Then(menus => menus.Tut_StartStoryImmediately())
        .LetsGo();

    private void MyHome()
    {
        const string Phase = "MyHomeUnlocked";
        var collect = ButtonOn(Menus.homeMenu, "CollectSun");
        // Tut_ShowMyHomeButton waits 0.25 seconds before it plays, which leaves the animation
        // about 0.85 of the 1.1 seconds.
        Step(Phase, "home_appears").OpensScene().On(Menus.dayMenu)
            .Watching().Does(menus => menus.Tut_ShowMyHomeButton()).Lasts(UnlockSeconds);
        Step(Phase, "home")
            .Says("Stories take energy, and you look worn out. Go home.", TOP)
            .Press(OnDayMap("My Home"));
        Step(Phase, "home_energy")
            .Says("Read for sun energy. Rest for moon energy. Come back whenever you run low.", CENTER)
            .Lights(() => Home.sunEnergyButton.Node, () => Home.moonEnergyButton.Node)
            .UntilTap();
        // A skipped step still ends through its exit, so the phase is saved either way. With that
        // done before the last two steps, a reopening goes on with level_2 and does not repeat the
        // visit.
        Step(Phase, "home_collect").SkippedIf(() => !Home.sunEnergyButton.unlockedObject.Active)
            .Says("Go on, read a chapter. I'll wait.", CENTER)
            .PressOnCard(collect).From(Place.Right).UntilClickOn(collect)
            .CompletesPhase();
        Step(Phase, "home_rested").Watching().Lasts(UnlockSeconds);
        Step(Phase, "home_leave")
            .Says("Better. Now, back to town.", CENTER)
            .Click(ButtonOn(Menus.backButtonSubmenu, "Back")).From(Place.Bottom);
    }

    private void SecondLevel()
    {
        const string Phase = "Level1-2Done";
        Step(Phase, "level_2").OpensScene().On(Menus.dayMenu)
            .Says("We left your story at a rather awkward moment.", BOTTOM)
            .Press(OnDayMap("Story"));
        // The buttons count from zero, so 1 is the second level, while the price below is asked
        // for with 1, 2.
        Step(Phase, "level_2_pick")
            .Says("Each episode has several levels. Here is your next.", CENTER)
            .Hides(() => LevelSelect.episodeDescriptionText)
            .Press(() => LevelSelect.buttons[1].buttonUnlocked);
        // Entry actions run in the order written, so the wallet is topped up before the play
        // button is lifted for pressing.
        Step(Phase, "level_2_play")
            .Does(_ => CoverFare(HardcodedPlaceholders.mainStoryName, Assets.StoryPrices.GetMainStoryEnergyCost(1, 2)))
            .Does(menus => menus.Tut_AnimatePlayStoryButton())
            .Says("From here on you pay your own fare, in energy. Off you go.", CENTER)
            .Lights(() => LevelSelect.levelRequirementsHolder).Press(() => LevelSelect.playButton).From(Place.Left)
            .LetsGo();
    }

    private void NightWorld()
    {
        const string Phase = "VeilmooreUnlocked";
        Step(Phase, "night_unlocks").OpensScene().On(Menus.dayMenu)
            .Watching().Does(menus => menus.Tut_UnlockVeilmooreButton()).Lasts(UnlockSeconds);
        Step(Phase, "night")
            .Says("You know the way now. Close your eyes, and I'll row you over.", CENTER)
            .Press(() => Screen<DayMenu>(Menus.dayMenu).buttonSleep);
        // The wait ends as soon as the popup is not shown, so the crossing must already be under
        // way when this step is entered.
        Step(Phase, "night_crossing").Watching().Until(() => !Menus.transitionPopUp.IsShown());
        Step(Phase, "academy_appears").Watching().Does(menus => menus.Tut_ShowAcademyButton()).Lasts(UnlockSeconds);
        Step(Phase, "academy")
            .Says("That's the Academy. Ask for Asher, or just follow the guitar.", BOTTOM)
            .Lights(ButtonOn(Menus.nightMenu, "Academy"))
            .UntilTap();
        // The check is reset on exit, before the next step is entered; the unlock animators go 1.1
        // seconds later.
        Step(Phase, "day")
            .Says("And this wakes you. Cross as often as you like; I never close.", CENTER)
            .Press(ButtonOn(Menus.nightMenu, "Real World"))
            .Then(menus => menus.Tut_ResetTutorialCheckOnShow())
            .Later(UnlockSeconds, menus => menus.Tut_UpdateDayButtonsOnVeilmooreUnlocked())
            .CompletesPhase();
        Step(Phase, "day_crossing").Watching().Until(() => !Menus.transitionPopUp.IsShown());
        Step(Phase, "farewell")
            .Informs("Both worlds are open to you now. Follow the story, and visit whoever you miss.")
            .LetsGo();
    }

    /// <summary>
    /// The name is looked up when the step needs it, not when it is written. It must match exactly:
    /// without a match, Press goes on waiting under the dimmed screen.
    /// </summary>
    private Func<Node?> OnDayMap(string buttonName) => ButtonOn(Menus.dayMenu, buttonName);

    /// <summary>The starting wallet covers every fare. Should remote prices outgrow it, Nara makes up the difference.</summary>
    private void CoverFare(string storyName, LevelEnergyCost price)
    {
        // A story with stored progress gets no top-up, even if the step is entered again.
        if (!PersistenceWrapper.GetIsCurrentProgressExisting(storyName))
        {
            var wallet = Assets.Wallet;
            // Each energy is reckoned by itself: a price of 30 sun against a balance of 20 gives
            // 10.
            var lacking = new Rewards
            {
                sunEnergy = price.sunEnergy - wallet.sunEnergy.GetValue(),
                moonEnergy = price.moonEnergy - wallet.moonEnergy.GetValue(),
            };
            wallet.AddRewards(lacking, "initial", "tutorial");
        }
    }
}
