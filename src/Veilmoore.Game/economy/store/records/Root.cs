namespace CorvantaGames.Packages.ShopManager;

/// <summary>A product's record in the remote configuration.</summary>
public sealed record Root
{
    public string? productId_Android { get; init; }
    public string? productId_iOS { get; init; }
    public float priceInUSDForAnalytics { get; init; }
    public int discount { get; init; }
    public IReadOnlyList<Bundle>? bundle { get; init; }
    public SpecialOfferConfig? specialOfferConfig { get; init; }
}

/// <summary>An amount of a content kind, or of the clothing item with this code.</summary>
public sealed record Bundle(string? type, int value);
