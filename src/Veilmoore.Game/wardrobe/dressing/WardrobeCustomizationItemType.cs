namespace Veilmoore.Game;

/// <summary>What pressing an item's button does.</summary>
public enum WardrobeCustomizationItemType
{
    /// <summary>Puts the item on or takes it off.</summary>
    Owned,

    /// <summary>Offers the item, which suits the fashion task, in the buy popup.</summary>
    Recommended,

    /// <summary>In the failed-task popup: buys the item on the spot if need be, and puts it on.</summary>
    FailedTaskRecommended,
}
