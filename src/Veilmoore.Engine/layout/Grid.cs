/*
 * Counts the children that take room, measures the rows they need, then places them by their index
 * among those counted. Children that take no room leave no hole.
 */
namespace Veilmoore.Engine;

/// <summary>Lays its active children out in equal cells, row by row.</summary>
public sealed class Grid(int columns, float cellWidth, float cellHeight, float gap = 0) : Node
{
    private readonly Vector2 pitch = new(cellWidth + gap, cellHeight + gap);

    /// <summary>Centres a last row that is not full.</summary>
    public bool CentersLastRow { get; init; }

    private int Count
    {
        get
        {
            var count = 0;
            for (var i = 0; i < Children.Count; i++)
            {
                count += Children[i].TakesRoom ? 1 : 0;
            }

            return count;
        }
    }

    /// <summary>
    /// The division rounds up: 7 children in 3 columns need 3 rows. The gap after the last cell is
    /// taken off, and the maximum keeps a grid without children from a negative height.
    /// </summary>
    protected override Vector2 MeasureContent(float maxWidth) =>
        Vector2.Max((new Vector2(columns, (Count + columns - 1) / columns) * pitch) - new Vector2(gap), Vector2.Zero);

    protected override void ArrangeContent(Box area)
    {
        var count = Count;
        var index = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { TakesRoom: true } child)
            {
                var (row, column) = Math.DivRem(index++, columns);
                var inRow = CentersLastRow ? Math.Min(columns, count - (row * columns)) : columns;
                // Centres the row: 3 cells of 20 with gaps of 5 span 70, so a width of 100 leaves
                // an indent of 15.
                var indent = (area.Width - (inRow * pitch.X) + gap) / 2;
                child.ArrangeWithin(
                    new Box(area.X + indent + (column * pitch.X), area.Y + (row * pitch.Y), cellWidth, cellHeight));
            }
        }
    }
}
