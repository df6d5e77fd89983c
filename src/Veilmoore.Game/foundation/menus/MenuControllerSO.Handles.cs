/*
 * Creates one handle for each screen and wires up which submenus come with it and which screens it
 * leads to. The constructor calls a small factory per MenuType, and each factory passes its handle
 * through Listed, which adds it to the list behind allMenus. The type chosen here decides how Show
 * and HideMenu treat the screen later. Order matters in the constructor: a handle has to exist
 * before another one can refer to it.
 */
namespace Veilmoore.Game;

// Every screen of the game: its name in analytics, its type, and the submenus that come with it.
public sealed partial class MenuControllerSO
{
    /// <summary>
    /// Filled only by Listed, in the order of the constructor. ShowFullMenu walks it to find what
    /// to hide, so a handle missing from it would stay on the screen when a full menu opens.
    /// </summary>
    private readonly List<MenuSOScript> handles = [];

    /// <summary>
    /// Each handle receives this controller while it is still being built, so a handle must not
    /// read the other screens from it during its own construction.
    /// </summary>
    public MenuControllerSO(LoveInterestSO loveInterestSO)
    {
        // Submenus come first because the full menus below take their values, not their names:
        // moved further down, they would be passed on as null.
        currencyHolderSubmenu = Submenu("CurrencyHolderSubmenu");
        backButtonSubmenu = Submenu("BackButtonSubmenu");
        specialOfferIcon = Submenu("SpecialOfferIcon");
        // As submenus, the blockers leave the full menu and popups alone, send no screen view and
        // are passed over by GetCurrentVisibleMenu. No full menu lists them, so they are shown and
        // hidden by explicit calls.
        invisibleBlocker = Submenu("InvisibleBlocker");
        invisibleBlockerTop = Submenu("InvisibleBlockerTop");

        // Submenus shared by two full menus stay up when one replaces the other. From DayMenu to
        // NightMenu neither submenu is hidden; from DayMenu to HomeMenu only the offer icon goes
        // and the back button comes.
        dayMenu = Full("DayMenu", currencyHolderSubmenu, specialOfferIcon);
        nightMenu = Full("NightMenu", currencyHolderSubmenu, specialOfferIcon);
        homeMenu = Full("HomeMenu", currencyHolderSubmenu, backButtonSubmenu);
        levelSelectMenu = Full("LevelSelectMenu", currencyHolderSubmenu, backButtonSubmenu);
        settingsMenu = Full("SettingsMenu", backButtonSubmenu);

        // These read the currency holder and back button from the properties, so they too depend
        // on the submenus above being set.
        loveInterestMenu = OfLoveInterest("LoveInterestMenu", loveInterestSO);
        loveInterestEpisodeSelectMenu = OfLoveInterest("LoveInterestEpisodeSelectMenu", loveInterestSO);
        giftsPopup = Popup("GiftsPopup");
        relationshipInfoPopup = Popup("RelationshipInfoPopup");

        customizationMenu = Full("CustomizationMenu", currencyHolderSubmenu);
        boutiqueMenu = Full("BoutiqueMenu", currencyHolderSubmenu);
        customizationExitConfirmationPopup = Popup("CustomizationExitConfirmationPopup");
        buyItemPopup = Popup("BuyItemPopup");
        tagSearchPopup = Popup("TagSearchPopup");
        fashionTaskTutorial = Popup("FashionTaskTutorial");
        fashionTaskPopup = Popup("FashionTaskPopup");

        ingameMenu = Full("IngameMenu", currencyHolderSubmenu);
        endLevelMenu = Full("EndLevelMenu");
        endEpisodeMenu = Full("EndEpisodeMenu");
        levelEndRewardsPopup = Popup("LevelEndRewardsPopup");
        levelUpRewardsPopup = Popup("LevelUpRewardsPopup");

        shopMenu = Full("ShopMenu", currencyHolderSubmenu, backButtonSubmenu);
        specialOfferPopup = Popup("SpecialOfferPopup");
        specialOfferClothesPopup = Popup("SpecialOfferClothesPopup");
        specialOfferClothesAfterBuyPopup = Popup("SpecialOfferClothesAfterBuyPopup");
        christmasSpecialOfferClothesPopup = Popup("ChristmasSpecialOfferClothesPopup");
        blackFridaySpecialOfferPopup = Popup("BlackFridaySpecialOfferPopup");
        inAppNotReadyPopup = Popup("InAppNotReadyPopup");

        languageSelectPopup = Popup("LanguageSelectPopup");
        notEnoughEnergyPopup = Popup("NotEnoughEnergyPopup");
        helpTipsPopup = Popup("HelpTipsPopup");
        // Sticky in spite of its name, so a full menu opening underneath does not hide it, as it
        // would a popup.
        transitionPopUp = Sticky("TransitionPopUp");

        setPlayerNameMenu = Popup("SetPlayerNameMenu");
        naraPopUp = Popup("NaraPopUp");
        interactiveTutorialMenu = Sticky("InteractiveTutorialMenu");
        gameplayTutorialPopup = Popup("GameplayTutorialPopup");

        genericConfirmationPopup = Popup("GenericConfirmationPopup");
        infoPopup = Popup("InfoPopup");
        infoSidePopup = Popup("InfoSidePopup");
        // A popup, unlike the sticky loading screen below: showing any full menu hides it.
        loadingSpinner = Popup("LoadingSpinner");
        loadingWithTips = Sticky("LoadingWithTips");
        noNetworkOverlay = Sticky("NoNetworkOverlay");
        forceUpdateMenu = Sticky("ForceUpdateMenu");

        // Links come last, since both ends must exist by now. They are separate from
        // ActiveSubMenus: nothing here shows the target along with its source. A screen may lead
        // to several, as the level end rewards do to the level up rewards and the end of the
        // episode.
        dayMenu.LeadsTo(levelSelectMenu);
        nightMenu.LeadsTo(levelSelectMenu);
        endLevelMenu.LeadsTo(levelEndRewardsPopup);
        levelEndRewardsPopup.LeadsTo(levelUpRewardsPopup, endEpisodeMenu);
        customizationMenu.LeadsTo(buyItemPopup);
    }

    /// <summary>
    /// A read-only view of the live list, in order of creation.
    /// </summary>
    public IReadOnlyList<MenuSOScript> allMenus => handles;

    public MenuSOScript currencyHolderSubmenu { get; }
    public MenuSOScript backButtonSubmenu { get; }
    public MenuSOScript specialOfferIcon { get; }
    public MenuSOScript invisibleBlocker { get; }
    public MenuSOScript invisibleBlockerTop { get; }
    public MenuSOScript dayMenu { get; }
    public MenuSOScript nightMenu { get; }
    public MenuSOScript homeMenu { get; }
    public MenuSOScript levelSelectMenu { get; }
    public MenuSOScript settingsMenu { get; }
    public MenuSOScript loveInterestMenu { get; }
    public MenuSOScript loveInterestEpisodeSelectMenu { get; }
    public MenuSOScript giftsPopup { get; }
    public MenuSOScript relationshipInfoPopup { get; }
    public MenuSOScript customizationMenu { get; }
    public MenuSOScript boutiqueMenu { get; }
    public MenuSOScript customizationExitConfirmationPopup { get; }
    public MenuSOScript buyItemPopup { get; }
    public MenuSOScript tagSearchPopup { get; }
    public MenuSOScript fashionTaskTutorial { get; }
    public MenuSOScript fashionTaskPopup { get; }
    public MenuSOScript ingameMenu { get; }
    public MenuSOScript endLevelMenu { get; }
    public MenuSOScript endEpisodeMenu { get; }
    public MenuSOScript levelEndRewardsPopup { get; }
    public MenuSOScript levelUpRewardsPopup { get; }
    public MenuSOScript shopMenu { get; }
    public MenuSOScript specialOfferPopup { get; }
    public MenuSOScript specialOfferClothesPopup { get; }
    public MenuSOScript specialOfferClothesAfterBuyPopup { get; }
    public MenuSOScript christmasSpecialOfferClothesPopup { get; }
    public MenuSOScript blackFridaySpecialOfferPopup { get; }
    public MenuSOScript inAppNotReadyPopup { get; }
    public MenuSOScript languageSelectPopup { get; }
    public MenuSOScript notEnoughEnergyPopup { get; }
    public MenuSOScript helpTipsPopup { get; }
    public MenuSOScript transitionPopUp { get; }
    public MenuSOScript setPlayerNameMenu { get; }
    public MenuSOScript naraPopUp { get; }
    public MenuSOScript interactiveTutorialMenu { get; }
    public MenuSOScript gameplayTutorialPopup { get; }
    public MenuSOScript genericConfirmationPopup { get; }
    public MenuSOScript infoPopup { get; }
    public MenuSOScript infoSidePopup { get; }
    public MenuSOScript loadingSpinner { get; }
    public MenuSOScript loadingWithTips { get; }
    public MenuSOScript noNetworkOverlay { get; }
    public MenuSOScript forceUpdateMenu { get; }

    /// <summary>
    /// Shows without touching the full menu, the history or any popup.
    /// </summary>
    private MenuSOScript Submenu(string name) => Listed(new(name, MenuType.Submenu, this));

    /// <summary>
    /// The submenus given here are shown with the menu and hidden when a full menu without them
    /// takes over. With none given, the array is empty.
    /// </summary>
    private MenuSOScript Full(string name, params MenuSOScript[] submenus) =>
        Listed(new(name, MenuType.FullMenu, this) { ActiveSubMenus = submenus });

    /// <summary>
    /// A full menu's handle that also carries the love interest; both such screens share the one
    /// object passed to the constructor. The submenus are fixed here, not passed in by the caller.
    /// </summary>
    private MenuSOScript OfLoveInterest(string name, LoveInterestSO loveInterestSO) =>
        Listed(new LoveInterestMenuSOScript(name, this)
        {
            loveInterestSO = loveInterestSO,
            ActiveSubMenus = [currencyHolderSubmenu, backButtonSubmenu],
        });

    /// <summary>
    /// Popups are hidden whenever a full menu is shown, and they alone are marked as having a hide
    /// animation.
    /// </summary>
    private MenuSOScript Popup(string name) =>
        Listed(new(name, MenuType.Popup, this) { hasHideAnimation = true });

    /// <summary>
    /// Stays up while full menus change beneath it, until HideMenu is called for it. None is given
    /// submenus here.
    /// </summary>
    private MenuSOScript Sticky(string name) => Listed(new(name, MenuType.StickyFullMenu, this));

    /// <summary>
    /// Returns the handle so that a factory can list it and hand it to its property in one
    /// expression. A handle made without this call would be unknown to allMenus.
    /// </summary>
    private MenuSOScript Listed(MenuSOScript handle)
    {
        handles.Add(handle);
        return handle;
    }
}
