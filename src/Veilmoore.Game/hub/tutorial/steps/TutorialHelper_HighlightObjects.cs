namespace Veilmoore.Game;

/// <summary>Lifts nodes above the overlay's dimming and puts the arrow on them, until the step is left.</summary>
public sealed class TutorialHelper_HighlightObjects : TutorialHelper
{
    private const int PressableOrder = Layers.AbovePopUps + 3;
    private const int VisibleOrder = Layers.AbovePopUps + 2;
    private const int DateTopIndex = 1;

    private readonly Dictionary<Node, (int? SortOrder, bool IgnoresPointer)> backups = [];
    private int indexOfArrowTargetInParent = -1;

    public List<Node> objectsForHighlight { get; } = [];

    /// <summary>Whether what is lifted can be pressed, or only seen.</summary>
    public bool noClickPriority { get; init; } = true;

    /// <summary>The edge of its target from which the arrow points.</summary>
    public Vector2 arrowSide { get; set; } = Place.Top;

    public void Tut_HighlightObjects() => objectsForHighlight.ForEach(Lift);

    public void Tut_RemoveHighlights()
    {
        backups.Keys.ToList().ForEach(Lower);
        Overlay.arrowHolder.Active = false;
    }

    /// <summary>Lifts the second entry of a list of tops, where the one for a date follows the one she starts with.</summary>
    public void HighlightDateTop() => Lift(objectsForHighlight[0].Children[DateTopIndex]);

    public void RemoveHighlightFromDateTop()
    {
        Lower(objectsForHighlight[0].Children[DateTopIndex]);
        Overlay.arrowHolder.Active = false;
    }

    public void Tut_SetArrowTarget(Node target) => Overlay.arrow.PointAt(target, arrowSide);

    public void SetIndexToSearchArrowTargetInParent(int index) => indexOfArrowTargetInParent = index;

    public void SetParentForSearchArrowTarget(Node parent) =>
        Tut_SetArrowTarget(parent.Children.ElementAtOrDefault(indexOfArrowTargetInParent) ?? parent);

    public void Tut_SetArrowOnPlayButtonVictorEpisodeOne(Node episodeList)
    {
        if (episodeList.Children[0].Get<LoveInterestEpisodeComponent>() is { } card)
        {
            HighlightCard(card.Node, card.playButton);
        }
    }

    /// <summary>Lifts a whole card, and points at the only one of its buttons that may be pressed.</summary>
    public void HighlightCard(Node card, Node button)
    {
        Lift(card);
        card.Subtree().OfType<Button>().Where(other => other != button).ToList().ForEach(Mute);
        Tut_SetArrowTarget(button);
    }

    protected override void OnDisable()
    {
        objectsForHighlight.Clear();
        backups.Keys.ToList().ForEach(Lower);
    }

    private void Lift(Node node)
    {
        backups.TryAdd(node, (node.SortOrder, node.IgnoresPointer));
        node.SortOrder = noClickPriority ? PressableOrder : VisibleOrder;
        node.IgnoresPointer |= !noClickPriority;
    }

    private void Mute(Node node)
    {
        backups.TryAdd(node, (node.SortOrder, node.IgnoresPointer));
        node.IgnoresPointer = true;
    }

    private void Lower(Node node)
    {
        if (backups.Remove(node, out var backup))
        {
            (node.SortOrder, node.IgnoresPointer) = backup;
        }
    }
}
