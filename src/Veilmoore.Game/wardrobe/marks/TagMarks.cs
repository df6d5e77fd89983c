namespace Veilmoore.Game;

/// <summary>Shows tags in a row, column or grid. A mark is made the first time its tag is needed, and kept.</summary>
/// <param name="parent">The node that lays the marks out.</param>
/// <param name="templateOf">One of the lookups of <see cref="CustomizationTagPrefabHolderSO"/>.</param>
public sealed class TagMarks(Node parent, Func<CustomizationItemTag, Func<CustomizationTagPrefab>?> templateOf)
{
    private readonly List<CustomizationTagPrefab> made = [];

    public Node tagObjectParent => parent;

    /// <summary>Every mark made so far, shown or not, oldest first.</summary>
    public IReadOnlyList<CustomizationTagPrefab> tagObjects => made;

    public CustomizationTagPrefab? Find(CustomizationItemTag tag) => made.Find(mark => mark.tag == tag);

    /// <summary>Shows these tags in this order, and hides the others.</summary>
    public void Show(IEnumerable<CustomizationItemTag> tags)
    {
        made.ForEach(mark => mark.Node.Active = false);
        foreach (var mark in tags.Select(tag => Find(tag) ?? Make(tag)).OfType<CustomizationTagPrefab>())
        {
            mark.Node.Active = true;
            parent.Add(mark.Node);
        }
    }

    /// <summary>Ticks the marks of a task's tags by its results, one for each tag.</summary>
    /// <returns>False if the two do not pair up, as for a task without tags.</returns>
    public bool TickMet(IReadOnlyList<CustomizationItemTag> tags, IReadOnlyList<bool> results)
    {
        if (results.Count != tags.Count)
        {
            DebugHelpers.Error(
                LogSubSystem.UILogic,
                $"Check fashion task - there are {results.Count} fashion task results and {tags.Count} fashion task tags, "
                + "but they should be the same - not doing anything!",
                this);
            return false;
        }

        foreach (var (tag, isMet) in tags.Zip(results))
        {
            SetMet(tag, isMet);
        }

        return true;
    }

    /// <summary>Ticks the mark of a required tag, or takes its tick away.</summary>
    public void SetMet(CustomizationItemTag tag, bool isMet)
    {
        if (Find(tag)?.Node.Get<Animator>() is { } mark && isMet != (mark.CurrentState == "Pressed"))
        {
            mark.SetTrigger(isMet ? "Pressed" : "Normal");
        }
    }

    private CustomizationTagPrefab? Make(CustomizationItemTag tag)
    {
        var mark = templateOf(tag)?.Invoke();
        if (mark is not null)
        {
            made.Add(mark);
        }

        return mark;
    }
}
