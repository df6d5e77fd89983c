using System.Collections;

namespace Veilmoore.Game;

/// <summary>Lines in order, indexed by id so that walking a story takes time in proportion to its length.</summary>
public sealed class LineList : ICollection<Line>, IReadOnlyList<Line>
{
    private readonly List<Line> lines = [];
    private readonly Dictionary<int, Line> firstById = [];

    public int Count => lines.Count;

    bool ICollection<Line>.IsReadOnly => false;

    public Line this[int index] => lines[index];

    /// <summary>The first line that has the id.</summary>
    public Line? GetById(int id) => firstById.GetValueOrDefault(id);

    public void Add(Line item)
    {
        lines.Add(item);
        firstById.TryAdd(item.id, item);
    }

    public void Clear()
    {
        lines.Clear();
        firstById.Clear();
    }

    public bool Contains(Line item) => lines.Contains(item);

    public void CopyTo(Line[] array, int arrayIndex) => lines.CopyTo(array, arrayIndex);

    public IEnumerator<Line> GetEnumerator() => lines.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    bool ICollection<Line>.Remove(Line item) => throw new NotSupportedException("Single lines are never removed.");
}
