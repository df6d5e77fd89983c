namespace Veilmoore.Game;

/// <summary>The services that the rest of the game stands on, as nodes for the first scene. Each starts itself.</summary>
public sealed class OnlineServices
{
    public CorvantaGamesTimeManager Clock { get; } = CorvantaGamesTimeManager.FromSettings();

    public CorvantaConnectionCheck Connection { get; } = CorvantaConnectionCheck.FromSettings();

    /// <summary>Those that outlive the scene have a node to themselves.</summary>
    public Node Build() => new Node("Online services")
    {
        new Node("Start-up")
        {
            new CorvantaGamesUnityLogErrorMonoBehaviour(),
            new CorvantaGamesFirebaseInitialization(),
            new FirestorePlayerPrefsInit(),
            new FirebaseRemoteConfigInit(),
        },
        new Node("Remote configuration") { new CorvantaGamesFirebaseRemoteConfig() },
        new Node("Network time") { Clock },
        new Node("Connection check") { Connection },
    };
}
