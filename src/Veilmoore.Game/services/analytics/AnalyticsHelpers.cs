namespace Veilmoore.Game;

/// <summary>How levels are named in analytics events.</summary>
public static class AnalyticsHelpers
{
    public static string GetAnalyticsMainStoryLevelId(int episodeNumber, int levelNumber) => $"{episodeNumber}_{levelNumber}";

    /// <summary>A side episode is a single level, so its id has no level number.</summary>
    public static string GetAnalyticsLoveInterestLevelId(LoveInterest? loveInterest, int episodeNumber) =>
        $"{loveInterest?.GetGeneralName() ?? "Unknown"}_{episodeNumber}";

    public static string GetAnalyticsOtherStoryLevelId(string storyName, int episodeNumber, int levelNumber) =>
        $"{storyName}_{episodeNumber}_{levelNumber}";
}
