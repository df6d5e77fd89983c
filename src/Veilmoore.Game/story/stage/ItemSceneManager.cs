namespace Veilmoore.Game;

/// <summary>Shows one item close up, in a frame that opens and closes.</summary>
public sealed class ItemSceneManager : Component
{
    private Node? currentItem;
    private readonly List<PictureLeases> prepared = [];

    /// <summary>What the item is shown in, hidden while none is.</summary>
    public required Node frame { get; init; }

    public required Node parent { get; init; }

    /// <summary>"Show" opens the frame and "Hide" closes it.</summary>
    public required Animator animator { get; init; }

    public required ItemListSO itemListSO { get; init; }

    public bool IsPlayingAnimation { get; private set; }

    public bool IsAnyItemShown => currentItem is not null;

    public bool CurrentItemNameEquals(string comparingName) =>
        currentItem is not null && ItemListSO.IsItemNameEqual(currentItem.Name, comparingName);

    public IEnumerable<Wait> ShowItemCoroutine(string itemName)
    {
        if (currentItem is not null)
        {
            // The old item's closing empties the frame, so it must be over before the new one goes in.
            Log.Warning($"Showing item {itemName} when item {currentItem.Name} is already shown - Hiding current item!");
            yield return Wait.For(HideItemCoroutine());
        }

        if (itemListSO.GetItem(itemName) is not { } template)
        {
            DebugHelpers.Error(LogSubSystem.Gameplay, $"Could not find item with name {itemName} - not doing anything!", this);
            yield break;
        }

        currentItem = template.Instantiate();
        var lateParts = currentItem.Get<ShowItem>();
        lateParts?.SetShown(false);
        parent.Add(currentItem);
        yield return Wait.For(Animate("Show"));
        lateParts?.SetShown(true);
    }

    /// <summary>Starts making the pictures of the items that the level shows, and of the frame they are shown in.</summary>
    public void PrepareAhead(IEnumerable<string> itemNames)
    {
        LetGoOfPrepared();
        var screen = Run.Current.Screen;
        prepared.Add(screen.PrepareAhead(frame));
        foreach (var template in itemNames.Distinct().Select(itemListSO.GetItem).OfType<StageTemplate>())
        {
            var sample = template.Instantiate().Hidden();
            parent.Add(sample);
            prepared.Add(screen.PrepareAhead(sample));
            sample.Destroy();
        }
    }

    public IEnumerable<Wait> HideItemCoroutine()
    {
        yield return Wait.For(Animate("Hide"));
        TransformHelpers.RemoveAllChildrenInParent(parent);
        currentItem = null;
    }

    protected override void OnDestroy() => LetGoOfPrepared();

    private void LetGoOfPrepared()
    {
        prepared.ForEach(pictures => pictures.Dispose());
        prepared.Clear();
    }

    private IEnumerable<Wait> Animate(string trigger)
    {
        IsPlayingAnimation = true;
        yield return animator.TriggerAndWait(trigger);
        IsPlayingAnimation = false;
    }
}
