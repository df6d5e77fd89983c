using Newtonsoft.Json;

namespace Veilmoore.Game;

/// <summary>The catalogue of gifts.</summary>
public sealed class GiftsListSO
{
    /// <summary>Asher's and Victor's gifts, and the pool of random draws.</summary>
    public required IReadOnlyList<GiftSO> allGifts { get; init; }

    /// <summary>The gifts of the pool that Hunter likes too. One outside it could never be won.</summary>
    public required IReadOnlyList<GiftSO> huntersGifts { get; init; }

    public static GiftsListSO Load(ContentStore content)
    {
        var file = JsonConvert.DeserializeObject<CatalogueFile>(content.ReadText("config/gifts.json")) ?? new([], []);
        return new()
        {
            allGifts = file.allGifts,
            huntersGifts = [.. file.huntersGifts.Select(id => file.allGifts.Single(gift => gift.name == id))],
        };
    }

    public IReadOnlyList<GiftSO> GetGiftsForLoveInterest(LoveInterest? loveInterest) => loveInterest switch
    {
        null => allGifts,
        LoveInterest.Hunter => huntersGifts,
        _ => [.. allGifts.Where(gift => gift.loveInterest == loveInterest)],
    };

    private sealed record CatalogueFile(List<GiftSO> allGifts, List<string> huntersGifts);
}
