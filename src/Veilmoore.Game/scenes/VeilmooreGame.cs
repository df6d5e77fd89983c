/*
 * Registers a builder for each scene, keeps a few views beside the scenes and then loads the
 * splash scene. The scene builders that need assets capture one GameAssets, so state carries over
 * between them.
 */
namespace Veilmoore.Game;

/// <summary>Starts the game in a run whose platform services are installed.</summary>
public static class VeilmooreGame
{
    public static void Start(Run run)
    {
        var assets = GameAssets.Current;
        run.Scenes.Register("Splash", () => SplashScene.Build(assets));
        run.Scenes.Register("Loading", LoadingLayout.BetweenScenes);
        run.Scenes.Register("Menu", () => MenuScene.Build(assets));
        run.Scenes.Register("Story", () => StoryScene.Build(assets));
        run.Scenes.Keep(ToastView.Build());
        run.Scenes.Keep(SaveWarning.Build(PlatformServices.Current.Store));
        // The test store's sheet is added only when purchases come from the embedded
        // implementation.
        if (PlatformServices.Current.Purchases is EmbeddedPurchases testStore)
        {
            run.Scenes.Keep(TestStoreSheet.Build(testStore));
        }

        run.Scenes.Load("Splash");
    }
}
