/*
 * Fills its two labels each time it opens, from the selected love interest's saved level and the
 * remote table of levels.
 */
namespace Veilmoore.Game;

/// <summary>Names the relationship's level and the one that comes next.</summary>
public sealed class RelationshipInfoPopup : Menu
{
    public required Label currentRelationshipLevelText { get; init; }

    public required Label nextRelationshipLevelText { get; init; }

    public required RelationshipSO relationshipSO { get; init; }

    public required LoveInterestSO loveInterestSO { get; init; }

    public override void OnShow()
    {
        base.OnShow();
        var current = relationshipSO.GetCurrentRelationshipLevelSettings(loveInterestSO.selectedLoveInterest);
        var next = relationshipSO.FindLevelAfter(loveInterestSO.selectedLoveInterest, current);
        currentRelationshipLevelText.Say(current.levelName);
        // The dash appears after the table's last level and also when the table cannot be read.
        nextRelationshipLevelText.Say(() => next is null ? "-" : HardcodedPlaceholders.GetTranslation_UI(next.levelName));
    }
}
