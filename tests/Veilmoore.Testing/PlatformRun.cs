namespace Veilmoore.Testing;

/// <summary>An <see cref="EngineRun"/> on a <see cref="TestPlatform"/>, for testing rules without the game's scenes.</summary>
public class PlatformRun : EngineRun
{
    public PlatformRun(TestPlatform? platform = null, ContentStore? content = null, int seed = 1)
        : base(content, seed)
    {
        Platform = platform ?? new TestPlatform();
        Services = Platform.Install(Run);
    }

    public TestPlatform Platform { get; }

    public PlatformServices Services { get; private set; }

    /// <summary>
    /// Starts the cloud, the key-value store, remote configuration, the clock and the connection check, and waits.
    /// </summary>
    public PlatformRun StartServices()
    {
        Show(new OnlineServices().Build());
        WaitUntil(() => CorvantaGamesTimeManager.IsInitialized
            && CorvantaGamesFirebaseRemoteConfig.Instance.RemoteConfigFetchCompleted);
        return this;
    }

    /// <summary>Kills the run and begins an empty one on the same device. Only what a frame has committed is kept.</summary>
    public virtual void Restart()
    {
        Run.Dispose();
        Run = StartRun(Run.Content, Run.Random);
        Services = Platform.Install(Run);
    }
}
