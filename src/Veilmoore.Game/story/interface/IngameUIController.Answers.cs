/*
 * Runs the showing, marking and hiding of a choice's answers over a fixed set of reused buttons.
 * ShowChoiceAnswersAnimation fills the buttons, puts the bubble's slot in place and lets the
 * answers be pressed once they are up; HideChoiceAnswersAnimation takes them down again. The
 * bubble itself slides in and out by separate calls, within the slot that the first of these has
 * placed.
 */
namespace Veilmoore.Game;

// The answers to a choice, and the bubble that tells what a premium one buys.
public sealed partial class IngameUIController
{
    public required Node answerHolder { get; init; }

    public required IReadOnlyList<ChoiceButton> choiceButtons { get; init; }

    /// <summary>Has the states "Up" and "Down".</summary>
    public required Animator choiceAnimator { get; init; }

    public required SlidingNote premiumChoiceBubble { get; init; }

    /// <summary>Where the bubble goes: it is moved to just above the premium answer.</summary>
    public required Node premiumChoiceBubbleSlot { get; init; }

    /// <summary>True from the start of a choice line until its answers rise.</summary>
    public bool canPlayChoiceShowAnswersAnimation { get; set; } = true;

    public bool IsPremiumChoiceBubbleShown => premiumChoiceBubble.Node.Active;

    /// <summary>
    /// Whether there are enough gems matters only for a paid answer. Without an audio manager
    /// nothing is played.
    /// </summary>
    public static void PlayChoiceClickSound(bool isPaid, bool hasEnoughGems)
    {
        var audio = VeilmooreAudioManager.Instance;
        var sound = !isPaid ? audio?.freeChoiceClick
            : hasEnoughGems ? audio?.premiumChoiceClick
            : audio?.premiumChoiceClickCannotPay;
        sound?.TriggerEvent();
    }

    public IEnumerable<Wait> ShowChoiceAnswersAnimation(IReadOnlyList<Choice> choices)
    {
        (answerHolder.Active, canPlayChoiceShowAnswersAnimation, lineBoxes.continueMark.Active) = (true, false, false);
        // No answer can be pressed until the rise is over, when EnableChoices lets them go.
        DisableChoices();
        DisableTapInfo();
        // All buttons are gone through, not just those needed, so that none is left over from a
        // longer choice. Alpha goes back to 1 because MarkChoice may have paled the button last
        // time.
        foreach (var (index, choice) in choiceButtons.Index())
        {
            (choice.button.Active, choice.button.Alpha) = (index < choices.Count, 1);
            if (choice.button.Active)
            {
                choice.SetChoice(choices[index]);
            }
        }

        // The number of free answers before the first paid one is also that one's index. For free,
        // free, paid it is 2, so the slot lands above the third button; with no paid answer it
        // equals the count, and the slot is switched off.
        var firstPaid = choices.TakeWhile(choice => !choice.isPaid).Count();
        premiumChoiceBubbleSlot.Active = firstPaid < choices.Count;
        answerHolder.Insert(firstPaid, premiumChoiceBubbleSlot);
        yield return choiceAnimator.PlayAndWait("Up");
        EnableChoices();
    }

    public IEnumerable<Wait> HideChoiceAnswersAnimation()
    {
        yield return choiceAnimator.PlayAndWait("Down");
        // Switched off only after the motion, or the answers would vanish instead of sinking.
        answerHolder.Active = false;
    }

    /// <summary>Pales the answers that were not given.</summary>
    public void MarkChoice(int choiceIndex)
    {
        foreach (var (index, choice) in choiceButtons.Index())
        {
            choice.button.Alpha = index == choiceIndex ? 1 : 0.4f;
        }
    }

    public void EnableChoices() => SetChoicesInteractable(true);

    public void DisableChoices() => SetChoicesInteractable(false);

    public void ShowChoiceParticles(int choiceIndex)
    {
        // An index below zero or past the last button gives null, and so ends in the error below.
        if (choiceButtons.ElementAtOrDefault(choiceIndex) is { } choice)
        {
            choice.ShowParticles();
            return;
        }

        Error($"Trying to show choice particles on button with index {choiceIndex} "
            + "but button with that index is not found - Not doing anything!");
    }

    /// <summary>The bubble stays until it is hidden.</summary>
    public IEnumerable<Wait> ShowPremiumChoiceBubble(ChoiceLine choiceLine)
    {
        // Only the first paid answer is described, the same one that the slot was placed above.
        if (choiceLine.choices.Find(choice => choice.isPaid) is not { } paid)
        {
            Error($"Trying to show premium choice bubble for choice {choiceLine.id} but found no paid choice - skipping!");
            yield break;
        }

        premiumChoiceBubble.Text.Text =
            playerNameReplacerSO.ReplaceStarsWithPlayerName(paid.GetPremiumChoiceDescriptionBubble(LanguageCode));
        yield return Wait.For(premiumChoiceBubble.SlideIn());
    }

    public IEnumerable<Wait> HidePremiumChoiceBubble() => premiumChoiceBubble.SlideOut();

    private void SetChoicesInteractable(bool areInteractable)
    {
        foreach (var choice in choiceButtons)
        {
            choice.button.Interactable = areInteractable;
        }
    }
}
