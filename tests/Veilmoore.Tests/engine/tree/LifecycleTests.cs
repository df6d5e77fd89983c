/*
 * Checks the order in which components hear of creation, enabling, pausing and destruction, and
 * how signals and scenes treat listeners whose owner goes away. Recorder components write each
 * hook they receive into a list, and can run an action from inside a hook to change the tree at an
 * awkward moment. Tests pass the shared list to the recorders they watch and a throwaway list to
 * the others, then compare the whole sequence, so an extra or missing hook fails as well.
 */
namespace Veilmoore.Tests;

public class LifecycleTests
{
    private readonly List<string> calls = [];

    /// <summary>
    /// "asked" stands before "disable", so Destroy on a node only books the removal and the next
    /// step carries it out, even while the game is paused.
    /// </summary>
    [Fact]
    public void HooksRunInOrderAndDestructionWaitsForTheEndOfTheFrame()
    {
        using var run = new EngineRun();
        var node = run.Show(new Node { new Recorder(calls) }.Hidden());
        run.Step();
        node.Active = true;
        run.Step();
        run.Run.Input.Send(new InputEvent.Pause(true));
        run.Step();
        node.Destroy();
        calls.Add("asked");
        run.Step();

        Assert.Equal(["create", "enable", "start", "pause", "asked", "disable", "destroy"], calls);
    }

    /// <summary>
    /// Loading also waits for a step, hence the empty list right after Load. The kept node is taken
    /// out of scene A before A is unloaded. The signal itself lives on, so the silence of the lost
    /// listener comes from its owner's end.
    /// </summary>
    [Fact]
    public void AKeptNodeOutlivesItsSceneAndTheOthersLoseTheirSubscriptions()
    {
        using var run = new EngineRun();
        var (signal, scenes) = (new Signal(), run.Run.Scenes);
        var (kept, lost) = (new Recorder([]), new Recorder([]));
        scenes.Register("A", () => new Node { new Node { kept }, new Node { lost } });
        scenes.Register("B", () => new Node());
        scenes.SceneLoaded.AddListener(name => calls.Add("+" + name));
        scenes.SceneUnloaded.AddListener(name => calls.Add("-" + name));
        signal.AddListener(kept, () => calls.Add("kept"));
        signal.AddListener(lost, () => calls.Add("lost"));

        scenes.Load("A");
        Assert.Empty(calls);
        run.Step();
        kept.Node.KeepAcrossScenes();
        scenes.LoadAdditive("B");
        scenes.Unload("A");
        run.Wait(1);
        signal.Invoke();

        Assert.Equal(["+A", "+B", "-A", "kept"], calls);
        Assert.Same(kept, scenes.Find<Recorder>());
    }

    /// <summary>
    /// The first listener removes the second, adds another and then throws. The removed one is
    /// skipped, the new one is not called in the same round, and the last still gets its turn.
    /// </summary>
    [Fact]
    public void ASignalSurvivesFaultsAndChangesDuringACall()
    {
        using var run = new EngineRun();
        var signal = new Signal();
        signal.AddListener(() =>
        {
            signal.RemoveListener(Removed);
            signal.AddListener(() => calls.Add("added"));
            throw new InvalidOperationException("boom");
        });
        signal.AddListener(Removed);
        signal.AddListener(() => calls.Add("last"));

        signal.Invoke();

        Assert.Equal(["last"], calls);
        run.ExpectError("boom");

        // A named function rather than a lambda, because RemoveListener has to be given a delegate
        // equal to the one that was added.
        void Removed() => calls.Add("removed");
    }

    [Fact]
    public void ANodeThatLeavesAsItIsEnabledDoesNotCostTheNextItsTurn()
    {
        using var run = new EngineRun();
        var leaving = new Node();
        // Destroys its own node while the siblings are still being enabled. Its hooks go to a
        // separate list, so the result speaks only for the node after it.
        leaving.Add(new Recorder([]) { WhenEnabled = leaving.Destroy });

        run.Show(new Node { leaving, new Node { new Recorder(calls) } });

        Assert.Equal(["create", "enable"], calls);
    }

    [Fact]
    public void AComponentThatMovesItsNodeAsItIsCreatedIsEnabledOnlyAfterwards()
    {
        using var run = new EngineRun();
        var node = new Node();
        // The action runs before "create" is noted. If the move enabled the component at once,
        // "enable" would come first in the list.
        node.Add(new Recorder(calls) { WhenCreated = node.KeepAcrossScenes });

        run.Show(new Node { node });

        Assert.Equal(["create", "enable"], calls);
    }

    /// <summary>
    /// Adding the shown node to a parent outside the scene disables it. The hidden one was never
    /// enabled, so its end brings no "disable", and a component added to it after Destroy is
    /// created but not enabled. No step follows, so "destroy" is not yet due.
    /// </summary>
    [Fact]
    public void LeavingTheSceneDisablesANodeAndBeingDestroyedNeverWakesOne()
    {
        using var run = new EngineRun();
        var (moved, asleep) = (run.Show(new Node { new Recorder(calls) }), new Node { new Recorder(calls) });
        run.Show(new Node { asleep }.Hidden());
        calls.Clear();

        new Node().Add(moved);
        asleep.Destroy();
        asleep.Add(new Recorder(calls));

        Assert.Equal(["disable", "create"], calls);
    }

    [Fact]
    public void AComponentEndsOnceAndHearsNothingAfterwards()
    {
        using var run = new EngineRun();
        var (signal, recorder) = (new Signal(), new Recorder(calls));
        // Calls Destroy again from within its own destruction, which must neither recurse nor
        // repeat the hooks. Unlike a node, a component ends at once, without a step.
        recorder.WhenDestroyed = recorder.Destroy;
        run.Start(recorder);
        calls.Clear();

        recorder.Destroy();
        signal.AddListener(recorder, () => calls.Add("heard"));
        signal.Invoke();

        Assert.Equal(["disable", "destroy"], calls);
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        public Action? WhenCreated { get; init; }

        public Action? WhenEnabled { get; init; }

        /// <summary>
        /// Settable after construction, unlike the other two, because the action may refer to the
        /// recorder itself.
        /// </summary>
        public Action? WhenDestroyed { get; set; }

        /// <summary>
        /// Here the action runs before the note, in the other hooks after it. The tests' expected
        /// sequences depend on this.
        /// </summary>
        protected override void OnCreate()
        {
            WhenCreated?.Invoke();
            calls.Add("create");
        }

        protected override void OnEnable()
        {
            calls.Add("enable");
            WhenEnabled?.Invoke();
        }

        protected override void Start() => calls.Add("start");

        protected override void OnPause(bool isPaused) => calls.Add("pause");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy()
        {
            calls.Add("destroy");
            WhenDestroyed?.Invoke();
        }
    }
}
