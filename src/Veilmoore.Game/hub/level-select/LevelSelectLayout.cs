/*
 * Builds the level select screen: the episode page, the coming-soon page and the two arrows that
 * serve both. Build creates the LevelSelectMenu with the labels, buttons and animators it will
 * drive, then adds the level buttons and click handlers that need the finished menu, and last
 * places everything on the screen. Both pages fill the same space, and LevelSelectMenu.ShowEpisode
 * decides which is active.
 */
namespace Veilmoore.Game;

internal static class LevelSelectLayout
{
    /// <summary>
    /// The number of level buttons made for the page. An episode with more levels gets an error
    /// from ShowLevels for each one beyond this.
    /// </summary>
    private const int MostLevels = 6;
    private const float SheetHeight = 860;
    private const float ArrowsAt = 514;

    /// <summary>
    /// Kept in episode order, since EpisodeCover picks by position: episode 2 shows
    /// "LanternMarket", and an episode past the sixth shows "DawnReturn" again.
    /// </summary>
    private static readonly string[] Covers =
        ["FirstCrossing", "LanternMarket", "Masquerade", "TowerStorm", "SunkenDoor", "DawnReturn"];

    public static Node Build(GameAssets assets)
    {
        // Held in a local because the same label goes to two places: inside the play button, and
        // to the menu, which changes its words.
        var playText = Kit.ButtonLabel();
        // Also needed twice: the reset component is added to this node, and its click is joined
        // once the menu exists.
        var startOver = Kit.IconButton("StartOver", "replay").At(Place.BottomRight, -30, -6);
        var menu = new LevelSelectMenu
        {
            menuSOScript = assets.Menus.levelSelectMenu,
            assets = assets,
            cover = new([.. Covers.Select(name => $"cinematics/Veilmoore_Cinematic_{name}")]),
            episodeHeaderText = Kit.ButtonLabel(),
            episodeDescriptionText = Kit.Body().Colored(Palette.Cream).Fitted(),
            previousEpisodeObject = Kit.IconButton("Previous", "chevron-left").At(Place.TopLeft, 40, ArrowsAt),
            nextEpisodeObject = Kit.IconButton("Next", "chevron-right").At(Place.TopRight, -40, ArrowsAt),
            levelRequirementsText = Kit.Caption().Colored(Palette.Lilac).OneLine(),
            sunEnergyPrice = new(Currency.SunEnergy, 96),
            moonEnergyPrice = new(Currency.MoonEnergy, 96),
            fashionRewardsAnimator = Marker("FashionBonus", Kit.Glyph("hanger", 76)),
            premiumChoiceRewardsAnimator = Marker("PremiumBonus", Kit.Picture(Currency.Gems.Icon(), 84)),
            playButtonText = playText,
            playButton = Kit.Pill("PlayButton", Surfaces.Primary, onClick: null, playText),
            resetStoryButton = startOver.Add(new ResetStoryButton { storyName = HardcodedPlaceholders.mainStoryName }),
        };
        // Each level button keeps a reference to the menu, so they can be built only after it.
        // Sheet reads this list, so it must be filled before the screen is put together.
        menu.buttons.AddRange(Enumerable.Range(1, MostLevels).Select(level => LevelButtonLayout.Build(menu, level)));
        menu.playButton.OnClick(menu.PlayButtonClick)
            .Add(new Animator(new Motion("ClickHere", 0.8f).Zoom(menu.playButton, 1, 1.08f, Ease.Pulse).Looping(5)));
        startOver.OnClick(menu.StartOverButtonClick);

        // The cover's bottom inset is 860 - 80 = 780, so the picture runs 80 behind the sheet's
        // upper edge and leaves no gap at its rounded corners.
        return Kit.Screen(menu, Kit.Backdrop("ui/backdrop-night"),
            menu.levelsObject.Fill().Holding(menu.cover.Fill(bottom: SheetHeight - 80), Sheet(menu)),
            menu.comingSoonObject.Fill().Holding(ComingSoon()),
            menu.previousEpisodeObject.OnClick(menu.ShowPreviousEpisode),
            menu.nextEpisodeObject.OnClick(menu.ShowNextEpisode));
    }

    /// <summary>A card that runs off the bottom of the screen, so that only its upper corners show.</summary>
    private static Panel Sheet(LevelSelectMenu menu)
    {
        // The panel is 860 + 60 = 920 tall and pushed down by 60, which leaves 860 on the screen.
        // The bottom padding of 60 + 50 = 110 puts back the hidden part, so the play button still
        // sits 50 above the screen's edge.
        const float Overhang = 60;
        return new Panel(Surfaces.NightCard)
        {
            Kit.TitlePlate(menu.episodeHeaderText).Wide(960),
            menu.episodeDescriptionText.FillWidth().Tall(170).At(Place.Top),
            new Row(9) { menu.buttons.Select(button => button.Node) }.At(Place.Top, 0, 226),
            Terms(menu).At(Place.Top, 0, 392),
            menu.playButton.At(Place.Bottom),
            menu.resetStoryButton.Node,
        }.FillWidth().Tall(SheetHeight + Overhang).Padded(Kit.Margin, 76, Kit.Margin, Overhang + 50)
            .At(Place.Bottom, 0, Overhang);
    }

    /// <summary>
    /// Price on one side, bonuses on the other. Each half sits in a holder node of its own, so the
    /// menu can hide one without the other.
    /// </summary>
    private static Row Terms(LevelSelectMenu menu) => new Row(70)
    {
        menu.levelRequirementsHolder.Holding(Captioned(menu.levelRequirementsText, menu.sunEnergyPrice, menu.moonEnergyPrice)),
        menu.bothRewardsObject.Holding(Captioned(
            Kit.Caption("Bonus Rewards").Colored(Palette.Lilac),
            menu.fashionRewardsAnimator.Node,
            menu.premiumChoiceRewardsAnimator.Node)),
    }.FillWidth();

    private static Column Captioned(Label caption, params Node[] items) => new(10) { caption, new Row(32) { items }.Tall(120) };

    /// <summary>A bonus that the level offers, ticked once it has been collected.</summary>
    private static Animator Marker(string name, Node icon)
    {
        // The tick starts with no state set here; ShowRewardMarkers sends "Checked" or
        // "Uncompleted", which must match the motion names below.
        var tick = new Panel(Surfaces.Affirmed) { Kit.Glyph("check", 32) }
            .Named("Checked").Sized(52).Pinned(Place.BottomRight, -12, -18);
        return new Panel(Surfaces.Secondary) { icon, tick }.Named(name).Sized(120).Add(new Animator(
            new Motion("Checked", 0.25f).Fade(tick, 0, 1).Zoom(tick, 0.3f, 1, Ease.Back),
            new Motion("Uncompleted").Fade(tick, 0, 0)));
    }

    /// <summary>
    /// Fixed content with no link to the menu, so turning to this page needs nothing but its holder
    /// made active.
    /// </summary>
    private static Node[] ComingSoon() =>
    [
        Kit.Header(Kit.Title("Coming Soon")),
        new Node { Kit.Rays(900), Kit.Picture("ui/coming-soon", 620) }.At(Place.Top, 0, 360),
        Kit.Body("The ink is still drying on the next episode.").Colored(Palette.Cream).FillWidth(140).At(Place.Top, 0, 1040),
        Kit.Dialog("While You Wait", onClose: null,
            Kit.Body("There are more stories to fall for, from the makers of Veilmoore."),
            Kit.PrimaryButton("More Stories", CrossPromo.PromoClick)).At(Place.Bottom, 0, -170),
    ];
}
