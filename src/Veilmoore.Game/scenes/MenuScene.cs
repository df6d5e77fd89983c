/*
 * Builds the node tree of the menu scene from layouts that share one assets object. The order of
 * the entries decides what covers what, so moving one changes the picture as well as the list.
 * Rooms, Popups and OnTop each supply several nodes, which join at the place where they are
 * listed. WaysBack gives MenuInitializer the table of where each menu leads back to.
 */
namespace Veilmoore.Game;

/// <summary>The maps and everything reached from them, from back to front.</summary>
internal static class MenuScene
{
    public static Node Build(GameAssets assets) => new()
    {
        new MenuInitializer { menuControllerSO = assets.Menus, menuInitializerSO = WaysBack(assets.Menus) },
        new MenuSceneStart { menuControllerSO = assets.Menus, specialOffersControllerSO = assets.SpecialOffers },
        new OverdueEpisodeRewards { storiesHolderSO = assets.Stories, episodeRewards = assets.EpisodeRewards },

        // The maps and home.
        DayMapLayout.Build(assets),
        NightMapLayout.Build(assets),
        HomeLayout.Build(assets),
        SettingsLayout.Build(assets),

        // Stories to choose from.
        LevelSelectLayout.Build(assets),
        LoveInterestMenuLayout.Build(assets),
        LoveInterestEpisodeSelectLayout.Build(assets),

        // Clothes and shopping.
        ShopLayout.Build(assets),
        WardrobeScreens.Rooms(assets),

        // Bars and badges.
        OfferBadgesLayout.Build(assets, isInStory: false),
        CurrencyBarLayout.Build(assets),
        CommonLayouts.BackButton(assets),

        // Popups of the hub.
        GiftsPopupLayout.Build(assets),
        RelationshipLayout.InfoPopup(assets),
        InfoSidePopupLayout.Build(assets),
        NotEnoughEnergyLayout.Build(assets),
        HelpTipsLayout.Build(assets),
        TransitionLayout.Build(assets),

        // Popups of the wardrobe.
        WardrobeScreens.Popups(assets),
        LevelUpLayout.Build(assets),

        // Offers.
        OfferLayouts.Build(assets),

        SharedScreens.OnTop(assets, new MenuTutorial(assets)),
    };

    /// <summary>
    /// Names each menu first and then the menus it can lead back to. A menu that is reached from
    /// both maps belongs in offTheMap; one with another way back needs an entry of its own.
    /// </summary>
    private static SceneMenuInitializerSO WaysBack(MenuControllerSO menus)
    {
        MenuSOScript[] offTheMap =
        [
            menus.levelSelectMenu, menus.homeMenu, menus.customizationMenu, menus.boutiqueMenu,
            menus.shopMenu, menus.settingsMenu, menus.loveInterestMenu,
        ];
        // The seven menus of offTheMap become seven entries with both maps as ways back. Episode
        // select is the eighth and leads to the love interest menu instead.
        return new()
        {
            mainMenu = menus.dayMenu,
            sceneMenuInfos =
            [
                .. offTheMap.Select(menu => new SceneMenuInfo(menu, menus.dayMenu, menus.nightMenu)),
                new(menus.loveInterestEpisodeSelectMenu, menus.loveInterestMenu),
            ],
        };
    }
}
