namespace Veilmoore.Game;

/// <summary>Pairs each love interest with his side story.</summary>
public static class LoveInterestHelpers
{
    public static string GetStoryName(LoveInterest loveInterest) => loveInterest switch
    {
        LoveInterest.Asher => HardcodedPlaceholders.asherStoryName,
        LoveInterest.Hunter => HardcodedPlaceholders.hunterStoryName,
        _ => HardcodedPlaceholders.victorStoryName,
    };

    /// <summary>Null for the main story and the intro.</summary>
    public static LoveInterest? GetLoveInterestFromStoryName(string storyName) =>
        Enum.GetValues<LoveInterest>().Where(one => GetStoryName(one) == storyName).Cast<LoveInterest?>().FirstOrDefault();
}
