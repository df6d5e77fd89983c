namespace Veilmoore.Game;

/// <summary>
/// A style of clothing. Its name is its key in the "Fashion_Tags" table and its text in a story's fashion line.
/// </summary>
public enum CustomizationItemTag
{
    Casual,
    Sexy,
    Elegant,
    Date,
    Business,
    Evening,
    Urban,
    Vintage,
    Lunar,
    Winter,
    Summer,
    Exclusive,
    Holiday,
    Unknown,
}
