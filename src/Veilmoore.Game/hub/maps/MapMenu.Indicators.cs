/*
 * Keeps the dots that the maps share and sets them from the player's progress. The nodes exist as
 * soon as the menu does, so a layout can place them first, and MapMenu.OnShow then switches them
 * through RefreshIndicators.
 */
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

    protected bool HasNews(LoveInterest loveInterest) =>
        assets.EpisodeUnlock.HasEpisodeIndicator(loveInterest) || assets.Gifts.HasAnyGiftForLoveInterest(loveInterest);

    private void RefreshIndicators()
    {
        energyIndicatorMyHome.Active = assets.EnergyRefresh.HasAnyEnergyToCollect();
        // Stays lit until the last episode is completed: with 12 episodes, only number 12 is asked
        // about. Without a story the dot is off.
        mainStoryIndicator.Active = assets.Stories.GetStory(HardcodedPlaceholders.mainStoryName) is { } story
            && !PersistenceWrapper.GetIsEpisodeCompleted(story.name, story.episodes.Count);
        RefreshNewClothesIndicators();
    }
}
