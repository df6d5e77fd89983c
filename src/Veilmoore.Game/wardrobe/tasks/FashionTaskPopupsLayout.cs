/*
 * Builds the node trees of two fashion task popups from `Kit` pieces. Each method creates the menu
 * object first, because the buttons take its methods as click handlers, then hands menu and dialog
 * together to `Kit.Popup`. The explanation's rows share one helper.
 */
namespace Veilmoore.Game;

internal static class FashionTaskPopupsLayout
{
    public static Node Failed(GameAssets assets)
    {
        var popup = new FashionTaskFailedPopUp
        {
            menuSOScript = assets.Menus.fashionTaskPopup,
            customizationWardrobeSO = assets.Wardrobe,
            fashionTaskCheckSO = assets.FashionTask,
            itemsHolder = new Grid(3, 288, WardrobeTileLayout.ForSaleHeight, 16) { CentersLastRow = true },
        };

        var card = Kit.Dialog(title: "Not Quite There", onClose: null,
            popup.itemsHolder,
            Kit.PrimaryButton("Retry", popup.RetryButtonClick),
            Kit.Buttons(
                Kit.SecondaryButton("Cancel", popup.CancelButtonClick),
                Kit.SecondaryButton("Boutique", popup.BoutiqueButtonClick)));
        return Kit.Popup(popup, card.Wide(1000).Padded(50, 100, 50, 60));
    }

    public static Node Explanation(GameAssets assets)
    {
        var popup = new FashionTaskTutorialPopUp
        {
            menuSOScript = assets.Menus.fashionTaskTutorial,
            firebaseDataGetterSO = assets.AnalyticsValues,
        };

        // With no `onClose` handler passed, "Got It" is what leads to `CloseButtonClicked`, which
        // counts and reports the viewing.
        return Kit.Popup(popup, Kit.Dialog(title: "Fashion Task", onClose: null,
            Step(TagMarkLayout.Emblem(CustomizationItemTag.Elegant, 130),
                "Each task asks for styles. You can see them at the top."),
            Step(Kit.Picture("categories/dresses", 150), "Wear at least one item of each style. One item can count for several."),
            Step(TagMarkLayout.Check(116), "When every style is checked, save your look to earn a bonus."),
            Kit.PrimaryButton("Got It", popup.CloseButtonClicked)));
    }

    /// <summary>
    /// The picture sits in a box of 150 whatever its own size, so the emblem of 130 and the check
    /// of 116 leave their texts starting at the same place.
    /// </summary>
    private static Node Step(Node picture, string text) => new Panel(Surfaces.Well)
    {
        new Row(24) { new Node { picture }.Sized(150), Kit.Body(text).LeftAligned().FillWidth() }.FillWidth(),
    }.FillWidth().Padded(24);
}
