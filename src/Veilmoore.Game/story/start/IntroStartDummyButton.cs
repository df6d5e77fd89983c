namespace Veilmoore.Game;

/// <summary>Plays the intro again. It lies beside its button, which it offers only once the tutorial is over.</summary>
public sealed class IntroStartDummyButton : Component
{
    public required StoryStartSO storyStartSO { get; init; }

    public required MenuControllerSO menuControllerSO { get; init; }

    public required Button button { get; init; }

    public void ButtonClick()
    {
        menuControllerSO.ShowMenu(menuControllerSO.loadingSpinner);
        FirebaseEvents.LoadingStart("story");
        storyStartSO.StartStory(StoriesHolderSO.IntroStoryName, episodeNumber: 1, levelNumber: 1);
    }

    protected override void OnCreate() => button.OnClick(ButtonClick);

    // The story scene would take the intro for the level that a running tutorial is waiting to explain.
    protected override void OnEnable() => button.Active = !TutorialController.IsUnfinished;
}
