namespace Veilmoore.Game;

/// <summary>The run's one registered <typeparamref name="T"/>: what stands behind every static <c>Instance</c>.</summary>
public sealed class InstanceSlot<T>
    where T : Component
{
    private T? holder;

    /// <summary>The registered component, unless there is none or it has been destroyed.</summary>
    public static T? Holder
    {
        get => Run.State<InstanceSlot<T>>().holder is { IsAlive: true } alive ? alive : null;
        set => Run.State<InstanceSlot<T>>().holder = value;
    }

    public static T Required =>
        Holder ?? throw new InvalidOperationException($"No {typeof(T).Name} has been created in this run.");

    /// <summary>Registers the component, unless another is registered. True when it is the one.</summary>
    public static bool Claim(T candidate) => (Holder ??= candidate) == candidate;

    /// <summary>The first comer is registered and outlives its scene; the node of any later one is destroyed.</summary>
    public static void KeepFirst(T candidate)
    {
        if (Claim(candidate))
        {
            candidate.Node.KeepAcrossScenes();
        }
        else
        {
            candidate.Node.Destroy();
        }
    }
}
