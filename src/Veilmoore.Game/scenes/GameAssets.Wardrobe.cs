/*
 * Loads the clothes catalogue once and builds the wardrobe on it. ClothesCheckout takes the same
 * wallet and wardrobe as EpisodeRewards, so buying and rewarding work on the same two objects.
 */
namespace Veilmoore.Game;

public sealed partial class GameAssets
{
    public CustomizationItemsListSO Catalogue => field ??= CustomizationItemsListSO.Load(Run.Current.Content);

    public CustomizationWardrobeSO Wardrobe => field ??= new() { customizationItemsHolderSO = Catalogue };

    public CustomizationTagPrefabHolderSO TagTemplates => field ??= TagMarkLayout.Templates();

    public LoveInterestFashionTaskSO FashionTask { get; } = new();

    public ClothesCheckout ClothesCheckout => field ??= new()
    {
        currencyHolderSO = Wallet,
        customizationWardrobeSO = Wardrobe,
        firebaseDataGetterSO = AnalyticsValues,
        menuControllerSO = Menus,
    };
}
