namespace Veilmoore.Game;

/// <summary>Starts the remote configuration once the cloud services are ready.</summary>
public sealed class FirebaseRemoteConfigInit : Component
{
    protected override void Start() =>
        CorvantaGamesFirebaseInitialization.WhenReady(this, () => CorvantaGamesFirebaseRemoteConfig.Instance.Init());
}
