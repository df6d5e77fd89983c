/*
 * Builds the rank-up popup as a crest above a dialog card. The nodes that change with the rank,
 * such as the number, the thumb and the stars, are made first and given both to the popup and to
 * the tree, so that LevelUpRewardsPopup writes to what is on screen. The card follows the popup,
 * since it needs its labels and its collect method.
 */
namespace Veilmoore.Game;

internal static class LevelUpLayout
{
    public static Node Build(GameAssets assets)
    {
        var badge = RankBarLayout.Badge(340, out var number);
        var (thumb, name, stars) = (new Image { CornerRadius = 18 }, Kit.Strong(size: 44).LeftAligned(), new StarRow(52));
        var frame = Surfaces.SelectedTile with { Border = Palette.Gold };
        var accessory = Reward(
            new Panel(frame) { new Image("ui/rays").Cover(6), thumb.Cover(18) }.Sized(230),
            "New Accessory",
            name.FillWidth(),
            stars.At(Place.Left));
        var popup = new LevelUpRewardsPopup
        {
            menuSOScript = assets.Menus.levelUpRewardsPopup,
            experienceDataSO = assets.ExperienceData,
            customizationWardrobeSO = assets.Wardrobe,
            levelNumber = number,
            levelName = Kit.Heading().OneLine(),
            levelCapAmountText = Kit.Strong(size: 44).LeftAligned(),
            rewardItemObject = accessory,
            accItemName = name,
            accItemThumb = thumb,
            ratingHolder = stars,
        };
        // As wide as the accessory's picture, so that the texts of both rewards line up. Two icons
        // of 130 in 230 overlap by 30.
        var energies = new Node
        {
            Kit.Picture(Currency.SunEnergy.Icon(), 130).At(Place.Left),
            Kit.Picture(Currency.MoonEnergy.Icon(), 130).At(Place.Right),
        }.Wide(230);
        var cap = Reward(energies, "Energy Limit", popup.levelCapAmountText.FillWidth());
        var card = Kit.Dialog(title: "Rank Up!", onClose: null,
            popup.levelName.FillWidth(),
            cap,
            accessory,
            Kit.PrimaryButton("Collect", popup.ButtonClickCollect));

        var crest = new Node { Kit.Rays(1000), badge, Kit.Sparkles(520, count: 30) };
        // PlaysOnEnable must match the name given to the motion in Entrance.
        crest.Add(new Animator(Entrance(badge, cap, accessory)) { PlaysOnEnable = "Enter" });
        return Kit.Popup(popup, new Column(70) { crest, card }.At(Place.Center, 0, 30), backdrop: Kit.FestiveBackdrop());
    }

    private static Node Reward(Node picture, string caption, params Node[] lines)
    {
        var texts = new Column(8) { Kit.Caption(caption).LeftAligned().FillWidth(), lines };
        return new Panel(Surfaces.Well) { new Row(36) { picture, texts.FillWidth() }.FillWidth() }.FillWidth().Padded(30, 26);
    }

    /// <summary>
    /// The cap starts at 0.3 while the badge still moves until 0.45, and the accessory waits for
    /// the cap to settle at 0.55. When the rank grants no accessory its node is inactive, so its
    /// steps go unseen.
    /// </summary>
    private static Motion Entrance(Node badge, Node cap, Node accessory) => new Motion("Enter", 0.9f)
        .Zoom(badge, 0.2f, 1, Ease.Back, end: 0.45f)
        .Turn(badge, -40, 0, end: 0.45f)
        .Fade(cap, 0, 1, start: 0.3f, end: 0.55f)
        .SlideY(cap, 30, 0, start: 0.3f, end: 0.55f)
        .Fade(accessory, 0, 1, start: 0.55f, end: 0.7f)
        .Zoom(accessory, 0.8f, 1, Ease.Back, start: 0.55f);
}
