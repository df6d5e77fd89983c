/*
 * Shows one message by its index and can switch the answers' animator off, which hiding the popup
 * undoes.
 */
namespace Veilmoore.Game;

/// <summary>Nara's short hint over a choice. It stops no taps.</summary>
public sealed class GameplayTutorialPopup : Menu
{
    public required Label messageText { get; init; }

    public required TutorialMessagesSO tutorialMessagesSO { get; init; }

    public Animator? answersAnimator { get; set; }

    /// <summary>
    /// Takes an index that Register gave; one outside the list throws.
    /// </summary>
    public void SetTutorialMessageForIndex(int index) => messageText.Say(tutorialMessagesSO.allMessages[index]);

    public void ToggleAnswersAnimator(bool enabled) => answersAnimator?.Enabled = enabled;

    public override void OnHide() => ToggleAnswersAnimator(true);

    /// <summary>
    /// Keeps an animator set beforehand. If none is found either, toggling does nothing.
    /// </summary>
    protected override void Start() => answersAnimator ??= Run.Current.Scenes.Find<IngameUIController>()?.choiceAnimator;
}
