/*
 * Chooses which page to show and fills it. OnShow and the arrows both end in ShowEpisode, which
 * reads the saved state through a StoryCompletion, switches between the episode and coming-soon
 * nodes, and then fills in cover, texts, level buttons and selection. Pages are numbered from 1,
 * and EpisodeCount + 1 stands for the coming-soon page. The episode number is stored before the
 * helpers run, because the button texts and SetSelectedLevel read it from the field.
 */
namespace Veilmoore.Game;

/// <summary>The main story, one page an episode, with a coming-soon page after the last. This file turns the pages.</summary>
public sealed partial class LevelSelectMenu : Menu
{
    private const string storyName = HardcodedPlaceholders.mainStoryName;

    private int selectedEpisodeNumber = 1;

    public required GameAssets assets { get; init; }

    public List<LevelSelectButton> buttons { get; } = [];

    public required EpisodeCover cover { get; init; }

    public required Label episodeHeaderText { get; init; }

    public required Label episodeDescriptionText { get; init; }

    /// <summary>Everything that only an episode's page has.</summary>
    public Node levelsObject { get; } = new("Levels");

    /// <summary>Everything that only the page after the last episode has.</summary>
    public Node comingSoonObject { get; } = new("ComingSoon");

    public required Button previousEpisodeObject { get; init; }

    public required Button nextEpisodeObject { get; init; }

    private static string Language => Localization.Current.SelectedLocale.Code;

    public override void OnShow()
    {
        base.OnShow();
        menuController.CurrencyBar?.ShowCurrencies(sunEnergy: true, moonEnergy: true, gems: false);
        // Opens at the episode with the saved position, else at the first one not completed, else
        // at the coming-soon page. If the story is missing the page stays as it was, but the music
        // still starts.
        if (FindStory("get episode to show") is { } story)
        {
            ShowEpisode(story, story.GetEpisodeToShow());
        }

        VeilmooreAudioManager.Instance?.PlayMenuMusic();
    }

    public void ShowNextEpisode() => TurnPage("right_arrow", "show next episode", selectedEpisodeNumber + 1);

    public void ShowPreviousEpisode() => TurnPage("left_arrow", "show previous episode", selectedEpisodeNumber - 1);

    /// <summary>The cover of the episode that it will open at, the largest of its pictures.</summary>
    protected override void OnPrepareAhead()
    {
        // When all episodes are completed, the page to show has no episode behind it, so
        // FindEpisode gives null and no cover is prepared. The selected episode is left alone
        // here.
        if (FindStory("prepare the episode to show") is { } story && story.FindEpisode(story.GetEpisodeToShow()) is { } episode)
        {
            cover.Show(episode.episodeNumber, isLocked: !story.GetStateForEpisode(episode).isEpisodeReached);
        }
    }

    private void TurnPage(string clickName, string purpose, int page)
    {
        menuController.LogClickEventForAnalytics(clickName);
        VeilmooreAudioManager.Instance?.levelSelect.TriggerEvent();
        if (FindStory(purpose) is not { } story)
        {
            return;
        }

        // With six episodes, pages 1 to 6 and the coming-soon page 7 pass, while 0 and 8 are just
        // logged and the current page stays.
        if (story.FindEpisode(page) is not null || page == story.EpisodeCount + 1)
        {
            ShowEpisode(story, page);
        }
        else
        {
            Log.Warning($"Trying to show {storyName} ep {page} but no such episode - ignoring!");
        }
    }

    private void ShowEpisode(StoryCompletion story, int episodeNumber)
    {
        var isComingSoon = episodeNumber == story.EpisodeCount + 1;
        levelsObject.Active = nextEpisodeObject.Active = !isComingSoon;
        comingSoonObject.Active = isComingSoon;
        previousEpisodeObject.Active = episodeNumber > 1;
        if (isComingSoon)
        {
            // Stored even though no episode has this number, because the left arrow counts back
            // from it: from page 7 it leads to episode 6.
            selectedEpisodeNumber = episodeNumber;
            return;
        }

        if (story.FindEpisode(episodeNumber) is not { } episode)
        {
            Error($"Trying to show {storyName} ep {episodeNumber} but episode is null - not doing anything!");
            return;
        }

        selectedEpisodeNumber = episodeNumber;
        episode.ReadAhead();
        // A saved position in another episode makes all levels here count as locked, though
        // completed ones keep their completed look.
        var state = story.GetStateForEpisode(episode);
        ShowEpisodeInfo(episode, story.Story, showLockedText: !state.isEpisodeReached);
        ShowLevels(episode, state);
        // Selects the furthest unlocked level: with 1 and 2 completed and 4 still locked, that is
        // 3. With none unlocked it passes 0, which clears the selection, and the play button goes
        // too.
        SetSelectedLevel(state.maxUnlockedLevel);
        playButton.Active = state.isAnyLevelUnlocked;
        // Starting over is offered just on the page that holds the unfinished level.
        resetStoryButton.Node.Active = state.currentProgressForResumeExistsInCurrentEpisode;
    }

    private void ShowEpisodeInfo(Episode episode, Story story, bool showLockedText)
    {
        cover.Show(episode.episodeNumber, isLocked: showLockedText);
        // Two placeholders are filled in turn, the number for "####" and then the name for "$$$$".
        // Language is read inside the lambda, so each run uses the locale selected at that time.
        episodeHeaderText.Say(() => HardcodedPlaceholders
            .GetTranslation_UI(HardcodedPlaceholders.levelSelectEpisodeHeaderTranslation, "####", episode.episodeNumber)
            .Replace("$$$$", episode.GetEpisodeName(Language), StringComparison.Ordinal));
        episodeDescriptionText.Say(() => showLockedText
            ? HardcodedPlaceholders.GetTranslation_UI(HardcodedPlaceholders.levelSelectEpisodeLockedDescriptionTranslation)
            : story.GetEpisodeDescriptionTranslation(episode, Language));
    }

    private void ShowLevels(Episode episode, EpisodeLevelSelectState state)
    {
        foreach (var button in buttons)
        {
            // Levels count from 1 and the list from 0. A button past the end of the list gets null
            // and is hidden.
            var level = state.levels.ElementAtOrDefault(button.levelNumber - 1);
            button.Node.Active = level is not null;
            button.SetText($"{selectedEpisodeNumber}-{button.levelNumber}");
            // The unfinished level is forced to the unlocked look and stays clickable, whatever
            // its saved completion says. While a position is saved, the other unlocked or
            // completed buttons cannot be clicked, so the selection cannot leave it.
            if (state.currentProgressForResumeExistsInCurrentEpisode && button.levelNumber == state.currentLevelNumberForResume)
            {
                button.SetState(StartStoryButtonState.Unlocked, buttonActive: true);
            }
            else if (level is not null)
            {
                button.SetState(level.Look, buttonActive: !state.currentProgressForResumeExists);
            }
        }

        // Reports levels that have no button: with 6 buttons and 8 levels it logs 7 and 8, and the
        // first six still show.
        for (var level = buttons.Count + 1; level <= state.levels.Count; level++)
        {
            Error($"Trying to create button for level {level} for story {episode.name} but not enough buttons - skipping!");
        }
    }

    private StoryCompletion? FindStory(string purpose)
    {
        if (assets.Stories.GetStory(storyName) is { } story)
        {
            // Made anew on each call, because StoryCompletion looks up the saved position once,
            // when constructed. An instance kept across a reset would still report the old
            // position, which is why starting over goes through OnShow again.
            return new(story, assets.CurrentProgress);
        }

        Error($"LevelSelectMenu - trying to {purpose} but story {storyName} is null - not doing anything!");
        return null;
    }

    private void Error(string message) => DebugHelpers.Error(LogSubSystem.UILogic, message, this);
}
