namespace Veilmoore.Game;

/// <summary>Holds the love interest's task that is waiting to be passed, and judges every fashion task.</summary>
public sealed class LoveInterestFashionTaskSO
{
    private FashionTaskSettings? fashionTaskSettings;

    public bool IsLoveInterestFashionTaskActive => fashionTaskSettings is not null;

    public void SetFashionTaskSettings(IReadOnlyList<CustomizationItemTag>? tags, LoveInterest loveInterest, int episodeNumber)
    {
        if (tags is not { Count: > 0 })
        {
            DebugHelpers.Error(
                LogSubSystem.Gameplay,
                "Trying to set Fashion Tags for Customization Menu but tags are null or empty! - doing nothing",
                this);
            return;
        }

        fashionTaskSettings = new()
        {
            loveInterestForFashionTask = loveInterest,
            episodeNumberForLIFashionTask = episodeNumber,
            fashionTaskTagsCurrent = tags,
        };
    }

    public void ClearFashionTaskSettings()
    {
        Log.Info("Fashion tasks cleared!");
        fashionTaskSettings = null;
    }

    public FashionTaskSettings GetFashionTaskSettings() => fashionTaskSettings ?? new();

    public IReadOnlyList<CustomizationItemTag> GetFashionTaskTags()
    {
        if (fashionTaskSettings is not { fashionTaskTagsCurrent: var tags })
        {
            DebugHelpers.Error(
                LogSubSystem.GameState,
                "Trying to get fashion task tags but no fashion task settings set - returning empty list!",
                this);
            return [];
        }

        Log.Info($"Returning fashion tasks: {string.Join(", ", tags)}");
        return tags;
    }

    /// <summary>For each tag, whether a worn item carries it. A task without tags is met: one true flag.</summary>
    public List<bool> AreFashionTasksCompleted(
        IEnumerable<CustomizationItemSO> wornItems, IReadOnlyList<CustomizationItemTag>? tags) =>
        tags is { Count: > 0 } ? [.. tags.Select(tag => wornItems.Any(item => item.itemTags.Contains(tag)))] : [true];

    /// <summary>The tags that no worn item carries, in their order.</summary>
    public List<CustomizationItemTag> GetUnmetTags(
        IEnumerable<CustomizationItemSO> wornItems, IReadOnlyList<CustomizationItemTag> tags) =>
        [.. tags.Zip(AreFashionTasksCompleted(wornItems, tags)).Where(pair => !pair.Second).Select(pair => pair.First)];
}
