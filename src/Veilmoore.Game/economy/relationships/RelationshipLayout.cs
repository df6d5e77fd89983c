/*
 * Builds the node trees of the relationship bar and its popup, and hands the nodes that change to
 * the components that drive them. Bar makes the heart, the track and the fill first, passes them
 * to a RelationshipBar, and only then hangs up the two particle nodes, which are created in that
 * component's initializer. InfoPopup gives its labels to the menu script in the same way.
 */
namespace Veilmoore.Game;

/// <summary>The relationship bar, and the popup that explains it.</summary>
internal static class RelationshipLayout
{
    private static readonly Surface Charm =
        Surfaces.Primary with { Fill = Palette.Rose, FadesTo = Palette.Peach, Sideways = true };

    /// <summary>A heart with the level in it, beside the level's name over the bar. It fills its parent.</summary>
    public static RelationshipBar Bar(Label status)
    {
        var level = Kit.Heading().Colored(Color.White).Shadowed();
        // Picture and number share one node, which the level-up motion zooms and turns as a whole.
        var heart = new Node { Kit.Picture("icons/charm", 136), level.At(Place.Center, 0, -4) }.Sized(136);
        var track = Kit.Bar(out var fill, Charm).FillWidth().Tall(42);
        var bar = new RelationshipBar
        {
            fillBar = fill,
            levelText = level,
            levelUpParticles = Kit.Sparkles(260, 22).Hidden(),
            relationshipBarFillParticles = new Node { Kit.Glyph("sparkle", 84, Palette.PaleGold), Kit.Sparkles(70, 8) }
                .Pinned(Place.Left).Hidden(),
            heartAnimator = heart.Add(new Animator(
                new Motion(RelationshipBar.LevelUpTrigger, 0.6f).Zoom(heart, 1, 1.5f, Ease.Pulse)
                    .Turn(heart, 0, 12, Ease.Shake))),
            bottomTransform = heart,
        };
        // The particles are pinned to the fill's left end, the zero from which RelationshipBar
        // counts their offset.
        fill.Add(bar.relationshipBarFillParticles);
        heart.Add(bar.levelUpParticles);

        // The status label comes from the caller, and neither this method nor RelationshipBar
        // writes its text.
        var middle = new Column(8) { status.LeftAligned().FillWidth(), track }.FillWidth();
        // Add gives back what was added, so the caller receives the bar component and not the
        // panel around it.
        return new Panel(Surfaces.Glass) { new Row(24) { heart, middle, Kit.Glyph("help", 56, Palette.PaleGold) }.Fill() }
            .Padded(14, 0, 40, 0).Add(bar);
    }

    public static Node InfoPopup(GameAssets assets)
    {
        var popup = new RelationshipInfoPopup
        {
            menuSOScript = assets.Menus.relationshipInfoPopup,
            currentRelationshipLevelText = Kit.Heading().Colored(Palette.DeepRose),
            nextRelationshipLevelText = Kit.Heading(),
            relationshipSO = assets.Relationships,
            loveInterestSO = assets.SelectedLoveInterest,
            playSoundOnShow = true,
            playSoundOnHide = true,
        };

        var card = Kit.Dialog(title: "Relationship", onClose: popup.Close,
            Level("Now", Kit.Picture("icons/charm", 110), popup.currentRelationshipLevelText),
            Level("Up next", Kit.Glyph("heart", 110, Palette.Orchid), popup.nextRelationshipLevelText),
            Kit.Body("Gifts bring you closer, and open more of his story."));
        return Kit.Popup(popup, card, onTapOutside: popup.Close);
    }

    /// <summary>
    /// The name label is passed in, not made here, because the popup has to keep hold of it to
    /// write the level's name on opening.
    /// </summary>
    private static Node Level(string caption, Image heart, Label name)
    {
        var words = new Column { Kit.Caption(caption).At(Place.Left), name.OneLine().LeftAligned().FillWidth() };
        return new Panel(Surfaces.Well) { new Row(32) { heart, words.FillWidth() }.FillWidth() }.Padded(36, 22).FillWidth();
    }
}
