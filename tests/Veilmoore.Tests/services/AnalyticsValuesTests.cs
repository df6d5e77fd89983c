/*
 * Checks three analytics values: choices in a level, choices made on the first day, and minutes of
 * engaged time. The tests drive a StoryRun by hand, moving time with Wait and reading back stored
 * counters or sent events. StartTimer and Marks serve the engaged time tests, which depend on what
 * a Restart finds saved by the run before it.
 */
namespace Veilmoore.Tests;

public sealed class AnalyticsValuesTests
{
    [Theory]
    [InlineData("1 L 2; 2 E -1", 0, null)]
    [InlineData("1 F 2; 2 B 3 4; 3 Q 5 5; 4 Q 5 5; 5 E 6; 6 E -1", 1, null)]
    [InlineData("1 L 2; 2 Q 3 4; 3 L 2; 4 E -1", 1, "passed same choice c twice - returning current choice counter = 1!")]
    [InlineData("1 L 2; 2 L 3; 3 L 2", 0, null)]
    [InlineData("1 L 2; 2 L 1", 0, "could not find first line - level has 3 lines - returning 0!")]
    public void ChoicesAreCountedAlongTheFirstAnswers(string graph, int expected, string? error)
    {
        using var run = new StoryRun(StoryRun.Graph(graph));
        run.Begin();
        run.IgnoreErrors("The first answers lead back");

        Assert.Equal(expected, run.Assets.AnalyticsValues.GetChoiceCountInCurrentLevel());
        if (error is not null)
        {
            run.ExpectError(error);
        }
    }

    [Fact]
    public void ChoicesAreNumberedOnlyDuringTheFirstDay()
    {
        using var run = new StoryRun();
        var values = run.Assets.AnalyticsValues;
        // Leaves five seconds of the first day, so the wait of six crosses its end. The stored
        // counter must then stay at 1.
        run.Assets.AnalyticsUserData.SetFirstOpenTime(CorvantaGamesTimeManager.CurrentTime.AddHours(-24).AddSeconds(5));

        Assert.Equal(1, values.IncreaseAndGetFirstDayChoiceMadeCounter());
        run.Wait(6);

        Assert.Null(values.IncreaseAndGetFirstDayChoiceMadeCounter());
        Assert.Equal(1, run.Assets.AnalyticsUserData.GetChoiceCounter());
    }

    [Fact]
    public void EngagedTimeGoesOnFromTheLastPauseAndSendsEachMarkOnce()
    {
        using var run = new StoryRun();
        StartTimer(run);
        // The pause saves 110.5 seconds, so 15 more reach 125.5 and pass the two-minute mark.
        run.Wait(110.5);
        run.Run.Input.Send(new InputEvent.Pause(true));
        run.Restart();

        StartTimer(run);
        run.Wait(15);
        Assert.Equal([1, 2], Marks(run));

        // Killed without a pause, so the second minute is counted again.
        run.Restart();
        StartTimer(run);
        // Counting resumes at 110.5 and ends at 305.5 seconds. Minute 2 is not sent twice, and
        // minute 4 is no mark.
        run.Wait(195);
        Assert.Equal([1, 2, 3, 5], Marks(run));
    }

    [Fact]
    public void EngagedTimeEndsWithTheFirstDay()
    {
        using var run = new StoryRun();
        // With 90 seconds of the day left, minute 1 is reached and minute 2 is not.
        run.Assets.AnalyticsUserData.SetFirstOpenTime(CorvantaGamesTimeManager.CurrentTime.AddHours(-24).AddSeconds(90));
        var timer = StartTimer(run);

        run.Wait(300);

        Assert.Equal([1], Marks(run));
        Assert.False(timer.IsCountingEngagedTime);
        run.Restart();
        Assert.False(StartTimer(run).IsCountingEngagedTime);
    }

    private static EngagedTimeTimer StartTimer(StoryRun run) => run.Start(new EngagedTimeTimer
    {
        analyticsUserDataSO = run.Assets.AnalyticsUserData,
        corvantaGamesTimeManager = CorvantaGamesTimeManager.Instance,
    });

    private static IEnumerable<long> Marks(StoryRun run) =>
        run.Platform.Analytics.Named("cg_engaged_time").Select(sent => (long)sent["minutes_engaged"]);
}
