namespace Veilmoore.Game;

/// <summary>Binds its scene's menu set-up to the shared controller and shows the scene's first screen.</summary>
public sealed class MenuInitializer : Component
{
    public required SceneMenuInitializerSO menuInitializerSO { get; init; }

    public required MenuControllerSO menuControllerSO { get; init; }

    public bool isInitialized { get; private set; }

    protected override void Start()
    {
        menuControllerSO.activeMenuManager = menuInitializerSO;
        menuControllerSO.ClearMenuHistory();
        menuControllerSO.ShowFirstMenu();
        isInitialized = true;
    }
}
