/*
 * Builds the buy popup's nodes and wires them to a BuyItemPopup: closing the dialog runs HideMenu
 * and the buy button runs BuyButtonClick.
 */
namespace Veilmoore.Game;

internal static class BuyItemPopupLayout
{
    /// <summary>The side of the item's picture.</summary>
    public const float ThumbSide = 460;

    public static Node Build(GameAssets assets)
    {
        // The label and the view are made first because each is used twice: it is placed in the
        // dialog and handed to the popup, whose PrepareForItem fills it.
        var price = Kit.ButtonLabel();
        var view = ItemLayout.DetailView(assets, new Row(12), ThumbSide);
        var popup = new BuyItemPopup
        {
            menuSOScript = assets.Menus.buyItemPopup,
            itemView = view,
            priceText = price,
            buyButton = Kit.Pill("BuyItem", Surfaces.Primary, null, Kit.ButtonLabel("Buy"), ItemLayout.Price(price, 60)),
            checkout = assets.ClothesCheckout,
        };

        return Kit.Popup(popup, Kit.Dialog(title: "Just the Thing", onClose: popup.HideMenu,
            ItemLayout.Showcase(view.image),
            new Column(14) { view.nameText, view.stars }.FillWidth(),
            view.tags.tagObjectParent,
            popup.buyButton.OnClick(popup.BuyButtonClick)));
    }
}
