namespace Veilmoore.Game;

/// <summary>The sort orders that lift a node out of its scene's own order, from back to front.</summary>
public static class Layers
{
    /// <summary>The story's stage lies behind its scene's own order, so that scenery can come before the figures.</summary>
    public const int Stage = -2;

    public const int StageForeground = -1;

    /// <summary>What the tutorial lifts above its dimming; a highlight adds its own small order to this.</summary>
    public const int AbovePopUps = 100;

    public const int Flights = 200;
    public const int Blocker = 300;
    public const int Loading = 400;
    public const int Ads = 450;
    public const int Store = 450;
    public const int NoNetwork = 500;
    public const int Toasts = 600;
    public const int SaveWarning = 650;
}
