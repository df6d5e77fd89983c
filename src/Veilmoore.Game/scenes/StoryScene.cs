namespace Veilmoore.Game;

/// <summary>The stage and everything that can come up while a level is played, from back to front.</summary>
internal static class StoryScene
{
    public static Node Build(GameAssets assets) => new()
    {
        new MenuInitializer { menuControllerSO = assets.Menus, menuInitializerSO = WaysBack(assets.Menus) },

        // The stage and its interface.
        StoryLayout.Build(assets),
        TutorialLayout.ChoiceHint(assets),

        // Clothes and shopping.
        ShopLayout.Build(assets),
        WardrobeScreens.Rooms(assets),

        // The end of a level.
        EndLevelLayout.Build(assets),
        EndEpisodeLayout.Build(assets),

        // Bars.
        OfferBadgesLayout.Build(assets, isInStory: true),
        CurrencyBarLayout.Build(assets),
        CommonLayouts.BackButton(assets),

        // Rewards.
        ChestLayout.Build(assets),
        LevelUpLayout.Build(assets),

        // Popups of the wardrobe.
        WardrobeScreens.Popups(assets),

        // Offers.
        OfferLayouts.Build(assets),

        SharedScreens.OnTop(assets, new StoryTutorial(assets)),
    };

    private static SceneMenuInitializerSO WaysBack(MenuControllerSO menus) => new()
    {
        mainMenu = menus.ingameMenu,
        sceneMenuInfos = [new(menus.shopMenu, menus.ingameMenu), new(menus.boutiqueMenu, menus.customizationMenu)],
    };
}
