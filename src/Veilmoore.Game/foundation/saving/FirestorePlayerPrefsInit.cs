namespace Veilmoore.Game;

/// <summary>Starts the key-value store, with mirroring off, once the cloud services are ready.</summary>
public sealed class FirestorePlayerPrefsInit : Component
{
    protected override void Start() => CorvantaGamesFirebaseInitialization.WhenReady(this, () =>
    {
        CorvantaGamesFirestorePlayerPrefs.OnInitialized.AddListener(
            this, () => Log.Info("Firestore Player Prefs package initialized!"));
        CorvantaGamesFirestorePlayerPrefs.Initialize(writeToFirestore: false);
    });
}
