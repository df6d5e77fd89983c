/*
 * Runs a fashion task from opening to verdict. SetFashionTaskFlags decides at showing whether a
 * story line or a love interest asks, and fills the tag list; InitBasedOnFashionTask then sets the
 * headers and marks to suit. Each saved change of the look comes back through
 * CustomizationChanged, which updates the ticks. JudgeFashionTask ends it: a met task plays the
 * success routine and leaves through ReturnToStory, an unmet story task asks for confirmation
 * first, and an unmet love interest's task opens a popup instead.
 */
namespace Veilmoore.Game;

// Task mode: a story line or a love interest's episode asks for a look that carries certain tags.
public sealed partial class CustomizationMenu
{
    private const float TagAnimationFactor = 0.3f;
    private const float AnimationDelayBetweenTagsAndSuccess = 0.2f;
    private const float SuccessAnimationFactor = 1.7f;

    /// <summary>
    /// Refilled at showing; names that parse to no known tag are left out, and outside a task it is
    /// empty.
    /// </summary>
    private List<CustomizationItemTag> fashionTaskTags = [];
    private Action? onExitAction;

    public required Node fashionTaskTop { get; init; }

    public required Node helpTips { get; init; }

    public required TagMarks taskMarks { get; init; }

    /// <summary>Has the state "ClickHere".</summary>
    public required Animator saveButtonAnimator { get; init; }

    public required Node successHolder { get; init; }

    public required IReadOnlyList<Node> objectsToHideOnSuccess { get; init; }

    public required StoryStateControllerSO storyStateControllerSO { get; init; }

    public required LoveInterestFashionTaskSO fashionTaskCheckSO { get; init; }

    public bool isFashionTask { get; private set; }

    public bool isFromLoveInterestSelectionMenu { get; private set; }

    public IReadOnlyList<CustomizationItemTag> RequiredTags => fashionTaskTags;

    private bool IsMainStoryTask => isFashionTask && !isFromLoveInterestSelectionMenu;

    private bool IsTaskMet => GetNotCompletedFashionTags().Count == 0;

    /// <summary>Sets what passing a love interest's task leads to.</summary>
    public void SetOnExitAction(Action action) => onExitAction = action;

    public List<CustomizationItemTag> GetNotCompletedFashionTags() => fashionTaskCheckSO.GetUnmetTags(WornItems, fashionTaskTags);

    /// <summary>
    /// Called after each save of the look and once on showing, so that what she already wears is
    /// ticked before the first press.
    /// </summary>
    public void CustomizationChanged()
    {
        if (isFashionTask)
        {
            CheckAndShowFashionTasks();
        }
    }

    public void TutorialClick()
    {
        menuController.GetMenuInScene<FashionTaskTutorialPopUp>(menuController.fashionTaskTutorial)?.SetAsOpenedFromButtonClick();
        menuController.ShowMenu(menuController.fashionTaskTutorial);
    }

    /// <summary>
    /// Has the wardrobe made out of sight as a story's task will open it, with the marks of what it asks for, and with
    /// the explanation that the first task brings.
    /// </summary>
    public void PrepareAheadForTask(FashionLine task)
    {
        // With the wardrobe already on show, the settings below would change its headers and marks
        // under the player's eyes.
        if (Content.Active)
        {
            return;
        }

        // The task flags and fashionTaskTags stay untouched here: only nodes are set, and OnShow
        // sets them again from the story's state when the wardrobe really opens.
        wardrobeTop.Active = backButton.Active = false;
        fashionTaskTop.Active = helpTips.Active = true;
        taskMarks.Show([.. task.clothesTags.Select(CustomizationHelpers.GetTagFromName).Where(tag => tag != CustomizationItemTag.Unknown)]);
        PrepareAhead();

        // The first task opens with its explanation.
        if (PersistenceWrapper.GetFashionTaskTutorialPopUpCounter() == 0)
        {
            menuController.fashionTaskTutorial.Menu?.PrepareAhead();
        }
    }

    /// <summary>
    /// The first tiles of every list that she may open, the offer of what is for sale, a task's ticks, and for a task its
    /// end: her smile and the banner, or, for a love interest's, maybe her sadness.
    /// </summary>
    protected override IEnumerable<IDisposable> LeasesForLater()
    {
        var categories = Enum.GetValues<CustomizationItemCategory>()
            .Where(category => category is not (CustomizationItemCategory.Set or CustomizationItemCategory.Unknown)).ToList();
        var forSale = categories.SelectMany(GetItemsToBuy).Distinct().ToList();

        // What a list shows before it is scrolled: a picture made for every tile of every list would keep the renderer
        // from its frames while the wardrobe opens.
        var listed = categories
            .SelectMany(category => GetOwnedItems(category).Concat(GetItemsToBuy(category)).Take(WardrobeTileLayout.TilesInView))
            .Distinct().ToList();
        // An item for sale can be leased twice, at tile size and at popup size. In a category
        // whose owned items alone fill the TilesInView places, nothing for sale gets a tile
        // picture, yet its popup picture is still leased through forSale.
        IEnumerable<IDisposable> tiles =
        [
            .. listed.Select(item => ItemLayout.LeaseThumbAhead(item, WardrobeTileLayout.ThumbSide)),
            .. TagMarkLayout.LeaseItemEmblemsAhead(),
            .. forSale.Select(item => ItemLayout.LeaseThumbAhead(item, BuyItemPopupLayout.ThumbSide)),
            TagMarkLayout.LeaseCheckAhead(WardrobeTileLayout.WornMarkSide),

            // A task opens with ticks on what she already wears.
            TagMarkLayout.LeaseCheckAhead(TagMarkLayout.TaskCheckSide),
        ];
        if (!isFashionTask)
        {
            return tiles;
        }

        var face = MeSceneCharacter.face;
        return
        [
            .. tiles,
            Run.Current.Screen.PrepareAhead(successHolder),
            .. face.LeaseAhead("Joy"),
            .. isFromLoveInterestSelectionMenu ? face.LeaseAhead("Sadness") : [],
        ];
    }

    /// <summary>
    /// A current FashionLine wins: a love interest's task counts only when the story stands at no
    /// such line, even if that task is active. Outside both cases the names are empty and no tags
    /// result.
    /// </summary>
    private void SetFashionTaskFlags()
    {
        var line = storyStateControllerSO.current as FashionLine;
        isFromLoveInterestSelectionMenu = line is null && fashionTaskCheckSO.IsLoveInterestFashionTaskActive;
        isFashionTask = line is not null || isFromLoveInterestSelectionMenu;
        var names = isFromLoveInterestSelectionMenu
            ? fashionTaskCheckSO.GetFashionTaskTags().Select(CustomizationHelpers.GetTagName)
            : line?.clothesTags ?? [];
        fashionTaskTags = [.. names.Select(ParseTag).Where(tag => tag != CustomizationItemTag.Unknown)];
    }

    private CustomizationItemTag ParseTag(string name)
    {
        var tag = CustomizationHelpers.GetTagFromName(name);
        if (tag == CustomizationItemTag.Unknown)
        {
            DebugHelpers.Error(LogSubSystem.UILogic, $"Could not parse fashion tag {name} for current line - skipping!", this);
        }

        return tag;
    }

    /// <summary>
    /// The normal header with its back button and the task header with its help button exclude each
    /// other. The explanation opens with a task for as long as the saved counter stands at zero.
    /// </summary>
    private void InitBasedOnFashionTask()
    {
        checkout.ShowGems(isFashionTask);
        wardrobeTop.Active = backButton.Active = !isFashionTask;
        fashionTaskTop.Active = helpTips.Active = isFashionTask;
        taskMarks.Show(fashionTaskTags);
        if (isFashionTask && PersistenceWrapper.GetFashionTaskTutorialPopUpCounter() == 0)
        {
            menuController.ShowMenu(menuController.fashionTaskTutorial);
        }
    }

    private void CheckAndShowFashionTasks()
    {
        // The order matters: TickMet is called on every change, while the full check runs only if
        // it returns true. The save button therefore draws attention only when both agree.
        if (taskMarks.TickMet(fashionTaskTags, fashionTaskCheckSO.AreFashionTasksCompleted(WornItems, fashionTaskTags))
            && IsTaskMet)
        {
            saveButtonAnimator.Play("ClickHere");
        }
    }

    private void JudgeFashionTask()
    {
        if (IsTaskMet)
        {
            ReportPassedTask();
            StartRoutine(PlayFashionTaskSuccessAndGoToStory());
        }
        else if (isFromLoveInterestSelectionMenu)
        {
            MeSceneCharacter.animator.SetTrigger("Sadness");
            menuController.ShowMenu(menuController.fashionTaskPopup);
        }
        else
        {
            // Leaving a story task unmet is allowed after a confirmation; ReturnToStory then
            // reports it to the story as not completed.
            ConfirmExit(ReturnToStory);
        }
    }

    private void ReportPassedTask()
    {
        var tutorial = TutorialController.Instance;
        if (IsMainStoryTask)
        {
            FirebaseEvents.FashionTaskDone(
                PersistenceWrapper.GetLastPlayedLevelIdForAnalytics(), firebaseDataGetterSO.GetCurrentClothesCodeForAnalytics());
            tutorial?.CheckCurrentPhaseAndInvokeNextStep("ChoiceFashionTaskDone");
        }
        else if (tutorial?.CheckConditionsForFashionTask() == true)
        {
            FirebaseEvents.TutorialStartVictorStory();
            if (tutorial.CheckIfCurrentPhaseActive("VictorStoryStarted"))
            {
                tutorial.InvokeOnExitPhase();
                tutorial.CheckActivePhaseAndInitializeFirstStep("VictorStoryStarted");
                tutorial.InvokeOnExitPhase();
            }
        }
    }

    /// <summary>
    /// The waits add up: with three visible marks it takes 3 times 0.3, plus 0.2, plus 1.7, so 2.8
    /// seconds before the story goes on. An inactive mark adds no wait.
    /// </summary>
    private IEnumerable<Wait> PlayFashionTaskSuccessAndGoToStory()
    {
        MeSceneCharacter.animator.SetTrigger("Joy");
        SetCelebrating(true);
        foreach (var mark in taskMarks.tagObjects)
        {
            mark.Node.Get<Animator>()?.SetTrigger("Pressed");
            VeilmooreAudioManager.Instance?.fashionTagCompleted.TriggerEvent();
            if (mark.Node.Active)
            {
                yield return Wait.Seconds(TagAnimationFactor);
            }
        }

        yield return Wait.Seconds(AnimationDelayBetweenTagsAndSuccess);
        successHolder.Active = true;
        VeilmooreAudioManager.Instance?.fashionTaskSuccess.TriggerEvent();
        yield return Wait.Seconds(SuccessAnimationFactor);
        successHolder.Active = false;
        SetCelebrating(false);
        ResetCharacterEmotion();
        ReturnToStory();
    }

    /// <summary>
    /// With the controls hidden, no button among them can start a second exit while the routine is
    /// under way. The call with false brings them back before the menu is left.
    /// </summary>
    private void SetCelebrating(bool isCelebrating)
    {
        foreach (var control in objectsToHideOnSuccess)
        {
            control.Active = !isCelebrating;
        }

        // The bar leads to the shop, from under which the story must not go on.
        checkout.ShowGems(!isCelebrating);
    }

    private void ReturnToStory()
    {
        // The result is taken before the settings are cleared, so the clearing cannot change it.
        // The branch below rests on this menu's own flags, which still stand as they were set at
        // showing.
        var completed = IsTaskMet;
        fashionTaskCheckSO.ClearFashionTaskSettings();
        if (IsMainStoryTask)
        {
            menuController.ShowMenu(menuController.ingameMenu);
            Run.Current.Scenes.Find<StoryController>()?.FinishFashionTask(completed);
        }
        else
        {
            // A love interest's task gets here only when passed, since its failure stops at the
            // popup.
            onExitAction?.Invoke();
        }
    }
}
