namespace Veilmoore.Game;

/// <summary>What a level start carries through its preload.</summary>
public sealed record AssetLoadCompleteParameters(
    Level level, int lineId, bool isStartedFromLIFashionTask, bool fireLoadingCompleteAnalyticsEvent);
