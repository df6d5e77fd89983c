namespace Veilmoore.Engine;

/// <summary>
/// Where the canvas differs from what was last painted: the places of what came, went, moved or faded, and of what was
/// restyled. A small animation then costs the pixels that it touches, not the whole canvas.
/// </summary>
internal sealed class Changes
{
    // Past this many, painting it all costs less than finding where, and no destroyed node is held for long.
    private const int MostRestyled = 256;

    private readonly HashSet<Node> restyled = [];
    private readonly Dictionary<Node, (int Index, Drawn Drawn)> painted = [];
    private bool isEverything = true;

    public void Everything()
    {
        isEverything = true;
        restyled.Clear();
    }

    /// <summary>The node's look changed, and with it that of everything under it.</summary>
    public void Restyled(Node node)
    {
        if (!isEverything && restyled.Add(node) && restyled.Count > MostRestyled)
        {
            Everything();
        }
    }

    /// <summary>The part of the canvas to paint again, or null for all of it.</summary>
    public Box? Area(List<Drawn> items)
    {
        if (isEverything)
        {
            return null;
        }

        Box? area = null;
        var last = -1;
        var matched = 0;
        foreach (var item in items)
        {
            if (!painted.TryGetValue(item.Node, out var before))
            {
                Add(ref area, item);
                continue;
            }

            // Two that changed places in the order may cover each other the other way round, anywhere.
            if (before.Index < last)
            {
                return null;
            }

            (last, matched) = (before.Index, matched + 1);
            if (!Looks(before.Drawn, item) || IsRestyled(item.Node))
            {
                Add(ref area, before.Drawn);
                Add(ref area, item);
            }
        }

        if (matched < painted.Count)
        {
            var shown = items.Count == 0 ? null : new HashSet<Node>(items.Select(static item => item.Node));
            foreach (var (node, before) in painted)
            {
                if (shown?.Contains(node) != true)
                {
                    Add(ref area, before.Drawn);
                }
            }
        }

        return area ?? Box.Empty;
    }

    /// <summary>What the canvas now shows.</summary>
    public void Painted(List<Drawn> items)
    {
        painted.Clear();
        for (var i = 0; i < items.Count; i++)
        {
            painted[items[i].Node] = (i, items[i]);
        }

        restyled.Clear();
        isEverything = false;
    }

    private static bool Looks(in Drawn a, in Drawn b) =>
        a.Transform == b.Transform && a.Bounds == b.Bounds && a.Clip == b.Clip && a.Alpha == b.Alpha;

    private static void Add(ref Box? area, in Drawn item)
    {
        var reach = Screen.Reach(item);
        if (item.Alpha > 0 && !reach.IsEmpty)
        {
            area = area is { } so ? so.Union(reach) : reach;
        }
    }

    private bool IsRestyled(Node node)
    {
        if (restyled.Count == 0)
        {
            return false;
        }

        for (var at = node; at is not null; at = at.Parent)
        {
            if (restyled.Contains(at))
            {
                return true;
            }
        }

        return false;
    }
}
