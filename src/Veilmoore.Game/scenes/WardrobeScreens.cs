namespace Veilmoore.Game;

/// <summary>The screens for dressing up, which the menu scene and the story scene both have.</summary>
internal static class WardrobeScreens
{
    public static IEnumerable<Node> Rooms(GameAssets assets) => [WardrobeLayout.Build(assets), BoutiqueLayout.Build(assets)];

    public static IEnumerable<Node> Popups(GameAssets assets) =>
    [
        TagSearchLayout.Build(assets),
        BuyItemPopupLayout.Build(assets),
        FashionTaskPopupsLayout.Failed(assets),
        FashionTaskPopupsLayout.Explanation(assets),
        CustomizationExitConfirmationLayout.Build(assets),
    ];
}
