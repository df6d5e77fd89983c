namespace Veilmoore.Tests;

/// <summary>One play on damaged data, in which errors are expected and exceptions are not.</summary>
internal sealed class Outing(Saves saves, Sweep sweep)
{
    /// <summary>A version number that is merely huge is a sound reason to stop and ask for an update.</summary>
    public bool MayAskForUpdate { get; init; }

    public List<string> Errors { get; } = [];

    /// <summary>Why each errand that could not be done could not.</summary>
    public List<string> Missed { get; } = [];

    /// <summary>What the tour earned and paid.</summary>
    public Takings Takings { get; private set; } = new([], []);

    /// <summary>The save after the tour's looking around, and before it acts.</summary>
    public Dictionary<string, object> AfterLooking { get; private set; } = new(Tour.LivedInSave);

    /// <summary>A first start, as far as the main story's first line.</summary>
    public Outing StartAnew() => Open((game, _) =>
        game.FollowTutorial(until: () => game.Assets.StoryState.StoryName == HardcodedPlaceholders.mainStoryName));

    public Outing TakeTour() => Open((game, inspector) =>
    {
        var tour = new Tour(game, inspector);
        tour.Look();
        AfterLooking = new(game.Platform.Save.Values);
        tour.Act();
        Missed.AddRange(tour.Missed);
        Takings = Takings.Of(game);
        sweep.Count("errands out of reach", Missed.Count);
    });

    private Outing Open(Action<Play, Inspector> play)
    {
        var game = Play.AtSplash(saves);
        var inspector = new Inspector(game, sweep) { AllowsErrors = true };
        inspector.Watch(() => string.Join('\n', inspector.Errors.Distinct().Take(5).Select(error => error.Truncate(300))), () =>
        {
            game.WaitUntil(() => game.Scene is "Menu" or "Story" || (MayAskForUpdate && game.Shows<ForceUpdateMenu>()));
            game.Settle();
            if (game.Scene != "Splash")
            {
                play(game, inspector);
            }
        });
        Errors.AddRange(inspector.Errors);
        return this;
    }
}
