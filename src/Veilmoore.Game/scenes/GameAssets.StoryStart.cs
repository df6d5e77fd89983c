namespace Veilmoore.Game;

public sealed partial class GameAssets
{
    public AnalyticsUserDataSO AnalyticsUserData => field ??= new();

    /// <summary>The backgrounds, cinematics and characters that a level can preload.</summary>
    public AssetCatalogue StoryAssets => field ??= new();
}
