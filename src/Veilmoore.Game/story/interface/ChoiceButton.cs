/*
 * Holds the parts of one answer button and refills them for each new choice. AnswersLayout builds
 * it, IngameUIController calls SetChoice before the answers rise, and SetChoiceSkin recolours it
 * when the story turns dark or light.
 */
using System.Globalization;

namespace Veilmoore.Game;

/// <summary>One answer: plain when it is free, golden and priced when it is not.</summary>
public sealed class ChoiceButton
{
    public required KitButton button { get; init; }

    public required Label choiceText { get; init; }

    public required Label paidChoiceAmount { get; init; }

    public required Panel freeChoiceGraphic { get; init; }

    public required Panel paidChoiceGraphic { get; init; }

    public required Animator particlesAnimator { get; init; }

    public required StoryStateControllerSO storyStateControllerSO { get; init; }

    public required PremiumChoicePriceSO premiumChoicePriceSO { get; init; }

    public required PlayerNameReplacerSO playerNameReplacerSO { get; init; }

    public void SetChoice(Choice choice)
    {
        choiceText.Text = playerNameReplacerSO.ReplaceStarsWithPlayerName(choice.GetText(StoryController.languageShortCode));
        // The button is reused, so a free answer must take back the room that a paid one gave to
        // the price; the left margin, which stays as built, serves as the measure.
        choiceText.Margin = choiceText.Margin with { Right = choice.isPaid ? AnswersLayout.PriceRoom : choiceText.Margin.Left };
        (paidChoiceGraphic.Active, freeChoiceGraphic.Active) = (choice.isPaid, !choice.isPaid);
        paidChoiceAmount.Text = choice.isPaid
            ? premiumChoicePriceSO.GetPrice(storyStateControllerSO.StoryName).ToString(CultureInfo.InvariantCulture)
            : "";
    }

    /// <summary>
    /// Both graphics get their skin, whichever is on show, since the next choice may switch to the
    /// other.
    /// </summary>
    public void SetChoiceSkin(Surface graphicFree, Surface graphicPaid, Color textColor) =>
        (freeChoiceGraphic.Surface, paidChoiceGraphic.Surface, choiceText.Color) = (graphicFree, graphicPaid, textColor);

    /// <summary>
    /// "Show" is the name of the motion that AnswersLayout gives this animator.
    /// </summary>
    public void ShowParticles() => particlesAnimator.SetTrigger("Show");
}
