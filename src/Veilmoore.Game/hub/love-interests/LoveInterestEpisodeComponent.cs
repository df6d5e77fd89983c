/*
 * Fills and drives one episode card whose nodes were built elsewhere and passed in. The select
 * menu calls SetEpisode and then SetState when it creates the card, and later SetFashionTags and
 * SetExpanded when an episode is selected. A click on the banner goes back to the menu, because
 * opening one card means closing others. The story name, the selected love interest and the menu
 * controller are read through episodeSelectMenu on each use, so the card keeps no copy of them.
 */
using static Veilmoore.Game.HardcodedPlaceholders;

namespace Veilmoore.Game;

/// <summary>The card of one side episode. Closed, it shows picture, name and state; open, also the way to play it.</summary>
public sealed partial class LoveInterestEpisodeComponent : Component
{
    /// <summary>A side episode is played as one level.</summary>
    private const int levelNumber = 1;

    /// <summary>
    /// Empty until the episode is selected. The wardrobe's task is set from this list when play is
    /// pressed.
    /// </summary>
    private List<CustomizationItemTag> customizationItemTags = [];

    public required LoveInterestEpisodeSelectMenu episodeSelectMenu { get; init; }

    public required Label episodeNameText { get; init; }

    public required Label episodeDescriptionText { get; init; }

    public required KitButton expandButton { get; init; }

    /// <summary>Has a state for each <see cref="LoveInterestEpisodeState"/>, by name, which dresses the card for it.</summary>
    public required Animator stateAnimator { get; init; }

    public required Animator holderAnimator { get; init; }

    public required Animator premiumChoiceRewardsAnimator { get; init; }

    public required TagMarks tagObjects { get; init; }

    public required RelationshipSO relationshipSO { get; init; }

    public required CustomizationItemsListSO customizationItemsListSO { get; init; }

    public required LoveInterestFashionTaskSO fashionTaskCheckSO { get; init; }

    public LoveInterestEpisodeState currentState { get; private set; }

    public bool isExpanded { get; private set; }

    public int episodeNumber { get; private set; }

    private Node premiumChoiceRewardsObject => premiumChoiceRewardsAnimator.Node;

    private MenuControllerSO Menus => episodeSelectMenu.menuController;

    private string StoryName => episodeSelectMenu.GetStoryName();

    private static string LanguageCode => Localization.Current.SelectedLocale.Code;

    /// <summary>
    /// Must run before SetState, which uses episodeNumber for the price and may replace the
    /// description written here with unlock requirements.
    /// </summary>
    public void SetEpisode(Episode episode)
    {
        episodeNumber = episode.episodeNumber;
        expandButton.Name = $"Episode{episodeNumber}";
        // The label is given a function, not a finished text, and the language code is read inside
        // it, so each evaluation uses the locale selected at that moment.
        episodeNameText.Say(() =>
            $"{GetTranslation_UI(loveInterestEpisodeHeaderTranslation)} {episodeNumber}: {episode.GetEpisodeName(LanguageCode)}");
        episodeDescriptionText.Say(() => episode.storyReference?.GetEpisodeDescriptionTranslation(episode, LanguageCode) ?? "");
        ShowPremiumMarker(episode.GetLevelMetadata(levelNumber));
    }

    public void SetState(
        LoveInterestEpisodeState state,
        bool showResumeButton,
        bool isPlayButtonEnabled,
        LIEpisodeUnlockRequirements? requirements)
    {
        currentState = state;
        stateAnimator.Play(state.GetGeneralName());
        playButtonText.Say(showResumeButton ? loveInterestEpisodeResumeTranslation : loveInterestEpisodePlayTranslation);
        // Resuming does not charge a fare, so a default cost is shown in place of the episode's
        // price.
        SetPlayCost(showResumeButton ? new() : Price);
        playButton.Interactable = isPlayButtonEnabled;
        // With null or empty requirements, the description from SetEpisode stays. The menu passes
        // requirements only for a locked episode.
        if (requirements is { Any: true })
        {
            var loveInterest = episodeSelectMenu.Selected;
            episodeDescriptionText.Say(() => UnlockRequirementsText.Describe(requirements, loveInterest, relationshipSO));
        }
    }

    /// <summary>Shows the styles that the episode asks for, with a tick on those that the player already wears.</summary>
    public void SetFashionTags(IReadOnlyList<string> tagNames)
    {
        customizationItemTags = [.. tagNames.Select(CustomizationHelpers.GetTagFromName)];
        tagObjects.Show(customizationItemTags);
        // The marks are shown first and ticked second, with the same tag list in both calls, so
        // that the results line up with the marks.
        tagObjects.TickMet(
            customizationItemTags,
            fashionTaskCheckSO.AreFashionTasksCompleted(customizationItemsListSO.GetWornItems(), customizationItemTags));
    }

    /// <summary>
    /// Does nothing if the card is already in the wanted state, so a second call cannot restart the
    /// animation. For example, closing with skipAnimation fires "HideInstant".
    /// </summary>
    public void SetExpanded(bool expand, bool skipAnimation = false)
    {
        if (expand != isExpanded)
        {
            isExpanded = expand;
            holderAnimator.SetTrigger((expand ? "Show" : "Hide") + (skipAnimation ? "Instant" : ""));
        }
    }

    public void ExpandButtonClick()
    {
        Menus.LogClickEventForAnalytics($"expand_ep{episodeNumber}");
        // The menu closes the other cards and opens this one. Clicking a card that is already open
        // leaves it open, since SelectEpisode closes only cards with a different number.
        episodeSelectMenu.SelectEpisode(episodeNumber);
        VeilmooreAudioManager.Instance?.levelSelect.TriggerEvent();
    }

    private void ShowPremiumMarker(LevelMetadata? level)
    {
        // Null metadata fails this pattern too, so the marker is hidden before the error is logged
        // below.
        premiumChoiceRewardsObject.Active = level is { hasPremiumChoice: true };
        var isCollected = PersistenceWrapper.GetIsPremiumChoiceRewardCollected(StoryName, episodeNumber, levelNumber);
        premiumChoiceRewardsAnimator.SetTrigger(isCollected ? "Checked" : "Uncompleted");
        if (level is null)
        {
            Error($"Trying to show side story {StoryName} ep {episodeNumber} but could not get metadata for level {levelNumber}");
        }
    }

    private void Error(string problem) => DebugHelpers.Error(LogSubSystem.UILogic, $"{problem} - not doing anything!", this);
}
