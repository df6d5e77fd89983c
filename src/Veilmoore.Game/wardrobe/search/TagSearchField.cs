namespace Veilmoore.Game;

/// <summary>A screen's strip of chosen tags. It is out only while it has some.</summary>
public sealed class TagSearchField : Component
{
    /// <summary>One chip for every tag. The chosen tags are those whose chips are active.</summary>
    public required IReadOnlyList<CustomizationTagPrefab> chips { get; init; }

    /// <summary>Has the states "Hidden", "SlideIn" and "SlideOut".</summary>
    public required Animator tagSearchFieldAnimator { get; init; }

    public required Button clearButton { get; init; }

    public List<CustomizationItemTag> ChosenTags => [.. chips.Where(chip => chip.Node.Active).Select(chip => chip.tag)];

    public void SetTagInSearchBox(CustomizationItemTag tag, bool chosen)
    {
        var hadAny = ChosenTags.Count > 0;
        chips.First(chip => chip.tag == tag).Node.Active = chosen;
        if (hadAny != ChosenTags.Count > 0)
        {
            tagSearchFieldAnimator.Play(hadAny ? "SlideOut" : "SlideIn");
        }
    }

    public void Clear(bool instant)
    {
        foreach (var chip in chips)
        {
            chip.Node.Active = false;
        }

        tagSearchFieldAnimator.Play(instant ? "Hidden" : "SlideOut");
    }
}
