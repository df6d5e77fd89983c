namespace Veilmoore.Engine;

/// <summary>A set of states of which one is current. The layers of an animator play side by side.</summary>
public sealed class AnimatorLayer(string name, params Motion[] states)
{
    private const float BeforeStart = -1;

    private float time;
    private int loop;
    private int entries;

    public string Name { get; } = name;

    /// <summary>At 0 the layer stands still.</summary>
    public float Weight { get; internal set; } = 1;

    /// <summary>Shows what a weight means on this layer, such as a mouth at rest or a hand closed round a bag.</summary>
    public Action<float>? WeightChanged { get; init; }

    internal Motion[] States { get; } = states;

    internal Motion? Current { get; private set; }

    internal bool IsMoving => Weight > 0 && Current is not null && loop < Current.Loops;

    internal float NormalizedTime => loop + (Current is { Length: > 0 } && loop < Current.Loops ? time / Current.Length : 0);

    /// <summary>The same layer, switched off until it is given a weight.</summary>
    public AnimatorLayer Muted()
    {
        Weight = 0;
        return this;
    }

    internal void Enter(Motion state)
    {
        entries++;
        (Current, time, loop) = (state, BeforeStart, 0);
        MoveTo(state, 0);
    }

    internal void Advance(float seconds)
    {
        if (IsMoving && Current is { } state)
        {
            MoveTo(state, time + seconds);
        }
    }

    private void MoveTo(Motion state, float target)
    {
        var (entry, from) = (entries, time);
        var hasEnded = target >= state.Length;
        time = Math.Min(target, state.Length);
        loop += hasEnded ? 1 : 0;
        state.Show(time);
        state.CallCues(from, time);
        if (!hasEnded || entry != entries)
        {
            return;
        }

        if (loop < state.Loops && state.Length > 0)
        {
            time = BeforeStart;
            MoveTo(state, (target - state.Length) % state.Length);
        }
        else if (state.Next is { } next)
        {
            Enter(States.First(other => other.Name == next));
        }
    }
}
