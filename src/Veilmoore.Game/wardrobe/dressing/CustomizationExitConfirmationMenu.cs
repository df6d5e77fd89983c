namespace Veilmoore.Game;

/// <summary>Asks before the wardrobe is left with a look unsaved or a story's task unmet.</summary>
public sealed class CustomizationExitConfirmationMenu : Menu
{
    public required Label confirmationMessage { get; init; }

    public Action? onExitAction { get; set; }

    public void Init(bool isFashionTask) => confirmationMessage.Say(isFashionTask
        ? HardcodedPlaceholders.fashionTaskExitConfirmationMessage
        : HardcodedPlaceholders.wardrobeExitConfirmationMessage);

    public void ReturnButtonClick()
    {
        Close();
        PlayClickSound();
    }

    public void ExitButtonClick()
    {
        Close();
        onExitAction?.Invoke();
    }
}
