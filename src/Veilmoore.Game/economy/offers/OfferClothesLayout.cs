/*
 * Builds the rows that show an offer's clothes, and the popup that lists them after a purchase.
 * Item makes one row for a given width: the rewards popup takes it as a factory at 760, and the
 * offer popups use it at 440.
 */
namespace Veilmoore.Game;

/// <summary>An offer's clothes as a list: on sale, and just bought.</summary>
internal static class OfferClothesLayout
{
    public const float ItemHeight = 210;

    private const int MostStars = 5;

    public static Node RewardsPopup(GameAssets assets)
    {
        var popup = new ClothesSpecialOfferRewardsPopup
        {
            menuSOScript = assets.Menus.specialOfferClothesAfterBuyPopup,
            itemsParent = new Column(20),
            itemPrefab = () => Item(760),
            playSoundOnHide = true,
        };

        // Three rows fit in view with their gaps, 3 * (210 + 20) = 690, and further ones are
        // reached by scrolling.
        var card = Kit.Dialog(title: "New Clothes", popup.CloseButtonClick,
            Kit.Scroll(popup.itemsParent).Tall(3 * (ItemHeight + 20)),
            Kit.Body("They are waiting in your wardrobe."),
            Kit.PrimaryButton("Go to Wardrobe", popup.GoToWardrobeButtonClick));
        return Kit.Popup(popup, card.Holding(Kit.Sparkles(560, 22)));
    }

    public static ClothesSpecialOfferAfterBuyItem Item(float width)
    {
        var isWide = width > 600;
        var item = new ClothesSpecialOfferAfterBuyItem
        {
            image = Kit.Picture(null, isWide ? 180 : 150),
            stars = [.. Enumerable.Range(0, MostStars).Select(_ => Kit.Picture("icons/star-gold", isWide ? 48 : 38))],
            itemNameText = Kit.Strong(size: isWide ? 42 : 34).Fitted().LeftAligned().With(it => it.MaxHeight = 92),
        };

        var words = new Column(8) { item.itemNameText.FillWidth(), new Row(4) { item.stars }.At(Place.Left) };
        // The panel needs no variable because the item is added to it, and the item is what
        // callers receive.
        _ = new Panel(Surfaces.Tile) { new Row(isWide ? 32 : 12) { item.image, words.FillWidth() }.Fill(), item }
            .Sized(width, ItemHeight).Padded(isWide ? 28 : 18, 0, 32, 0);
        return item;
    }
}
