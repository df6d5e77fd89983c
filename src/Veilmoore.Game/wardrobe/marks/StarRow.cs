/*
 * Makes five star pictures once and shows a rating by switching them on or off.
 */
namespace Veilmoore.Game;

/// <summary>An item's stars, side by side.</summary>
public sealed class StarRow : Node
{
    private const int MostStars = 5;

    public StarRow(float side)
    {
        stars = [.. Enumerable.Range(0, MostStars).Select(_ => Kit.Picture("icons/star-gold", side))];
        Height = side;
        Add(new Row(side / 16) { stars });
    }

    public IReadOnlyList<Node> stars { get; }

    public void Show(int starRating)
    {
        // Indexes start at 0, so a rating of 3 lights stars 0 to 2; 0 lights none, and anything
        // above 5 lights all five.
        foreach (var (index, star) in stars.Index())
        {
            star.Active = index < starRating;
        }
    }
}
