/*
 * Holds the running level and moves through it one line at a time. StartStory resets everything,
 * picks the first line and starts the reading timer; after that Tap and Choice both step through
 * SetLineAsCurrent, which saves the position and updates speaker and emotion. The other parts of
 * the class share this state, and their saves take story, episode and level from the level field,
 * so it must be set before any step.
 */
namespace Veilmoore.Game;

/// <summary>
/// The level being played and the place in it. It carries the level from the menu into the story scene, steps it, and
/// saves every step, so that a story resumes at the line where it was left.
/// </summary>
public sealed partial class StoryStateControllerSO
{
    /// <summary>Ids from here up say nothing about how far into a level a line is.</summary>
    private const int FirstUnorderedId = 3000;

    /// <summary>
    /// Gates the saving of position, answers and fashion task, and the reading of saved answers and
    /// fashion task at the start.
    /// </summary>
    public bool usePersistence { get; init; } = true;

    public required CharacterListSO characterListSO { get; init; }

    public Level? level { get; private set; }

    public Line? current { get; private set; }

    public Line? previous { get; private set; }

    public CharacterSO? currentSpeaker { get; private set; }

    public string currentEmotion { get; private set; } = "";

    public bool isFashionTaskCompleted { get; private set; }

    /// <summary>Begins a level at a line, or at its start for the id 0.</summary>
    public void StartStory(Level startedLevel, int lineId)
    {
        var episode = startedLevel.episodeReference;
        Log.Info($"StoryStateController - starting {episode.story} ep {episode.name} level {startedLevel.number} line {lineId}");
        // Must precede the assignment of the level, which it sets to null. It also stops the
        // timer, without which the start at the end of this method would be refused.
        ClearState();
        // ClearState leaves this alone, so a start that finds no line would otherwise keep the
        // last story's line.
        previous = null;
        level = startedLevel;
        if (FindFirstLine(startedLevel, lineId) is not { } first)
        {
            Error($"Could not find start of level {startedLevel.name} - not doing anything!");
            return;
        }

        if (usePersistence)
        {
            chosenChoices = PersistenceWrapper.GetCurrentChoicesForEpisode(StoryName, CurrentEpisodeNumber);
            isFashionTaskCompleted =
                PersistenceWrapper.GetCurrentFashionChoiceCompleted(StoryName, CurrentEpisodeNumber, CurrentLevelNumber);
        }

        // Gives a first line that names no speaker the narrator; a speaker named there replaces it
        // in the next call.
        currentSpeaker = characterListSO.GetCharacter(CharacterListSO.Narrator);
        SetLineAsCurrent(first);
        StartStoryTimerForAnalytics();
    }

    public void SetLineAsCurrent(Line line)
    {
        previous = current;
        current = line;
        SavePosition(line);
        if (line is ILineWithSpeaker spoken)
        {
            TakeSpeaker(spoken);
        }
    }

    /// <summary>The line that a tap leads to, looking through a branch line by the saved answers.</summary>
    public Line? GetNext()
    {
        if (level is null || current is null)
        {
            return null;
        }

        // Answers from all episodes so far are merged, since a branch may depend on an earlier
        // one. Under a shared choice id the later episode wins.
        var answers = GetAnswersOfWholeStory();
        var next = level.lines.GetNext(current, answers);
        return next is BranchLine ? level.lines.GetNext(next, answers) : next;
    }

    /// <summary>
    /// A question waits for Choice instead. The check for repeated choice ids comes before GetNext
    /// because merged answers keep one value per id: 0 in episode 1 and 1 in episode 2 would leave
    /// only 1, and a branch could go the wrong way.
    /// </summary>
    public void Tap()
    {
        if (current is ChoiceLine)
        {
            Log.Info($"Called Tap but current line {current.id} is Choice!");
        }
        else if (FindRepeatedChoice() is var (episode, question))
        {
            Error($"{episode.name} - Choice id {question.choiceId} on line {question.id} is also used by an earlier episode "
                + "- not doing anything!");
        }
        else if (GetNext() is { } next)
        {
            SetLineAsCurrent(next);
        }
        else if (level is not null && current is not (null or EndLevelLine))
        {
            EndAtDeadEnd(level, current);
        }
    }

    public void SetFashionTaskCompleted(bool isCompleted)
    {
        if (current is not FashionLine)
        {
            Error("Trying to set fashion task as completed but current line is not Fashion line - not doing anything!");
            return;
        }

        isFashionTaskCompleted = isCompleted;
        if (usePersistence)
        {
            PersistenceWrapper.SetCurrentFashionChoiceCompleted(StoryName, CurrentEpisodeNumber, CurrentLevelNumber, isCompleted);
        }
    }

    /// <summary>
    /// Saves nothing. Time still running on the reading timer is lost unless
    /// SaveStoryTimerForAnalytics is called first, while the level is still set.
    /// </summary>
    public void ClearState()
    {
        current = null;
        currentSpeaker = null;
        currentEmotion = "";
        level = null;
        chosenChoices.Clear();
        storyTimerStartForAnalytics = TimerStopped;
        isFashionTaskCompleted = false;
    }

    private Line? FindFirstLine(Level startedLevel, int lineId)
    {
        if (lineId != 0)
        {
            if (startedLevel.lines.GetById(lineId) is { } saved)
            {
                return saved;
            }

            // A saved line that the level no longer holds is logged, and the level begins at its
            // start instead.
            Error($"Could not find line id {lineId} in level {startedLevel.name} - trying to get the first line in level!");
        }

        return startedLevel.GetStart();
    }

    /// <summary>
    /// Speaker and emotion change separately, and whatever a line leaves undefined stays as it was.
    /// An unknown name is logged and keeps the earlier speaker.
    /// </summary>
    private void TakeSpeaker(ILineWithSpeaker line)
    {
        if (line.IsSpeakerDefined())
        {
            var speaker = characterListSO.GetCharacter(line.Speaker);
            if (speaker is null)
            {
                Error($"Could not find speaker by name {line.Speaker}!");
            }

            currentSpeaker = speaker ?? currentSpeaker;
        }

        if (line.IsEmotionDefined())
        {
            currentEmotion = line.Emotion;
        }
    }

    /// <summary>
    /// Higher ids suggest that lines were left unread: ending on 40 while 41 exists logs an error,
    /// but if only 3005 is higher, the end counts as normal.
    /// </summary>
    private void EndAtDeadEnd(Level played, Line last)
    {
        if (played.lines.Any(line => line.id > last.id && line.id < FirstUnorderedId))
        {
            Error($"No next line! Returning new EndLevelLinePlaceholder for level {played.name} "
                + $"with suspicious current id of {last.id}!");
        }
        else
        {
            Log.Info("No next line - Returning new EndLevelLinePlaceholder");
        }

        // No story could resume at the placeholder, so the saved position stays on the last real line.
        current = new EndLevelLinePlaceholder();
    }

    /// <summary>
    /// The line need not be current: SaveChoiceAhead passes an answer's target while the question
    /// is still on screen.
    /// </summary>
    private void SavePosition(Line line)
    {
        if (usePersistence)
        {
            PersistenceWrapper.SetCurrentProgress(StoryName, CurrentEpisodeNumber, CurrentLevelNumber, line.id);
        }
    }

    private void Error(string message) => DebugHelpers.Error(LogSubSystem.Gameplay, message, this);
}
