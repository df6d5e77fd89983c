namespace Veilmoore.Game;

// The dots that say where something is waiting.
public abstract partial class MapMenu
{
    public Node energyIndicatorMyHome { get; } = Kit.Dot();

    public Node mainStoryIndicator { get; } = Kit.Dot();

    public Node newItemsIndicatorBoutique { get; } = Kit.Dot();

    public Node newItemsIndicatorWardrobe { get; } = Kit.Dot();

    public void RefreshNewClothesIndicators()
    {
        newItemsIndicatorBoutique.Active = PersistenceWrapper.GetNewClothesBoutiqueCodes().Count > 0;
        newItemsIndicatorWardrobe.Active = PersistenceWrapper.GetNewClothesWardrobeCodes().Count > 0;
    }

    private void RefreshIndicators()
    {
        RefreshNewClothesIndicators();
    }
}
