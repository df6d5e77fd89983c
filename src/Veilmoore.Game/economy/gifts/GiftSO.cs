namespace Veilmoore.Game;

/// <summary>One kind of gift.</summary>
public sealed class GiftSO
{
    /// <summary>The gift's id in saves, remote data and analytics.</summary>
    public required string name { get; init; }

    public int charmingPointsValue { get; set; }

    /// <summary>Its weight in random draws. At 0 or below it is never drawn.</summary>
    public float giftGainChanceWeight { get; set; }

    public string? thumb { get; init; }

    /// <summary>Read from the id. Hunter has no prefix: he shares the gifts that his own list names.</summary>
    public LoveInterest loveInterest =>
        name.StartsWith("AS", StringComparison.InvariantCultureIgnoreCase) ? LoveInterest.Asher : LoveInterest.Victor;

    public string? GetGiftHumanRedableNameForAnalytics() => Path.GetFileName(thumb);
}
