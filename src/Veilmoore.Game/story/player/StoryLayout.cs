namespace Veilmoore.Game;

/// <summary>The stage, the interface in front of it, and the player that drives both.</summary>
internal static class StoryLayout
{
    public static IEnumerable<Node> Build(GameAssets assets)
    {
        var screen = IngameUILayout.Build(assets, out var ui);
        var scenery = StageLayout.Scenery(assets, ui, out var characters, out var backgrounds);
        var itemFrame = StageLayout.ItemFrame(assets, out var items);
        var phoneNode = PhoneLayout.Build(assets, out var phone);
        var leaving = new BackToMenuButton { backToMenuSO = assets.BackToMenu, menuControllerSO = assets.Menus };
        var languages = new IntroLanguageMenuButton { menuControllerSO = assets.Menus };
        var player = new StoryController
        {
            characterSceneHolder = characters,
            scenePositioner = characters.scenePositioner,
            tapButton = Kit.TapArea("Continue"),
            ingameUIController = ui,
            phoneController = phone,
            cinematicSceneManager = new CinematicSceneManager(),
            itemSceneManager = items,
            backgroundSceneManager = backgrounds,
            storyStateControllerSO = assets.StoryState,
            storyAudioControllerSO = assets.StoryAudio,
            currencyHolderSO = assets.Wallet,
            premiumChoicePriceSO = assets.PremiumChoicePrices,
            menuControllerSO = assets.Menus,
            firebaseDataGetterSO = assets.AnalyticsValues,
            backToMenuSO = assets.BackToMenu,
        };

        player.tapButton.OnClick(player.Tap);
        ui.backToMenuButton.OnClick(leaving.BackToMenu);
        ui.skipButton.OnClick(leaving.SkipIntro);
        ui.languagesButton.OnClick(languages.LanguagesButtonClick);
        foreach (var (index, choice) in ui.choiceButtons.Index())
        {
            choice.button.OnClick(() => player.Choice(index));
        }

        // The controllers stay outside the menu, so that their routines go on while the shop or the wardrobe covers it.
        return
        [
            scenery,
            new Node("Cinematic") { player.cinematicSceneManager }.Fill(),
            itemFrame,
            Kit.Overlay(new Menu { menuSOScript = assets.Menus.ingameMenu }, player.tapButton, phone.phoneObject, screen),
            new Node("StoryInterface") { ui, leaving, languages },

            // The phone stops with the player, or a call being answered would ask for a line of a story that has been left.
            new Node("StoryPlayer") { player, phoneNode },
            IngameUILayout.ClickEffect(),
        ];
    }
}
