/*
 * Builds the gifts popup and wires it to the shared assets. Build creates the popup component
 * first, because the tray takes its nodes and its methods as button handlers. Entry is passed as
 * the holder factory, which the popup calls whenever it needs a tile for another gift.
 */
namespace Veilmoore.Game;

/// <summary>A tray that lies over the profile's card and dims nothing, so that the player sees him receive the gift.</summary>
internal static class GiftsPopupLayout
{
    /// <summary>
    /// Shared by the strut and the visible list area, so that the scrolled content is at least as
    /// wide as the area showing it.
    /// </summary>
    private const float ListWidth = 920;

    public static Node Build(GameAssets assets)
    {
        var popup = new GiftsPopup
        {
            menuSOScript = assets.Menus.giftsPopup,
            giftPrefab = Entry,
            giftsParent = new Row(16),
            noGiftsObject = NoGifts(),
            giveGiftButton = Kit.PrimaryButton("Give"),
            loveInterestSO = assets.SelectedLoveInterest,
            ownedGiftsSO = assets.Gifts,
            relationshipSO = assets.Relationships,
        };

        // The strut keeps a short list in the middle.
        var list = Kit.Scroll(new Node { new Node().Wide(ListWidth), popup.giftsParent }, horizontal: true);
        var tray = new Panel(Surfaces.NightCard)
        {
            Kit.Heading("Choose a gift").Colored(Palette.PaleGold).At(Place.Top, 0, 38),
            new Node { list, popup.noGiftsObject }.Sized(ListWidth, 284).At(Place.Top, 0, 112),
            popup.giveGiftButton.OnClick(popup.GiveButtonClick).At(Place.Bottom, 0, -40),
            Kit.IconButton("Close", "close", popup.CloseButtonClick).Pinned(Place.TopRight, -44, 44),
        };

        return Kit.Popup(popup, tray.At(LoveInterestMenuLayout.CardBox).Blocking(), popup.CloseButtonClick, backdrop: new Node());
    }

    private static Node NoGifts() =>
        new Row(36)
        {
            Kit.Picture("icons/gift", 170),
            Kit.Body("You have no gifts for him. Win more by reading on.").Colored(Palette.Cream).LeftAligned().Wide(560),
        };

    /// <summary>
    /// Leaves the gift, picture and texts unset; the popup fills them through SetGift straight
    /// after adding the tile.
    /// </summary>
    private static GiftHolderForPopup Entry(GiftsPopup popup)
    {
        var entry = new GiftHolderForPopup
        {
            thumb = Kit.Picture(null, 160),
            selectedIndicator = new Panel(Surfaces.SelectedTile).Cover(),
            amountText = Kit.Strong(size: 32).Colored(Color.White),
            charmingPointsText = Kit.Strong(size: 34).Colored(Palette.DeepRose),
            giftsPopup = popup,
        };

        var face = new Panel(Surfaces.Tile)
        {
            entry.selectedIndicator,
            new Column(2) { entry.thumb, new Row(8) { Kit.Picture("icons/charm", 40), entry.charmingPointsText } },
            Kit.Chip(Surfaces.Secondary, entry.amountText).Padded(18, 6).Pinned(Place.TopRight, -28, 20),
        };
        // The animator sits on the indicator although it zooms the picture: SetSelected activates
        // the indicator, and that sets off the pulse.
        entry.selectedIndicator.Add(
            new Animator(new Motion("Select", 0.25f).Zoom(entry.thumb, 1, 1.14f, Ease.Pulse)) { PlaysOnEnable = "Select" });
        // The entry is attached to the pressable node itself, so the popup adds or destroys the
        // whole tile through the holder's Node.
        return Kit.Pressable("Gift", face, entry.Click).Sized(190, 240).Add(entry);
    }
}
