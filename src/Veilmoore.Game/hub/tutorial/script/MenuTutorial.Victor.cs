/*
 * Scripts the steps of Victor's chapter in the order in which the player meets them. VictorsGift
 * leads from the day map to giving a gift; VictorsEpisode goes on to his episode, the top for the
 * date and saving the outfit. The controller begins a phase at its first step, and a phase is
 * saved only at the step marked CompletesPhase, so both the order and those marks matter.
 */
using static Veilmoore.Game.MessageBoxVerticalPosition;

namespace Veilmoore.Game;

// Victor's chapter: a gift, a top for the date, and the way into his first episode.
internal sealed partial class MenuTutorial
{
    /// <summary>
    /// One code serves for the worn check, the owned check and the button in the wardrobe.
    /// </summary>
    private const string DateTop = "TO2";

    private static string VictorsStory => LoveInterestHelpers.GetStoryName(LoveInterest.Victor);

    /// <summary>
    /// Looked up at each read, so steps take it inside a lambda and ask for the screen only when
    /// they need it.
    /// </summary>
    private LoveInterestMenu Profile => Screen<LoveInterestMenu>(Menus.loveInterestMenu);

    private static bool WearsDateTop() => PersistenceWrapper.GetCurrentClothesCodes().Contains(DateTop);

    private void VictorsGift()
    {
        // Phase names are saved as they stand. A checkpoint with a name that the phase list lacks
        // counts as unreadable and ends the tutorial.
        const string Phase = "VictorGiftDone";
        Step(Phase, "hospital_appears").OpensScene().On(Menus.dayMenu)
            .Watching().Does(menus => menus.Tut_ShowBoutiqueAndHospitalButtons()).Lasts(UnlockSeconds);
        Step(Phase, "hospital")
            .Does(menus => menus.Tut_GiveDefaultGiftForVictor(Assets.Gifts))
            .Says("A boutique, and a hospital with a certain Dr. Krause in it. Doctor first.", BOTTOM)
            .Lights(OnDayMap("Boutique")).Press(OnDayMap("Hospital")).From(Place.Right);
        Step(Phase, "gifts")
            .Says("Victor trusts only what he can measure. So bring him something he can weigh.", CENTER)
            .Press(() => Profile.giftsButtonObject);
        // Completes the phase only here: a player who leaves earlier starts again at its first
        // step.
        Step(Phase, "gift_give")
            .Says("Gifts bring you closer, and being close opens his episodes.", CENTER)
            .Lights(() => Screen<GiftsPopup>(Menus.giftsPopup).giftsParent)
            .Press(() => Screen<GiftsPopup>(Menus.giftsPopup).giveGiftButton).From(Place.Left)
            .CompletesPhase();
    }

    private void VictorsEpisode()
    {
        const string Phase = "VictorEp1Done";
        // A player who is still on Victor's profile needs no way back to it through the hospital.
        Step(Phase, "hospital_again").OpensScene().SkippedIf(Menus.loveInterestMenu.IsShown).On(Menus.dayMenu)
            .Says("You left the doctor waiting. He'll have timed it.", BOTTOM)
            .Press(OnDayMap("Hospital")).From(Place.Right);
        Step(Phase, "victor_story")
            .Says("He has a story of his own, and you're in it. Have a look.", CENTER)
            .Press(() => Profile.storyButton);
        Step(Phase, "victor_play")
            .Does(_ => CoverFare(VictorsStory, Assets.StoryPrices.GetSideStoryEnergyCost(VictorsStory, 1)))
            .Says("His first episode is open. He'd call it an appointment.", BOTTOM)
            .PressPlayOnFirstCard(() => Screen<LoveInterestEpisodeSelectMenu>(Menus.loveInterestEpisodeSelectMenu).episodeParent)
            .From(Place.Bottom);

        const string Task = "LoveInterestFashionTaskDone";
        LetWardrobeExplain(Task, "date_rules");
        Step(Task, "date_clothes").SkippedIf(WearsDateTop)
            .Says("I call it a date, and you need the Date style for it. Open your clothes.", BOTTOM)
            .Lights(TaskMarks).Click(InWardrobe("CategoryClothes")).From(Place.Left);
        Step(Task, "date_top").SkippedIf(WearsDateTop)
            .Says("The Ruffled Crop-Top. Trust me.", BOTTOM)
            .Lights(TaskMarks).Click(InWardrobe(DateTop)).From(Place.Left);
        // Asks about owning, not wearing. With TO2 owned but not worn, the two steps before are
        // shown, this one is skipped, and the next waits until it is put on. Close is hidden so
        // that the purchase is not abandoned halfway.
        Step(Task, "date_buy").SkippedIf(() => PersistenceWrapper.GetOwnedClothesCodes().Contains(DateTop))
            .Says("Clothes cost gems. This one fell off a ferry, so it's free.", TOP)
            .Hides(ButtonOn(Menus.buyItemPopup, "Close"))
            .PressOnCard(() => Screen<BuyItemPopup>(Menus.buyItemPopup).buyButton).From(Place.Bottom);
        // Has no skip of its own, because it completes the phase even for a player who already
        // wears the top.
        Step(Task, "date_dressing").Watching().Until(WearsDateTop).CompletesPhase();

        // A phase of its own, so a restart after dressing resumes at saving. Once it is completed,
        // CheckConditionsForFashionTask is false and the tutorial no longer points out items for
        // the task.
        Step("VictorStoryStarted", "date_save")
            .Says("He won't know what to measure first. Save it, and go.", TOP)
            .Lights(() => Wardrobe.characterHolder).Click(() => Wardrobe.saveButton)
            .CompletesPhase().LetsGo();
    }
}
