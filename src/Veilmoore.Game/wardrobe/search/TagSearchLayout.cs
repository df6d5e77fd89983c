/*
 * Builds the tag search popup and the strip that shows the chosen tags on a screen. Both have one
 * node for each tag in TagMarkLayout.AllTags, so they cover the same tags. They are not linked
 * here: the popup reaches a strip at run time through its host's searchField.
 */
namespace Veilmoore.Game;

internal static class TagSearchLayout
{
    public static Node Build(GameAssets assets)
    {
        var popup = new TagSearchPopup
        {
            menuSOScript = assets.Menus.tagSearchPopup,
            allTags = [.. TagMarkLayout.AllTags.Select(Entry)],
        };

        // Clicks are attached after the popup exists because the handler needs both the popup and
        // the entry. Entry puts its component on the button, which is where Closest finds it.
        foreach (var entry in popup.allTags)
        {
            entry.Node.Closest<Button>()?.OnClick(() => popup.SingleTagSelected(entry));
        }

        return Kit.Popup(popup, Kit.Dialog(title: "Search by Style", onClose: popup.CloseSearchPopup,
            Kit.Body("Choose up to 4 styles."),
            new Grid(3, 252, 184, 18) { CentersLastRow = true }.Holding([.. popup.allTags.Select(entry => entry.Node)]),
            Kit.PrimaryButton("Apply", popup.ApplySearchTags)));
    }

    public static TagSearchField Field()
    {
        List<CustomizationTagPrefab> chips = [.. TagMarkLayout.AllTags.Select(Chip)];
        var clear = Kit.Pressable("ClearSearch", new Node { Kit.Glyph("close", 46) }).Sized(Kit.IconButtonSide);
        var strip = new Panel(Surfaces.Glass) { new Row { chips.Select(chip => chip.Node), clear } }
            .Padded(20, 0, 0, 0).Hidden();
        // The animator and the field component sit on this outer node, so hiding the strip does
        // not deactivate the node that carries them.
        var root = new Node("SearchField") { strip };
        return root.Add(new TagSearchField
        {
            chips = chips,
            clearButton = clear,
            tagSearchFieldAnimator = root.Add(new Animator(
                new Motion("Hidden").At(0, () => strip.Active = false),
                new Motion("SlideIn", 0.25f).At(0, () => strip.Active = true).Fade(strip, 0, 1).SlideX(strip, -40, 0),
                new Motion("SlideOut", 0.15f).Fade(strip, 1, 0).SlideX(strip, 0, -40).Then("Hidden"))),
        });
    }

    /// <summary>
    /// Starts hidden because an active chip counts as a chosen tag in TagSearchField.ChosenTags.
    /// </summary>
    private static CustomizationTagPrefab Chip(CustomizationItemTag tag) =>
        TagMarkLayout.Emblem(tag, 56).Hidden().Add(new CustomizationTagPrefab { tag = tag });

    private static CustomizationTagPrefab Entry(CustomizationItemTag tag)
    {
        var check = TagMarkLayout.Check(56).At(Place.TopRight, -10, 10);
        var style = new Column(6) { TagMarkLayout.Emblem(tag, 104), TagMarkLayout.Name(tag, 34) };
        var face = new Panel(Surfaces.Tile) { style, check };
        var button = Kit.Pressable($"{tag}Entry", face).Fill();
        // "Pressed" pops the tick from 0.2 to full size and then rests in "Disabled". Playing
        // "Disabled" directly shows a checked entry without the pop, as when the popup opens on
        // tags chosen earlier.
        button.Add(new Animator(
            Look("Normal", 0, isChecked: false),
            Look("Pressed", 0.25f, isChecked: true).Zoom(check, 0.2f, 1, Ease.Back).Then("Disabled"),
            Look("Disabled", 0, isChecked: true).Zoom(check, 1, 1)));
        return button.Add(new CustomizationTagPrefab { tag = tag });

        // Sets tick and surface together at time 0, so a state looks right whichever one came
        // before it.
        Motion Look(string state, float seconds, bool isChecked) => new Motion(state, seconds)
            .At(0, () => (check.Active, face.Surface) = (isChecked, Surfaces.TileFor(isChecked)));
    }
}
