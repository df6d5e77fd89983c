/*
 * Lists the backgrounds, items and cinematics, and registers by name what a level can preload.
 * CatalogueOfStoryAssets runs once, at the first read of StoryAssets, and gives each entry a
 * factory and its pictures.
 */
namespace Veilmoore.Game;

public sealed partial class GameAssets
{
    public BackgroundListSO Backgrounds =>
        field ??= new() { allBackgrounds = StageTemplates.Backgrounds(), carBackgroundNames = ["Veilmoore_Car"] };

    public ItemListSO Items => field ??= new() { allItems = StageTemplates.Items() };

    public CinematicListSO Cinematics => field ??= new() { allCinematics = StageTemplates.Cinematics() };

    /// <summary>The backgrounds, cinematics and characters that a level can preload.</summary>
    public AssetCatalogue StoryAssets => field ??= CatalogueOfStoryAssets();

    private AssetCatalogue CatalogueOfStoryAssets()
    {
        var catalogue = new AssetCatalogue();
        foreach (var template in Backgrounds.allBackgrounds.Concat(Cinematics.allCinematics))
        {
            catalogue.Register(template.name, template.Instantiate, template.Pictures);
        }

        foreach (var member in Cast)
        {
            // The pictures argument calls CharacterTemplates.Cast right here, once per member,
            // while the factory calls it again whenever it runs. Members that already have a
            // prefab in Characters are registered too.
            catalogue.Register(
                NameHelpers.GetCharacterAssetName(member.name),
                () => CharacterTemplates.Cast(member).Node,
                CharacterSceneManager.UsesOf(CharacterTemplates.Cast(member).Pictures));
        }

        return catalogue;
    }
}
