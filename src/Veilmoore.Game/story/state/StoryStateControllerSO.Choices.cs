namespace Veilmoore.Game;

// Giving answers, and recalling them.
public sealed partial class StoryStateControllerSO
{
    /// <summary>The answers given in the current episode, by choice id.</summary>
    public Dictionary<string, int> chosenChoices { get; private set; } = [];

    /// <summary>Records an answer to the current choice and steps to its line.</summary>
    public void Choice(int index)
    {
        if (current is not ChoiceLine question)
        {
            Log.Info("Trying to make a choice but current line is not ChoiceLine - not doing anything!");
            return;
        }

        if (FindTarget(question, index) is not { } target)
        {
            return;
        }

        if (chosenChoices.TryGetValue(question.choiceId, out var earlier))
        {
            Log.Warning($"Trying to make a choice on line {question.id} with choice id {question.choiceId} "
                + $"but choice was already made - chosen choice is {earlier} - overriding with {index}!");
        }

        chosenChoices[question.choiceId] = index;
        SaveAnswers(chosenChoices);
        SetLineAsCurrent(target);
    }

    /// <summary>
    /// Saves what <see cref="Choice"/> will save, and leaves the question on screen. Call it in the frame in which an
    /// answer is paid for, so that closing the game while the answer animates cannot lose the purchase.
    /// </summary>
    public void SaveChoiceAhead(int index)
    {
        if (current is ChoiceLine question && FindTarget(question, index) is { } target)
        {
            SaveAnswers(new(chosenChoices) { [question.choiceId] = index });
            SavePosition(target);
        }
    }

    /// <summary>
    /// Whether the answer leads to a line of the level. If it does not, the log says why, and it is not to be paid for.
    /// </summary>
    public bool CanChoose(int index) => current is ChoiceLine question && FindTarget(question, index) is not null;

    public Choice? GetChoiceFromCurrentLineWithIndex(int index)
    {
        if (current is not ChoiceLine question)
        {
            Error($"Trying to get choice from current line but line {current?.id} is not a Choice!");
            return null;
        }

        var answer = question.choices.ElementAtOrDefault(index);
        if (answer is null)
        {
            Error($"Trying to get choice with index {index} from current line "
                + $"but choice {question.id} has {question.choices.Count} choices!");
        }

        return answer;
    }

    private Line? FindTarget(ChoiceLine question, int index)
    {
        if (GetChoiceFromCurrentLineWithIndex(index) is not { } answer)
        {
            Error($"Could not make choice on line {question.id} with choice index {index} - not doing anything!");
            return null;
        }

        var target = level?.lines.GetById(answer.next);
        if (target is null)
        {
            Error($"{level?.name} - Answer {index} on line {question.id} leads to line {answer.next}, "
                + "which is not in the level - not doing anything!");
        }

        return target;
    }

    private void SaveAnswers(Dictionary<string, int> answers)
    {
        if (usePersistence)
        {
            PersistenceWrapper.SetCurrentChoicesForEpisode(StoryName, CurrentEpisodeNumber, answers);
        }
    }

    private Dictionary<string, int> GetAnswersOfWholeStory()
    {
        Dictionary<string, int> answers = [];
        for (var number = 1; number <= CurrentEpisodeNumber; number++)
        {
            foreach (var (choiceId, index) in PersistenceWrapper.GetCurrentChoicesForEpisode(StoryName, number))
            {
                answers[choiceId] = index;
            }
        }

        return answers;
    }

    /// <summary>
    /// The question, if any, that was answered under an id that an earlier episode has used too. A saved answer that its
    /// episode no longer asks for does not count, or moving a question would strand everyone who had answered it.
    /// </summary>
    private (Episode Episode, ChoiceLine Question)? FindRepeatedChoice()
    {
        HashSet<string> answered = [];
        foreach (var episode in Story?.episodes.Take(CurrentEpisodeNumber) ?? [])
        {
            var saved = PersistenceWrapper.GetCurrentChoicesForEpisode(StoryName, episode.episodeNumber);
            foreach (var question in episode.lines.OfType<ChoiceLine>().DistinctBy(line => line.choiceId))
            {
                if (saved.ContainsKey(question.choiceId) && !answered.Add(question.choiceId))
                {
                    return (episode, question);
                }
            }
        }

        return null;
    }
}
