namespace Veilmoore.Game;

/// <summary>The area of the game that reports an error.</summary>
public enum LogSubSystem
{
    Analytics,
    RemoteConfig,
    Persistence,
    Gameplay,
    UILogic,
    MenuSystem,
    EditorTools,
    Audio,
    Ads,
    Utilities,
    Firestore,
    Build,
    Currency,
    IAP,
    GameState,
    Customization,
    FirebaseInstallations,
    ForceUpdate,
    Assets,
}
