/*
 * Shows the selected love interest's story as a list of cards and decides which one is open and
 * which can be played. Each OnShow throws the old cards away and rebuilds them from the story, the
 * saved position and the completed episodes, so changes made while the menu was hidden are picked
 * up. SavedPosition must be known before the cards are made, because it sets their buttons and
 * which of them opens. The cards call back into SelectEpisode and read Selected and SavedPosition
 * from here. A routine then scrolls the list once the layout has settled.
 */
namespace Veilmoore.Game;

/// <summary>The episodes of the selected love interest's story, one card each.</summary>
public sealed class LoveInterestEpisodeSelectMenu : Menu
{
    private const double ScrollDelaySeconds = 0.1;

    public required IReadOnlyDictionary<LoveInterest, LoveInterestPictures> pictures { get; init; }

    public required Label storyHeaderText { get; init; }

    public required Image avatarImage { get; init; }

    public required Image backgroundImage { get; init; }

    /// <summary>Lies in a scroll view.</summary>
    public required Node episodeParent { get; init; }

    public required Node notEnoughEnergyObject { get; init; }

    public required Func<LoveInterestEpisodeSelectMenu, EpisodePicture, LoveInterestEpisodeComponent> episodePrefab { get; init; }

    public required StoriesHolderSO storiesHolderSO { get; init; }

    public required CurrentProgressSO currentProgressSO { get; init; }

    public required LoveInterestSO loveInterestSO { get; init; }

    public required EpisodeUnlockSO episodeUnlockSO { get; init; }

    public IReadOnlyList<string> tutorialPhasesToCheckOnShow { get; init; } = [];

    public List<LoveInterestEpisodeComponent> episodeHolders { get; } = [];

    public LoveInterest Selected => loveInterestSO.selectedLoveInterest;

    /// <summary>Where the player left this story, if an episode is half read.</summary>
    public CurrentProgress? SavedPosition { get; private set; }

    public override void OnShow()
    {
        base.OnShow();
        menuController.CurrencyBar?.ShowCurrencies(sunEnergy: true, moonEnergy: true, gems: false);
        ToggleNotEnoughEnergyText(false);
        ShowLoveInterest();
        ShowEpisodesForStory();
        foreach (var phase in tutorialPhasesToCheckOnShow)
        {
            TutorialController.Instance?.CheckActivePhaseAndInitializeFirstStep(phase);
        }
    }

    public string GetStoryName() => LoveInterestHelpers.GetStoryName(Selected);

    public void ToggleNotEnoughEnergyText(bool active) => notEnoughEnergyObject.Active = active;

    /// <summary>Opens one card and closes the others.</summary>
    public void SelectEpisode(int episodeNumber)
    {
        // The episode is read while she dresses for it.
        var episode = storiesHolderSO.GetEpisode(GetStoryName(), episodeNumber);
        episode?.ReadAhead();
        foreach (var card in episodeHolders)
        {
            if (card.episodeNumber != episodeNumber)
            {
                // Harmless on a card that is already closed, as SetExpanded ignores a call that
                // changes nothing.
                card.SetExpanded(false);
            }
            else if (GetFashionLine(episode, episodeNumber) is { } task)
            {
                card.SetFashionTags(task.clothesTags);
                card.SetExpanded(true);
            }
        }
    }

    private FashionLine? GetFashionLine(Episode? episode, int episodeNumber)
    {
        var line = episode?.lines.GetFashionLineForLIStory();
        if (line is null)
        {
            // A missing episode also leaves the line null, so the two causes are told apart here
            // to name the right one in the log.
            var (attempt, missing) = episode is null ? ("show", "episode") : ("get fashion task for", "fashion line");
            DebugHelpers.Error(
                LogSubSystem.UILogic,
                $"Trying to {attempt} LI episode {episodeNumber} for story {GetStoryName()} but {missing} is null - skipping!",
                this);
        }

        return line;
    }

    private void ShowLoveInterest()
    {
        storyHeaderText.Say(GetStoryName());
        avatarImage.Picture = pictures[Selected].avatar;
        backgroundImage.Picture = pictures[Selected].background;
    }

    private void ShowEpisodesForStory()
    {
        // The nodes hang under episodeParent apart from this list, so clearing the list alone
        // would leave the old cards on screen.
        episodeHolders.ForEach(card => card.Node.Destroy());
        episodeHolders.Clear();
        var story = storiesHolderSO.GetStory(GetStoryName());
        var episodes = story?.episodes ?? [];
        // Has to come before the loop, since AddCard reads it for every card. An unknown story has
        // no position and gives an empty list.
        SavedPosition = story is null ? null : currentProgressSO.FindResumablePosition(story);
        foreach (var episode in episodes)
        {
            var card = AddCard(episode);
            var opens = SavedPosition is { } saved
                ? saved.episodeNumber == card.episodeNumber
                : IsLastExpandableEpisodeIgnoringCurrentProgress(card.episodeNumber, episodes.Count);
            if (opens)
            {
                // Opened instantly first, so that the SetExpanded call inside SelectEpisode finds
                // nothing to change and no animation plays. SelectEpisode is still needed for the
                // style tags and the reading ahead.
                card.SetExpanded(true, skipAnimation: true);
                SelectEpisode(card.episodeNumber);
            }
        }

        StartRoutine(TryForceRebuildEpisodesLayout());
    }

    private LoveInterestEpisodeComponent AddCard(Episode episode)
    {
        var number = episode.episodeNumber;
        var card = episodePrefab(this, pictures[Selected].OfEpisode(number));
        episodeParent.Add(card.Node);
        episodeHolders.Add(card);
        card.SetEpisode(episode);

        // Completion is tested first, so a finished episode counts as Completed whatever its
        // unlock conditions say now.
        var state = IsCompleted(number) ? LoveInterestEpisodeState.Completed
            : episodeUnlockSO.IsEpisodeUnlockedIgnoringCurrentProgress(Selected, number) ? LoveInterestEpisodeState.Unlocked
            : LoveInterestEpisodeState.Locked;
        var isLocked = state == LoveInterestEpisodeState.Locked;
        var isHalfRead = SavedPosition?.episodeNumber == number;
        // A half-read episode blocks the rest of the story: with a position saved in episode 2,
        // only card 2 can have its play button enabled. Without one, each card that is not locked
        // can be played.
        card.SetState(
            state,
            showResumeButton: isHalfRead,
            isPlayButtonEnabled: !isLocked && (SavedPosition is null || isHalfRead),
            isLocked ? episodeUnlockSO.GetUnfulfilledEpisodeUnlockRequirements(Selected, number) : null);
        return card;
    }

    private bool IsCompleted(int episodeNumber) => PersistenceWrapper.GetIsEpisodeCompleted(GetStoryName(), episodeNumber);

    private bool CanEpisodeBeExpanded(int episodeNumber) => episodeNumber == 1 || IsCompleted(episodeNumber - 1);

    /// <summary>
    /// Finds the furthest episode the player has reached. With five episodes and the first two
    /// completed, 3 can be expanded but 4 cannot, so 3 opens; with all five completed, 5 opens
    /// because it is the last.
    /// </summary>
    private bool IsLastExpandableEpisodeIgnoringCurrentProgress(int episodeNumber, int episodeCount) =>
        CanEpisodeBeExpanded(episodeNumber) && (episodeNumber == episodeCount || !CanEpisodeBeExpanded(episodeNumber + 1));

    private IEnumerable<Wait> TryForceRebuildEpisodesLayout()
    {
        var view = episodeParent.Closest<ScrollView>();
        if (episodeHolders.Find(card => card.isExpanded) is { } open)
        {
            view?.Reveal(open.Node);
        }

        yield return Wait.Seconds(ScrollDelaySeconds);
        // The reveal above may work with sizes that are not final yet, so the layout is rebuilt
        // before the last scroll position is set.
        yield return Wait.For(LayoutHelpers.ForceRebuildLayout(episodeParent));
        if (SavedPosition is { } saved)
        {
            // The position is a share of the scroll range: episode 2 of 5 scrolls to two fifths of
            // it.
            view?.Scroll = view.Range * saved.episodeNumber / episodeHolders.Count;
        }
    }
}
