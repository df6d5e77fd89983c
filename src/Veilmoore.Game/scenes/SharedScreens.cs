namespace Veilmoore.Game;

/// <summary>The screens that both the menu scene and the story scene have.</summary>
internal static class SharedScreens
{
    /// <summary>What lies over everything else, from back to front.</summary>
    public static IEnumerable<Node> OnTop(GameAssets assets, TutorialScript tutorial) =>
    [
        NaraPopUpLayout.Build(assets),
        SetPlayerNameLayout.Build(assets),
        LanguageSelectLayout.Build(assets),
        GenericConfirmationPopupLayout.Build(assets),
        InfoPopupLayout.Build(assets),
        TutorialLayout.Overlay(assets),
        tutorial.Build(),
        CommonLayouts.Blocker(assets.Menus.invisibleBlocker),
        CommonLayouts.Blocker(assets.Menus.invisibleBlockerTop),
        CommonLayouts.LoadingSpinner(assets),
        LoadingLayout.WithTips(assets),
        NoNetworkLayout.Overlay(assets),
    ];
}
