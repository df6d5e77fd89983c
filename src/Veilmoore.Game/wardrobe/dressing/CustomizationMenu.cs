/*
 * Shows the wardrobe around one avatar, which is the working copy of the look. OnShow settles the
 * task mode, makes the avatar from saved data and refreshes what depends on it. Item and skin
 * buttons change the avatar and then call SaveCurrentClothes, which writes the look, reports it,
 * rechecks a task's tags and raises LookSaved for the buttons to redraw. Leaving goes by the save
 * or back button, through a confirmation where one is needed, and the task flags choose the
 * destination.
 */
namespace Veilmoore.Game;

/// <summary>
/// The wardrobe. Every change of the look is saved at once, so its save button only leaves, or has a fashion task judged.
/// This file has the avatar and the ways in and out.
/// </summary>
public sealed partial class CustomizationMenu : Menu
{
    /// <summary>
    /// Null until the first showing or preparation; MakeAvatar then replaces it each time, so a
    /// reference kept from an earlier showing goes stale.
    /// </summary>
    private MeSceneCharacter? meSceneCharacter;

    public required Node wardrobeTop { get; init; }

    public required Node characterHolder { get; init; }

    public required Label playerNameText { get; init; }

    public required Button saveButton { get; init; }

    public required Button backButton { get; init; }

    public required Func<MeSceneCharacter> meCharacterPrefab { get; init; }

    public required CustomizationItemsListSO customizationItemsListSO { get; init; }

    public required CustomizationWardrobeSO customizationWardrobeSO { get; init; }

    public required BackToMenuSO backToMenuSO { get; init; }

    public required FirebaseDataGetterSO firebaseDataGetterSO { get; init; }

    public required ClothesCheckout checkout { get; init; }

    public required ExperienceHandler experienceHandler { get; init; }

    /// <summary>Raised after every change of clothes or skin.</summary>
    public Signal LookSaved { get; } = new();

    public int currentSkinColor { get; private set; }

    /// <summary>The avatar made for this showing.</summary>
    public MeSceneCharacter MeSceneCharacter =>
        meSceneCharacter ?? throw new InvalidOperationException("The wardrobe has not been shown yet.");

    private IReadOnlyList<CustomizationItemSO> WornItems => MeSceneCharacter.currentlyWornClothesItems;

    public override void OnShow()
    {
        base.OnShow();
        // The task flags come first, for the headers and ticks read them, and the avatar comes
        // before CustomizationChanged, which reads the worn items during a task. With no avatar
        // made yet, that read would throw.
        SetFashionTaskFlags();
        InitBasedOnFashionTask();
        MakeAvatar();
        CustomizationChanged();
        experienceHandler.Refresh();
        LoadNewItems();
        RemoveSelectedTags(instant: true);
    }

    public override void OnHide()
    {
        base.OnHide();
        RemoveSelectedTags(instant: true);
    }

    /// <summary>Her figure in what she wears now, whose pictures are the most of the wardrobe's.</summary>
    protected override void OnPrepareAhead() => MakeAvatar();

    public CustomizationItemSO? GetCurrentlyWornItem(CustomizationItemCategory category) =>
        MeSceneCharacter.GetCurrentlyWornItem(category);

    public void ResetCharacterEmotion() => MeSceneCharacter.animator.SetTrigger("Natural");

    public void SetSkin(int skin)
    {
        // The field must be set before the save, which writes currentSkinColor and does not ask
        // the avatar for its colour.
        currentSkinColor = skin;
        MeSceneCharacter.ChangeSkin(skin);
        SaveCurrentClothes();
        PlayClickSound();
        LetWardrobeTutorialGoOn();
    }

    /// <summary>
    /// LookSaved comes last, so its listeners run when the look has been written and a task's ticks
    /// have been rechecked.
    /// </summary>
    public void SaveCurrentClothes()
    {
        PersistenceWrapper.SetCurrentClothesCodes(WornItems.Select(item => item.name));
        PersistenceWrapper.SetSkinColor(currentSkinColor);
        FirebaseEvents.ClothesEquipped(
            firebaseDataGetterSO.GetCurrentClothesCodeForAnalytics(),
            !isFashionTask ? "wardrobe" : isFromLoveInterestSelectionMenu ? "love_interest_fashion_task" : "fashion_task",
            firebaseDataGetterSO.GetCurrentFashionTaskLevelIdOrLastPlayedLevelId(),
            ExperienceHandler.CurrentLevel);
        CustomizationChanged();
        LookSaved.Invoke();
    }

    public void SaveButtonClick()
    {
        menuController.LogClickEventForAnalytics("save");
        if (isFashionTask)
        {
            JudgeFashionTask();
        }
        else
        {
            menuController.ShowPreviousOrUpperMenu();
            TutorialController.Instance?.CheckCurrentPhaseAndInvokeNextStep("WardrobeDone");
        }

        PlayClickSound();
    }

    public void BackButtonClick()
    {
        menuController.LogClickEventForAnalytics("back");
        // Sets are compared, so order does not count: shoes then dress equals dress then shoes,
        // while one item more on either side makes the look unsaved.
        var isSaved = currentSkinColor == PersistenceWrapper.GetSkinColor()
            && WornItems.ToHashSet().SetEquals(customizationItemsListSO.GetWornItems());
        if (isFashionTask || isSaved)
        {
            BackButtonDoClick();
        }
        else
        {
            ConfirmExit(BackButtonDoClick);
        }

        PlayClickSound();
    }

    public void BoutiqueButtonClick()
    {
        menuController.LogClickEventForAnalytics("boutique");
        menuController.ShowMenu(menuController.boutiqueMenu);
        PlayClickSound();
        if (TutorialController.Instance?.CheckConditionsForFashionTask() == true)
        {
            FirebaseEvents.TutorialOpenBoutique();
        }
    }

    public void LevelUpButtonClick()
    {
        experienceHandler.LevelUp();
        CloseSubcategories("ShowCategories");
        if (menuController.GetMenuInScene<LevelUpRewardsPopup>(menuController.levelUpRewardsPopup) is { } popup)
        {
            popup.Prepare(() =>
            {
                LoadNewItems();

                // The accessory may be the first of its category.
                ToggleCategoryButtonsEnabled();
                popup.Close();
            });
            menuController.ShowMenu(popup.menuSOScript);
        }

        PlayClickSound();
    }

    public void ChangePlayerNameClick() => menuController.ShowMenu(menuController.setPlayerNameMenu);

    /// <summary>While the tutorial shows the wardrobe off, it waits for a first change of the look.</summary>
    /// <returns>Whether that is where the tutorial stands.</returns>
    internal static bool LetWardrobeTutorialGoOn()
    {
        // Without a tutorial, or in any other phase, nothing is touched and the caller gets false;
        // an item's button then tries a different tutorial step.
        if (TutorialController.Instance is not { } tutorial || !tutorial.CheckIfCurrentPhaseActive("WardrobeDone"))
        {
            return false;
        }

        tutorial.EnableNextButton();
        tutorial.EnableClickAfterDelay(0);
        return true;
    }

    /// <summary>
    /// Empties the holder first, so that repeated calls, ahead of time and then on showing, do not
    /// leave two figures in it. The skin number is read again from saved data along with the
    /// figure, to keep the field and the figure in agreement.
    /// </summary>
    private void MakeAvatar()
    {
        TransformHelpers.RemoveAllChildrenInParent(characterHolder);
        meSceneCharacter = meCharacterPrefab();
        characterHolder.Add(meSceneCharacter.Node);
        meSceneCharacter.InitFromSavedData();
        currentSkinColor = PersistenceWrapper.GetSkinColor();
    }

    private void ConfirmExit(Action exit)
    {
        var handle = menuController.customizationExitConfirmationPopup;
        // With no such popup in the scene, the exit is not run and the player stays where she is.
        if (menuController.GetMenuInScene<CustomizationExitConfirmationMenu>(handle) is { } popup)
        {
            popup.Init(isFashionTask);
            popup.onExitAction = exit;
            menuController.ShowMenu(handle);
        }
    }

    private void BackButtonDoClick()
    {
        fashionTaskCheckSO.ClearFashionTaskSettings();
        // This rests on the flags set at showing, not on the settings just cleared, so it can
        // still choose the way out.
        if (IsMainStoryTask)
        {
            backToMenuSO.BackToMenu();
        }
        else
        {
            menuController.ShowPreviousOrUpperMenu();
        }
    }
}
