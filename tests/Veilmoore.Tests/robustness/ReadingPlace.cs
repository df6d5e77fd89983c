namespace Veilmoore.Tests;

/// <summary>The lines at which a story may resume: the one last shown, or the one after an answer that was paid for.</summary>
internal sealed record ReadingPlace(string Story, int Episode, int Level, List<int> LineIds)
{
    /// <summary>None outside a story, at the end of a level, and in the intro, which always begins again.</summary>
    public static ReadingPlace? Of(Play game, List<SentEvent> payments)
    {
        var state = game.Assets.StoryState;
        if (state.IsStoryIntro || state.current is null or EndLevelLine)
        {
            return null;
        }

        List<int> lines = state.current is ChoiceLine question
            && payments.Exists(paid => Equals(paid["spend_place_value"], question.choiceId))
            ? [.. question.choices.Where(answer => answer.isPaid).Select(answer => answer.next)]
            : [state.current.id];
        return new(state.StoryName, state.CurrentEpisodeNumber, state.CurrentLevelNumber, lines);
    }

    public static CurrentProgress? Saved(Play game, string story)
    {
        game.Run.MakeCurrent();
        return PersistenceWrapper.GetIsCurrentProgressExisting(story)
            ? new CurrentProgressSO().GetCurrentProgressData(story)
            : null;
    }

    /// <summary>Goes back into the story by taps, which must cost nothing and open at this place.</summary>
    public void AssertResumed(Play game, Random random)
    {
        var payments = LevelPayments(game);
        game.FollowTutorial(until: () => game.Line is not null || game.IsTutorialOver || game.IsFreeOnMap);
        if (game.Line is null)
        {
            game.Resume(Story, random);
        }

        var state = game.Assets.StoryState;
        Assert.Equal((Story, Episode, Level), (state.StoryName, state.CurrentEpisodeNumber, state.CurrentLevelNumber));
        Assert.Contains(game.Line?.id ?? 0, LineIds);
        Assert.Equal(payments, LevelPayments(game));
    }

    private static int LevelPayments(Play game) =>
        game.Sent("cg_spend_virtual_currency").Count(sent => sent["spend_place_name"] is "level");
}
