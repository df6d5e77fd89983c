/*
 * Builds the splash's title picture, its forced-update popup and its failure screen as node trees.
 * Picture and Failure hand back through out parameters the parts that are driven later, the star
 * animators and the reason label, while ForcedUpdate is tied to the menu it is given.
 */
namespace Veilmoore.Game;

internal static class SplashLayout
{
    /// <summary>The title picture, with three stars that twinkle while the services start.</summary>
    public static Node Picture(out Animator[] twinkles)
    {
        // The array fixes the three glyphs: a query read twice would build new ones, and the
        // animators would then move stars that are not in the row.
        var stars = Enumerable.Range(0, 3).Select(_ => Kit.Glyph("sparkle", 52, Palette.PaleGold)).ToArray();
        // The motions last 0.9, 1.05 and 1.2, so the stars drift out of step.
        twinkles =
        [
            .. stars.Select((star, index) => star.Add(new Animator(
                new Motion("Twinkle", 0.9f + (index * 0.15f)).Zoom(star, 0.6f, 1.1f, Ease.Pulse).Looping(4))
                { PlaysOnEnable = "Twinkle" })),
        ];
        return LoadingLayout.TitlePicture().Holding(new Row(36) { stars }.At(Place.Top, 0, 1480));
    }

    public static Node ForcedUpdate(ForceUpdateMenu menu) =>
        Kit.Popup(menu, Kit.Dialog(title: "Update Required", onClose: null,
                Kit.Picture("ui/update"),
                Kit.Body("A newer Veilmoore is waiting. Update the game to keep reading."),
                Kit.PrimaryButton("Update", ForceUpdateMenu.UpdateButtonClick)))
            .With(it => it.SortOrder = Layers.NoNetwork);

    /// <param name="reason">Says why, in the player's words, once start-up has stopped.</param>
    public static Node Failure(out Label reason) =>
        new Panel(Surfaces.Scrim)
        {
            Kit.Dialog(title: "Something Went Wrong", onClose: null,
                Kit.Picture("ui/failure"),
                reason = Kit.Body(),
                Kit.Body("Veilmoore could not start. Please close the game and open it again.")),
        }.Fill().Blocking().Hidden().With(it => it.SortOrder = Layers.NoNetwork);
}
