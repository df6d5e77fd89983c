namespace Veilmoore.Game;

// What the tutorial wants to know about the first love interest's fashion task.
public sealed partial class TutorialController
{
    public required LoveInterestSO loveInterestSO { get; init; }

    public required LoveInterestFashionTaskSO fashionTaskCheckSO { get; init; }

    public required CustomizationItemsListSO customizationItemsListSO { get; init; }

    /// <summary>Whether the pending task is the one that the tutorial leads through.</summary>
    public bool CheckConditionsForFashionTask() =>
        !CheckIfPhaseCompleted("VictorStoryStarted")
        && loveInterestSO.selectedLoveInterest == LoveInterest.Victor
        && fashionTaskCheckSO.IsLoveInterestFashionTaskActive;

    public List<CustomizationItemTag> GetMissingFashionTags() =>
        fashionTaskCheckSO.GetUnmetTags(customizationItemsListSO.GetWornItems(), fashionTaskCheckSO.GetFashionTaskTags());

    /// <summary>Whether the item carries a tag that the tutorial's task still lacks.</summary>
    public bool HelpsWithFashionTask(CustomizationItemSO item) =>
        CheckConditionsForFashionTask() && item.HasAnyTag(GetMissingFashionTags());
}
