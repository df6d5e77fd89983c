/*
 * Holds components and nodes that enabling, frame requests and destruction hand over, so that
 * Update can call the frame hooks and EndFrame can drain both queues, including whatever the hooks
 * add meanwhile.
 */
namespace Veilmoore.Engine;

/// <summary>The starts, per-frame updates and destructions that a run owes its components.</summary>
internal sealed class Lifecycle
{
    private readonly Queue<Component> starting = new();
    private readonly Queue<Node> doomed = new();
    private readonly List<Component> updating = [];

    public bool HasWork => starting.Count > 0 || doomed.Count > 0 || updating.Exists(static one => one.IsUpdating);

    /// <summary>
    /// A component switched off and on before its start is queued twice; StartOnce ignores the
    /// second.
    /// </summary>
    public void StartSoon(Component component) => starting.Enqueue(component);

    public void DestroySoon(Node node) => doomed.Enqueue(node);

    public void UpdateEachFrame(Component component)
    {
        if (!updating.Contains(component))
        {
            updating.Add(component);
        }
    }

    public void Update()
    {
        // The count is taken first, so a component added by an Update waits for the next pass.
        for (int i = 0, count = updating.Count; i < count; i++)
        {
            if (updating[i].IsUpdating)
            {
                Log.Guard(updating[i], static component => component.Update());
            }
        }

        updating.RemoveAll(static component => !component.IsUpdating);
    }

    public void EndFrame()
    {
        while (starting.Count > 0 || doomed.Count > 0)
        {
            // Destructions go first: they disable their components, whose queued starts then do
            // nothing.
            if (doomed.TryDequeue(out var node))
            {
                node.DestroyNow();
            }
            else
            {
                starting.Dequeue().StartOnce();
            }
        }
    }
}
