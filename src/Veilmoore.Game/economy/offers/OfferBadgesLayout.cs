/*
 * Builds the four offer badges and the strip that controls them, and lays them out as a grid at
 * the top right. The badge nodes come first because the strip takes them at construction, and the
 * clicks are attached last because they call the strip. Badges start hidden; the strip later makes
 * them active, which also plays their entrance.
 */
namespace Veilmoore.Game;

internal static class OfferBadgesLayout
{
    public static Node Build(GameAssets assets, bool isInStory)
    {
        var shop = assets.Shop;
        var (generic, clothes, christmas) =
            (Badge(shop.FirstPurchaseOffer), Badge(shop.ClothesOffer), Badge(shop.ChristmasOffer));
        // Unlike the other three, this badge gets no SpecialOfferBadge or OfferCountdown of its
        // own. Its label goes to the strip, which writes the start date or the time left into it.
        var seasonal = Badge("Black Friday badge", "shop/offer-seasonal", Clock(out var timer));
        var strip = new SpecialOfferBadgeMenu
        {
            menuSOScript = assets.Menus.specialOfferIcon,
            isInStory = isInStory,
            specialOfferSO = shop.FirstPurchaseOffer,
            clothesSpecialOfferSO = shop.ClothesOffer,
            christmasSpecialOfferSO = shop.ChristmasOffer,
            specialOfferBadgeObject = generic,
            clothesOfferBadgeObject = clothes,
            christmasOfferBadgeObject = christmas,
            blackFridayDatesSO = assets.SeasonalDates,
            blackFridaySpecialOfferBadgeObject = seasonal,
            timer = timer,
        };

        // The one patch that neither map has a building on.
        var badges = new Grid(2, 160, 164, 12) { CentersLastRow = true };
        return Kit.Overlay(strip, badges.At(Place.TopRight, -30, 906).Holding(
            generic.OnClick(strip.SpecialOfferButtonClick),
            clothes.OnClick(strip.ClothesSetOfferButtonClick),
            christmas.OnClick(strip.ChristmasSetOfferButtonClick),
            seasonal.OnClick(strip.BlackFridaySpecialOfferButtonClick)));
    }

    private static KitButton Badge(IapSpecialOfferSO offer)
    {
        var clock = Clock(out var time);
        var badge = Badge($"{offer.name} badge", offer.picture, clock);
        badge.Add(new SpecialOfferBadge { iapSo = offer, countdown = clock.Add(new OfferCountdown(offer, time)) });
        return badge;
    }

    private static KitButton Badge(string name, string picture, Node clock)
    {
        var disc = new Panel(Surfaces.Golden) { Kit.Picture(picture, 140) }.Sized(136).At(Place.Top);
        var badge = Kit.Pressable(name, new Node { disc, clock.Pinned(Place.Bottom, 0, -24) }).Sized(160, 164).Hidden();
        // Tied to enabling, so the zoom from half to full size plays when the strip turns the
        // badge from inactive to active.
        badge.Add(new Animator(new Motion("Appear", 0.3f).Zoom(badge, 0.5f, 1, Ease.Back)) { PlaysOnEnable = "Appear" });
        return badge;
    }

    private static Panel Clock(out Label time)
    {
        time = Kit.Strong(size: 30).Colored(Palette.PaleGold).OneLine();
        return new Panel(Surfaces.Glass with { Fill = Palette.Ink }) { time }.Padded(18, 4);
    }
}
