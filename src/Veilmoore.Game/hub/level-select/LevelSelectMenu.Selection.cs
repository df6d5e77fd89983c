/*
 * Keeps the selected level and redraws what depends on it. SetSelectedLevel is the way in, both
 * from a click on a level button and from ShowEpisode when a page opens; it stores the number
 * first, because the bonus and price helpers read it from the field. selectedEpisodeNumber must
 * already be that of the page shown.
 */
namespace Veilmoore.Game;

// What the page says about the selected level: its bonuses, its price, and what the play button will do.
public sealed partial class LevelSelectMenu
{
    /// <summary>0 when none is selected.</summary>
    private int selectedLevelNumber = 1;

    public required Label levelRequirementsText { get; init; }

    public Node levelRequirementsHolder { get; } = new("Requirements");

    public required EnergyPrice sunEnergyPrice { get; init; }

    public required EnergyPrice moonEnergyPrice { get; init; }

    public Node bothRewardsObject { get; } = new("Bonuses");

    public required Animator fashionRewardsAnimator { get; init; }

    public required Animator premiumChoiceRewardsAnimator { get; init; }

    public required Label playButtonText { get; init; }

    public void SetSelectedLevel(int levelNumber)
    {
        selectedLevelNumber = levelNumber;
        // Button numbers start at 1, so selecting 0 puts out all the stars.
        buttons.ForEach(button => button.SetSelected(button.levelNumber == levelNumber));
        // Hidden before the checks below, so that an early return leaves no bonuses or price from
        // the level selected before.
        bothRewardsObject.Active = levelRequirementsHolder.Active = false;
        if (levelNumber == 0 || FindStory("select level") is not { } story)
        {
            return;
        }

        if (story.FindEpisode(selectedEpisodeNumber)?.GetLevelMetadata(levelNumber) is not { } level)
        {
            Error($"Trying to select level number {levelNumber} for story {storyName} episode {selectedEpisodeNumber} "
                + "but level metadata is null - not doing anything!");
            return;
        }

        var saved = story.SavedPosition;
        ShowRewardMarkers(level);
        // With a saved position the price is an empty cost, as PlayButtonClick then resumes
        // without working out a fare.
        ShowPrice(saved is null ? assets.StoryPrices.GetMainStoryEnergyCost(selectedEpisodeNumber, levelNumber) : new());
        // Resume is tested before replay, so it wins for a level that is also completed. Without a
        // saved position the left side is a pair of nulls, which equals no real level: 2-3 then
        // reads as replay if completed and as play if not.
        playButtonText.Say(
            (saved?.episodeNumber, saved?.levelNumber) == (selectedEpisodeNumber, levelNumber)
                ? HardcodedPlaceholders.levelSelectEpisodeResumeTranslation
                : story.IsLevelCompleted(selectedEpisodeNumber, levelNumber)
                    ? HardcodedPlaceholders.levelSelectReplayButtonTranslation
                    : HardcodedPlaceholders.levelSelectPlayButtonTranslation);
    }

    private void ShowRewardMarkers(LevelMetadata level)
    {
        // The holder shows if either bonus is on offer, and Mark then hides the one that is not.
        bothRewardsObject.Active = level.hasPremiumChoice || level.hasFashionTask;
        Mark(premiumChoiceRewardsAnimator, level.hasPremiumChoice, PersistenceWrapper.GetIsPremiumChoiceRewardCollected);
        Mark(fashionRewardsAnimator, level.hasFashionTask, PersistenceWrapper.GetIsFashionRewardCollected);

        void Mark(Animator marker, bool isOffered, Func<string, int, int, bool> isCollected)
        {
            marker.Node.Active = isOffered;
            marker.SetTrigger(isCollected(storyName, selectedEpisodeNumber, selectedLevelNumber) ? "Checked" : "Uncompleted");
        }
    }

    private void ShowPrice(LevelEnergyCost price)
    {
        // The lambda reads both numbers when it is run, not when it is handed over, so running it
        // again gives the level selected by then, such as "2-3".
        levelRequirementsText.Say(() => HardcodedPlaceholders.GetTranslation_UI(
            HardcodedPlaceholders.levelSelectRequirementsTranslation, "####", $"{selectedEpisodeNumber}-{selectedLevelNumber}"));
        levelRequirementsHolder.Active = price.HasValue();
        sunEnergyPrice.Show(price.sunEnergy);
        moonEnergyPrice.Show(price.moonEnergy);
    }
}
