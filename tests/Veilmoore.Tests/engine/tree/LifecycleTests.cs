namespace Veilmoore.Tests;

public class LifecycleTests
{
    private readonly List<string> calls = [];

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

        void Removed() => calls.Add("removed");
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void Start() => calls.Add("start");

        protected override void OnPause(bool isPaused) => calls.Add("pause");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
