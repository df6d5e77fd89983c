/*
 * Shows a question and carries the chosen answer through payment, animation and the move to the
 * next line. Choice checks the press, takes gems if the answer is paid, and starts
 * WaitAfterChoiceClickAndAdvanceStory, which hides the answers, reports the choice and only then
 * moves State on. The flag isChoiceAllowed spans that whole routine, so a second press cannot pay
 * or advance twice.
 */
namespace Veilmoore.Game;

// Asking a question, and taking its answer.
public sealed partial class StoryController
{
    private static readonly Wait waitAfterAnswerClick = Wait.Seconds(0.2);

    /// <summary>False from the press of an answer until the story has moved on, or the press has come to nothing.</summary>
    private bool isChoiceAllowed = true;

    public void Choice(int index)
    {
        if (!isChoiceAllowed)
        {
            Error("Choice still on cooldown!");
            return;
        }

        // Checks both the index and the line's kind, since the press may refer to an answer that
        // the current line does not have.
        if (State.GetChoiceFromCurrentLineWithIndex(index) is not { } answer || State.current is not ChoiceLine question)
        {
            Error("Could not get choice object while making choice - not doing anything!");
            return;
        }

        if (!State.CanChoose(index))
        {
            return;
        }

        var price = answer.isPaid ? premiumChoicePriceSO.GetPrice(State.StoryName) : 0;
        // A free answer never reaches TryPay. For a paid one, the gems are taken here, before
        // anything on the screen changes.
        var paid = !answer.isPaid || TryPay(question, index, price);
        // Played for a refused payment too, which is why it is told both facts.
        IngameUIController.PlayChoiceClickSound(answer.isPaid, paid);
        if (!paid)
        {
            Log.Info("Not enough gems!");
            return;
        }

        // Set only after payment, so a player short of gems can still pick another answer.
        isChoiceAllowed = false;

        StartRoutine(WaitAfterChoiceClickAndAdvanceStory(question, index, price));
        if (UI.IsPremiumChoiceBubbleShown)
        {
            StartRoutine(UI.HidePremiumChoiceBubble());
        }

        if (!answer.isPaid && TutorialController.Instance is { } tutorial && tutorial.CheckIfCurrentPhaseActive("ChoiceDone"))
        {
            tutorial.CheckActivePhaseAndInitializeFirstStep("ChoiceDone");
            tutorial.InvokeOnExitPhase();
        }
    }

    private void ShowChoiceLine(ChoiceLine question)
    {
        ShowTextAndCurrentSpeaker(question.textType, question.GetText(languageShortCode));
        // Only permits the animation; the answers themselves appear through ShowChoiceAnswers.
        UI.canPlayChoiceShowAnswersAnimation = true;
        StartChoiceLessons(question);
    }

    private void ShowChoiceAnswers(ChoiceLine question)
    {
        StartRoutine(UI.ShowChoiceAnswersAnimation(question.choices));
        if (question.HasPaidChoice())
        {
            StartRoutine(UI.ShowPremiumChoiceBubble(question));
        }
    }

    private bool TryPay(ChoiceLine question, int index, int price)
    {
        var gems = new GemCheckout(
            price, PersistenceWrapper.GetLastPlayedLevelIdForAnalytics(), currencyHolderSO, menuControllerSO);
        // On failure nothing is saved and no particles are shown, so the question stands as
        // before.
        if (!gems.TryPay("choice", question.choiceId, shortfallPlace: question.choiceId))
        {
            return false;
        }

        UI.ShowChoiceParticles(index);

        // In the same frame as the gems, so that closing the game during the animation cannot part the two.
        State.SaveChoiceAhead(index);
        UI.ShowGems();
        return true;
    }

    private IEnumerable<Wait> WaitAfterChoiceClickAndAdvanceStory(ChoiceLine question, int index, int gemsPaid)
    {
        UI.DisableChoices();
        UI.MarkChoice(index);
        yield return waitAfterAnswerClick;
        yield return Wait.For(UI.HideChoiceAnswersAnimation());
        // Undone before the next line appears, which may be another question needing its buttons.
        UI.EnableChoices();
        // Comes before State.Choice, so the level and counters in the report are read before the
        // story moves.
        ReportChoice(question, index, gemsPaid);
        State.Choice(index);
        ShowCurrentLine();
        // Last, once the next line is shown; any earlier, a press could answer the old question
        // again.
        isChoiceAllowed = true;
    }

    /// <summary>
    /// Texts are sent in English whatever the player's language, so the same answer reads the same
    /// in each report. For a free answer gemsPaid is 0.
    /// </summary>
    private void ReportChoice(ChoiceLine question, int index, int gemsPaid) => FirebaseEvents.ChoiceMade(
        firebaseDataGetterSO.GetCurrentLevelIdForAnalytics(),
        question.choiceId,
        index,
        premiumChoicePresent: question.HasPaidChoice(),
        premiumChoiceMade: question.choices[index].isPaid,
        question.GetText(HardcodedPlaceholders.englishLanguageCode),
        question.choices[index].GetText(HardcodedPlaceholders.englishLanguageCode),
        gemsPaid,
        firebaseDataGetterSO.IncreaseAndGetFirstDayChoiceMadeCounter(),
        currencyHolderSO.gems.GetValue(),
        firebaseDataGetterSO.GetChoiceCountInCurrentLevel(),
        firebaseDataGetterSO.GetCurrentClothesCodeForAnalytics());
}
