/*
 * Sets the interface as a whole: its look in light and dark, which corner buttons show, and which
 * currencies the counter has. The other parts of the class add the lines, the answers and the
 * overlays, and share the nodes and the story's services held here. ResetUI brings these parts
 * back to a plain state through their own methods.
 */
namespace Veilmoore.Game;

/// <summary>Everything in front of the stage. This file has the skin, buttons and gem counter.</summary>
public sealed partial class IngameUIController : Component
{
    public required Button backToMenuButton { get; init; }

    public required Button skipButton { get; init; }

    public required Button languagesButton { get; init; }

    public required PlayerNameReplacerSO playerNameReplacerSO { get; init; }

    public required MenuControllerSO menuControllerSO { get; init; }

    public required StoryStateControllerSO storyStateControllerSO { get; init; }

    /// <summary>
    /// Looked up at each use, so that a change of language holds from the next text on.
    /// </summary>
    private static string LanguageCode => Localization.Current.SelectedLocale.Code;

    public void ResetUI()
    {
        SetDarkMode(false);
        // This also hides the tap hint and calls off a scheduled one.
        ShowLineGraphic(LineUI.None);
        fadeImageObject.Active = answerHolder.Active = false;
        HideGems();
    }

    public void SetDarkMode(bool darkMode)
    {
        var skin = lineBoxes.Skin = darkMode ? StorySkin.Dark : StorySkin.Light;
        // Hidden buttons are included, since they are reused and get no skin when a choice is
        // shown.
        foreach (var choice in choiceButtons)
        {
            choice.SetChoiceSkin(skin.choiceFree, skin.choicePaid, skin.fontColor);
        }
    }

    public void ShowGems() => ShowCounter(gems: true);

    public void HideGems() => ShowCounter(gems: false);

    /// <summary>
    /// Does the same as ShowGems: the gems come on as the two energies go off.
    /// </summary>
    public void HideSunAndMoonEnergy() => ShowCounter(gems: true);

    public void SetActiveBackToMenuButton(bool isActive) => backToMenuButton.Active = isActive;

    public void SetActiveSkipButton(bool isActive) => skipButton.Active = isActive;

    public void SetActiveLanguagesButton(bool isActive) => languagesButton.Active = isActive;

    protected override void Start() => BackButtonSubmenu.OnBackButtonPressed.AddListener(HideSunAndMoonEnergy);

    /// <summary>
    /// Both energies are off in every case. Without a currency bar nothing happens.
    /// </summary>
    private void ShowCounter(bool gems) =>
        menuControllerSO.CurrencyBar?.ShowCurrencies(sunEnergy: false, moonEnergy: false, gems);

    private void Error(string message) => DebugHelpers.Error(LogSubSystem.UILogic, message, this);
}
