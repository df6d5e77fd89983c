/*
 * Builds one energy card, for sun or moon, around an EnergyCollectButton. The component comes
 * first with three empty looks, because the pills put into them afterwards need its click methods
 * and labels. All three looks go into the panel together, and the component's ShowOnly decides
 * which is active. Build calls neither Init nor Refresh, so until they run the labels hold no
 * amounts and no look has been chosen.
 */
namespace Veilmoore.Game;

internal static class EnergyCollectLayout
{
    private const float Inner = 390;

    /// <summary>A card whose buttons are named "CollectSun" and "SkipSun", or "CollectMoon" and "SkipMoon".</summary>
    public static EnergyCollectButton Build(GameAssets assets, bool isMoonEnergy)
    {
        // The word in energy also ends the names of the buttons, so changing it renames them as
        // well as the caption.
        var (energy, title, picture, icon) = isMoonEnergy
            ? ("Moon", "Rest", "ui/rest", Currency.MoonEnergy.Icon())
            : ("Sun", "Read", "ui/read", Currency.SunEnergy.Icon());
        var card = new EnergyCollectButton
        {
            assets = assets,
            isMoonEnergy = isMoonEnergy,
            rewardText = Kit.ButtonLabel(),
            unlockTimerText = Kit.Strong(size: 36).OneLine(),
            attemptsText = Kit.Strong(size: 34).Colored(Color.White).OneLine(),
            unlockPriceText = Kit.ButtonLabel(),
            lockedObject = Look(),
            unlockedObject = Look(),
            energyCapObject = Look(),
        };
        card.unlockedObject.Holding(
            Note(Kit.Caption($"{energy} Energy").OneLine()),
            Kit.Pill($"Collect{energy}", Surfaces.Primary, card.ButtonClick, Kit.Picture(icon, 76), card.rewardText).Wide(Inner));
        card.lockedObject.Holding(
            Note(Kit.Glyph("clock", 40, Palette.Muted), card.unlockTimerText),
            Kit.Pill($"Skip{energy}", Surfaces.Secondary, card.ButtonClickLocked,
                Kit.ButtonLabel("Skip"), Kit.Picture(Currency.Gems.Icon(), 64), card.unlockPriceText).Wide(Inner));
        // A plain panel stands where the other looks have a pill, so a full balance leaves nothing
        // to press.
        card.energyCapObject.Holding(
            Note(Kit.Caption("Spend some on a story").OneLine()),
            new Panel(Surfaces.Well with { Radius = Surface.Round })
            {
                new Row(14) { Kit.Picture(icon, 76), Kit.Strong("Full", 46).Colored(Palette.Teal.Toward(Palette.Ink, 0.25f)) },
            }.Sized(Inner, Kit.ButtonHeight));

        return new Panel(Surfaces.Card)
        {
            new Panel(Surfaces.Secondary) { Kit.Picture(picture, 236) }.Sized(250).Pinned(Place.Top, 0, -24),
            Kit.Chip(Surfaces.Secondary, card.attemptsText).Pinned(Place.TopRight, -56, 8),
            Kit.Heading(title).OneLine().FillWidth().At(Place.Top),
            card.lockedObject,
            card.unlockedObject,
            card.energyCapObject,
        }.Named(title).Sized(466, 412).Padded(30, 114, 30, 42).Add(card);
    }

    private static Column Look() => new Column(14).FillWidth().At(Place.Bottom);

    private static Row Note(params Node[] content) => new Row(10) { content }.FillWidth().Tall(50);
}
