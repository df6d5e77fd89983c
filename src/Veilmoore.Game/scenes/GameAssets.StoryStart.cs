/*
 * Wires what starts a story and what leads back to the menu over the one StoryState, so both see
 * the same state. Unlike the properties, BuildLoaders makes new nodes at each call.
 */
namespace Veilmoore.Game;

public sealed partial class GameAssets
{
    public AnalyticsUserDataSO AnalyticsUserData => field ??= new();

    /// <summary>
    /// Wallet takes this object while it is being made, so nothing set here may read Wallet: the
    /// two getters would call each other without end.
    /// </summary>
    public FirebaseDataGetterSO AnalyticsValues => field ??= new()
    {
        storyStateControllerSO = StoryState,
        analyticsUserDataSO = AnalyticsUserData,
        fashionTaskCheckSO = FashionTask,
        menuControllerSO = Menus,
    };

    public StoryStartSO StoryStart => field ??= new()
    {
        storyStateControllerSO = StoryState,
        storiesHolderSO = Stories,
        firebaseDataGetterSO = AnalyticsValues,
    };

    public BackToMenuSO BackToMenu => field ??= new()
    {
        menuControllerSO = Menus,
        storyStateControllerSO = StoryState,
        loveInterestSO = SelectedLoveInterest,
    };

    /// <summary>The two services that carry a story across scenes. The first scene holds them, and they outlive it.</summary>
    public Node BuildLoaders() => new("Loaders")
    {
        new Node { new AssetLoader { catalogue = StoryAssets } },
        new Node { new SceneAdditiveLoader { menuControllerSO = Menus } },
    };
}
