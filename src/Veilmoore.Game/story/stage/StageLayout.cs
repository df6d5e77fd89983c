/*
 * Builds the two node trees behind the story text and hands back the managers that drive them.
 * Scenery makes the view with its background, characters and shade; ItemFrame makes the framed
 * overlay for items. Each manager comes back through an out parameter and is also a child of the
 * returned tree, so the caller need only place that tree.
 */
namespace Veilmoore.Game;

/// <summary>What lies behind the story's interface.</summary>
internal static class StageLayout
{
    public static Node Scenery(
        GameAssets assets, IngameUIController ui, out CharacterSceneManager characters, out BackgroundSceneManager backgrounds)
    {
        // The positioner and the background manager share this one background node, so backgrounds
        // made under it lie within the camera node that the positioner holds.
        var positioner = new ScenePositioner { mainCamera = new Camera().Fill(), background = new Node("Background").Fill() };
        characters = new CharacterSceneManager { scenePositioner = positioner, characterListSO = assets.Characters };
        backgrounds = new BackgroundSceneManager
        {
            backgroundParent = positioner.background,
            effectsHolder = Shade(),
            ingameUiController = ui,
            backgroundListSO = assets.Backgrounds,
        };

        // The shade is a sibling of the camera node rather than its child, so it stays outside
        // what the camera holds.
        return new Node("Stage")
        {
            Kit.Backdrop("ui/splash"),
            positioner.mainCamera.Holding(positioner.background, new Node("Characters") { characters }.Fill()),
            backgrounds.effectsHolder,
            positioner,
            backgrounds,
        }.Fill().With(stage => stage.SortOrder = Layers.Stage);
    }

    public static Node ItemFrame(GameAssets assets, out ItemSceneManager items)
    {
        var glow = Surfaces.NightCard with
        {
            Radius = Surface.Round,
            Fill = Palette.Orchid,
            Border = Palette.Gold,
            BorderWidth = 6,
            TrimInset = 22,
            Shadow = Palette.PaleGold.WithAlpha(0.5f),
            ShadowBlur = 30,
            ShadowDrop = 0,
        };
        var parent = new Node("Item").Fill();
        // The item's parent sits inside the medallion, so a zoom of the medallion carries the item
        // along, while a turn of the parent leaves the medallion's rays and rim still.
        var medallion = new Node { Kit.Rays(1300), new Panel(glow) { parent }.Fill() }.Sized(820).At(Place.Center, 0, -190);
        var frame = new Node { new Panel(Surfaces.Scrim with { Fill = Palette.Ink.WithAlpha(0.55f) }).Fill(), medallion }
            .Fill().Hidden();

        // The opening outlasts a camera move, so that the line's own move never starts while the item's is running.
        var open = new Motion("ShowItemOpen", 0.55f).On("Show")
            .At(0, () => frame.Active = true)
            .Fade(frame, 0, 1, end: 0.25f)
            .Zoom(medallion, 0.5f, 1, Ease.Back, end: 0.45f)
            .Turn(parent, -14, 0);
        // The frame goes inactive only at the end, since doing so sooner would cut off the fade.
        var close = new Motion("ShowItemClose", 0.25f).On("Hide")
            .Fade(frame, 1, 0, Ease.InOut)
            .Zoom(medallion, 1, 0.8f, Ease.In)
            .AtEnd(() => frame.Active = false);
        // Animator and manager lie beside the frame, not in it, because the frame is inactive
        // between items.
        items = new ItemSceneManager { frame = frame, parent = parent, animator = new Animator(open, close), itemListSO = assets.Items };
        return new Node("Items") { frame, items.animator, items }.Fill();
    }

    /// <summary>Darkens the foot of the view, where figures are cut off and the text box lies.</summary>
    private static Panel Shade() =>
        new Panel(new Surface(Palette.Ink.WithAlpha(0)) { FadesTo = Palette.Ink.WithAlpha(0.7f) })
            .FillWidth().Tall(620).At(Place.Bottom).With(shade => shade.SortOrder = Layers.StageForeground);
}
