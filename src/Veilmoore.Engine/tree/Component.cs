namespace Veilmoore.Engine;

/// <summary>Behaviour attached to a <see cref="Engine.Node"/>.</summary>
public abstract class Component
{
    private Node? node;
    private Run? run;
    private bool isBeingCreated;
    private bool wasEnabledWhileBeingCreated;
    private bool isEnabled;
    private bool hasStarted;

    internal event Action? Ended;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    /// <summary>False once the component has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>While true, and the node is active, <see cref="Update"/> is called and the run does not sleep.</summary>
    protected internal bool WantsFrames
    {
        get;
        protected set
        {
            field = value;
            RequestFrames();
        }
    }

    internal bool IsUpdating => WantsFrames && isEnabled;

    /// <summary>Runs the steps at once up to their first wait. They end early when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps, endsWhenInactive: true);
        if (run is null || !IsAlive || !Node.IsActiveInScene)
        {
            Log.Error($"{GetType().Name} cannot start a routine: {Node.Name} is not active.");
            routine.Stop();
            return routine;
        }

        return run.Scheduler.Start(routine, run.Clock);
    }

    /// <summary>
    /// Calls the action later, even if the node is inactive by then, unless it is stopped or the component is gone.
    /// </summary>
    public Routine After(double seconds, Action action)
    {
        var call = new Routine(this, Delay(), endsWhenInactive: false);
        return Run.Current.Scheduler.Start(call, Run.Current.Clock);

        IEnumerable<Wait> Delay()
        {
            yield return Wait.Seconds(seconds);
            if (IsAlive)
            {
                action();
            }
        }
    }

    /// <summary>Removes this component at once; its node stays.</summary>
    public void Destroy()
    {
        SetEnabled(false);
        End();
        node?.Forget(this);
    }

    internal void AttachTo(Node owner) => node = owner;

    internal void Create(Run owner)
    {
        if (run is not null || !IsAlive)
        {
            return;
        }

        (run, isBeingCreated) = (owner, true);
        Log.Guard(this, static component => component.OnCreate());
        isBeingCreated = false;
        SetEnabled(wasEnabledWhileBeingCreated);
    }

    internal void SetEnabled(bool enabled)
    {
        // A component that moves or switches its node in OnCreate gets its OnEnable once it has finished.
        if (isBeingCreated)
        {
            wasEnabledWhileBeingCreated = enabled;
            return;
        }

        if (run is null || !IsAlive || isEnabled == enabled)
        {
            return;
        }

        isEnabled = enabled;
        if (enabled)
        {
            if (!hasStarted)
            {
                run.Lifecycle.StartSoon(this);
            }

            RequestFrames();
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            run.Scheduler.StopAll(this, includingDelayedCalls: false);
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (isEnabled && !hasStarted)
        {
            hasStarted = true;
            Log.Guard(this, static component => component.Start());
        }
    }

    internal void End()
    {
        if (!IsAlive)
        {
            return;
        }

        IsAlive = false;
        if (run is not null)
        {
            Log.Guard(this, static component => component.OnDestroy());
            run.Scheduler.StopAll(this, includingDelayedCalls: true);
        }

        Ended?.Invoke();
    }

    /// <summary>The node has entered a scene, active or not. The rest of its tree is in place.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the end of the first frame in which the node is active.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Every frame while <see cref="WantsFrames"/>.</summary>
    protected internal virtual void Update()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected internal virtual void OnFocus(bool hasFocus)
    {
    }

    protected internal virtual void OnPause(bool isPaused)
    {
    }

    private void RequestFrames()
    {
        if (IsUpdating)
        {
            run?.Lifecycle.UpdateEachFrame(this);
        }
    }
}
