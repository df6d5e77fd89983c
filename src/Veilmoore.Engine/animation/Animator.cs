namespace Veilmoore.Engine;

/// <summary>
/// An animation state machine. Playing a state or setting a trigger takes effect at once; a finished state holds its
/// last frame and stays current. While its node is inactive the animator keeps its state and stands still.
/// </summary>
public sealed class Animator : Component
{
    private readonly AnimatorLayer[] layers;

    public Animator(params Motion[] states)
        : this(new AnimatorLayer("Base", states))
    {
    }

    public Animator(AnimatorLayer first, params AnimatorLayer[] others) => layers = [first, .. others];

    /// <summary>A state that is played each time the node becomes active.</summary>
    public string? PlaysOnEnable { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>A disabled animator stands still.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshWantsFrames();
        }
    } = true;

    /// <summary>The name of the first layer's state; empty before any has been played.</summary>
    public string CurrentState => layers[0].Current?.Name ?? "";

    /// <summary>How many times the first layer's state has played: 0.5 halfway, 1 or more after its first loop.</summary>
    public float NormalizedTime => layers[0].Current is null ? 1 : layers[0].NormalizedTime;

    /// <summary>The seconds of the first layer's state.</summary>
    public float Length => layers[0].Current?.Length ?? 0;

    /// <summary>Enters a state from its start, on whichever layers have it.</summary>
    public void Play(string state) => Enter(motion => motion.Name == state, $"state {state}");

    public void SetTrigger(string trigger) => Enter(motion => motion.Trigger == trigger, $"trigger {trigger}");

    public float GetLayerWeight(string layer) => Layer(layer).Weight;

    public void SetLayerWeight(string layer, float weight)
    {
        Layer(layer).Weight = weight;
        Layer(layer).WeightChanged?.Invoke(weight);
        RefreshWantsFrames();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable is not null)
        {
            Play(PlaysOnEnable);
        }
    }

    protected internal override void Update()
    {
        foreach (var layer in layers)
        {
            layer.Advance(Time.Delta * Speed);
        }

        RefreshWantsFrames();
    }

    private AnimatorLayer Layer(string name) => layers.First(layer => layer.Name == name);

    private void Enter(Predicate<Motion> match, string description)
    {
        var found = false;
        foreach (var layer in layers)
        {
            if (Array.Find(layer.States, match) is { } state)
            {
                found = true;
                layer.Enter(state);
            }
        }

        if (!found)
        {
            Log.Error($"The animator of {Node} has no {description}.");
        }

        RefreshWantsFrames();
    }

    private void RefreshWantsFrames() => WantsFrames = Enabled && Array.Exists(layers, static layer => layer.IsMoving);
}
