/*
 * Asks a question whose text, yes action and button emphasis the caller sets beforehand. Either
 * answer closes the popup, and only yes runs the action.
 */
namespace Veilmoore.Game;

/// <summary>A yes-or-no question with an action for yes.</summary>
public sealed class GenericConfirmationPopup : Menu
{
    private Action? onYesClickAction;

    public required Label confirmationMessageText { get; init; }

    public required KitButton yesButtonImage { get; init; }

    public required KitButton noButtonImage { get; init; }

    public Surface callToActionButtonSprite { get; init; } = Surfaces.Primary;

    public Surface regularButtonSprite { get; init; } = Surfaces.Secondary;

    public void SetMessageText(string key) => confirmationMessageText.Say(key);

    public void SetOnYesClickAction(Action action, bool isYesButtonCallToAction)
    {
        // Stays set after a click, so a new question has to replace it.
        onYesClickAction = action;
        // Just one button gets the call-to-action look; false moves it to No.
        yesButtonImage.Surface = isYesButtonCallToAction ? callToActionButtonSprite : regularButtonSprite;
        noButtonImage.Surface = isYesButtonCallToAction ? regularButtonSprite : callToActionButtonSprite;
    }

    public void YesButtonClick()
    {
        // Closes first, so that a popup the action shows again is not closed straight after.
        Close();
        onYesClickAction?.Invoke();
        PlayClickSound();
    }

    public void NoButtonClick()
    {
        Close();
        PlayClickSound();
    }
}
