namespace Veilmoore.Game;

/// <summary>The pieces that the displays of products and offers are made of.</summary>
internal static class ProductParts
{
    /// <summary>An icon and an amount for each currency that a product may hold.</summary>
    public static List<CurrencyTexts> Amounts(GameAssets assets, float size) =>
    [
        .. assets.ShopContents.IapItems.Select(content =>
        {
            var amount = Kit.Strong(size: size).OneLine();
            var icon = Kit.Picture(CurrencyOf(content).Icon(), size * 1.5f);
            return new CurrencyTexts(content, new Row(8) { icon, amount }, amount);
        }),
    ];

    public static Row InARow(this IEnumerable<CurrencyTexts> amounts, float gap) =>
        new(gap) { amounts.Select(row => row.itemHolder) };

    /// <summary>A small clock that counts an offer down.</summary>
    public static OfferCountdown Countdown(IapSpecialOfferSO offer, float size) =>
        Clock(size, out var time).Add(new OfferCountdown(offer, time));

    public static Panel Clock(float size, out Label time)
    {
        time = Kit.Strong(size: size).Colored(Palette.PaleGold).OneLine();
        return Kit.Chip(Surfaces.Glass with { Fill = Palette.Violet }, Kit.Glyph("clock", size, Palette.PaleGold), time)
            .Padded(size / 2, 6);
    }

    private static Currency CurrencyOf(IapItemSO content) => content.name switch
    {
        ShopCatalogue.SunEnergy => Currency.SunEnergy,
        ShopCatalogue.MoonEnergy => Currency.MoonEnergy,
        _ => Currency.Gems,
    };
}
