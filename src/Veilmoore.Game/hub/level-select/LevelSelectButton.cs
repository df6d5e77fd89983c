/*
 * Shows one level as locked, unlocked or completed and passes clicks on to LevelSelectMenu. The
 * menu drives it from the other side through SetState, SetText and SetSelected; a click does not
 * light the star itself but calls SetSelectedLevel, which updates the whole row so that one star
 * goes out as another lights.
 */
namespace Veilmoore.Game;

/// <summary>One level on an episode's page, in one of three looks.</summary>
public sealed class LevelSelectButton : Component
{
    public required int levelNumber { get; init; }

    public required LevelSelectMenu levelSelectMenu { get; init; }

    public required Animator starAnimator { get; init; }

    public required Button buttonLocked { get; init; }

    public required Button buttonUnlocked { get; init; }

    public required Button buttonCompleted { get; init; }

    /// <summary>The level's number, once on each look.</summary>
    public required IReadOnlyList<Label> texts { get; init; }

    public void LockedButtonClick() => VeilmooreAudioManager.Instance?.unavailable.TriggerEvent();

    public void UnlockedButtonClick()
    {
        levelSelectMenu.SetSelectedLevel(levelNumber);
        VeilmooreAudioManager.Instance?.levelSelect.TriggerEvent();
        TutorialController.Instance?.CheckCurrentPhaseAndInvokeNextStep("Level1-2Done");
    }

    public void CompletedButtonClick()
    {
        levelSelectMenu.SetSelectedLevel(levelNumber);
        Menu.PlayClickSound();
    }

    /// <summary>
    /// The three comparisons leave one look active at a time. The flag reaches the unlocked and
    /// completed looks but not the locked one, whose click just plays the unavailable sound.
    /// </summary>
    public void SetState(StartStoryButtonState state, bool buttonActive)
    {
        buttonLocked.Active = state == StartStoryButtonState.Locked;
        buttonUnlocked.Active = state == StartStoryButtonState.Unlocked;
        buttonCompleted.Active = state == StartStoryButtonState.Completed;
        buttonUnlocked.Interactable = buttonCompleted.Interactable = buttonActive;
    }

    public void SetText(string text)
    {
        // All three labels are written, hidden ones too, so a later SetState needs no new text.
        foreach (var label in texts)
        {
            label.Text = text;
        }
    }

    public void SetSelected(bool selected) => starAnimator.SetTrigger(selected ? "Select" : "Normal");
}
