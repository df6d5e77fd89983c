/*
 * Plays episodes through StoryStateControllerSO and checks the current line, the speaker, the
 * answers and what is saved. Begin cuts the episode and starts a level, Tap and Choice move on,
 * and the saved position is read back as "episode_level_line". Answers are kept per episode under
 * their choice id, so later episodes can branch on them. Broken graphs and damaged saves must be
 * reported and leave a usable position.
 */
namespace Veilmoore.Tests;

public sealed class StoryStateTests
{
    private const string Asking = """
        Nara (Joy): All aboard.
        ? fare Nara: How will you pay?
        * With a coin.
          Me: Here.
        $ With a dream.
          bubble: She has never been offered one.
          Me (Worry): Take it.
        @fashion Elegant
        @end
        """;

    private const string Recalling = """
        Narrator: A week later.
        if fare
          0:
            Nara: I spent your coin.
          1:
            Nara: I kept your dream.
        @end
        """;

    [Theory]
    [InlineData(0, 4, 4)]
    [InlineData(1, 7, 6)]
    public void AnAnswerSurvivesARestartAndSteersALaterEpisode(int answer, int answerLine, int recallLine)
    {
        using var run = new StoryRun(Asking, Recalling);
        run.Begin();
        Assert.Equal([2], run.TapOn());
        // A tap on an open question must leave it waiting, since the answer is given afterwards.
        run.State.Tap();
        run.State.Choice(answer);

        run.Restart();
        var saved = run.Assets.CurrentProgress.GetCurrentProgressData(StoryRun.Main);
        Assert.Equal(new CurrentProgress(1, 1, answerLine), saved);
        run.Begin(saved.episodeNumber, saved.levelNumber, saved.lineId);
        // The answer must come back from the save, because the restart has dropped the running
        // state.
        Assert.Equal(answer, run.State.chosenChoices["fare"]);
        Assert.Equal([8, 9], run.TapOn());

        run.Begin(episode: 2);
        Assert.Equal([recallLine, 7], run.TapOn());
        // A tap on the end line must not move the saved position past it.
        run.State.Tap();
        Assert.Equal("2_1_7", run.SavedPosition);
    }

    [Fact]
    public void APaidAnswerIsSavedWhileItsQuestionIsStillShown()
    {
        using var run = new StoryRun(Asking);
        run.Begin(lineId: 2);

        // Saves the answer and the line it leads to, 7, while the current line stays 2. A restart
        // at this point would therefore resume after the question. Making the same choice
        // afterwards must not be logged as a change of answer.
        run.State.SaveChoiceAhead(1);

        Assert.Equal(2, run.State.current?.id);
        Assert.Equal("1_1_7", run.SavedPosition);
        Assert.Equal(1, PersistenceWrapper.GetCurrentChoicesForEpisode(StoryRun.Main, 1)["fare"]);
        run.State.Choice(1);
        Assert.DoesNotContain(run.Logged, entry => entry.Message.Contains("already made"));
    }

    [Fact]
    public void ReplayingOverridesTheAnswerAndFindsTheFashionResult()
    {
        using var run = new StoryRun(Asking);
        run.Begin(lineId: 2);
        run.State.Choice(1);
        run.State.SetFashionTaskCompleted(true);
        run.ExpectError("current line is not Fashion line");
        run.State.Tap();
        run.State.SetFashionTaskCompleted(true);

        run.Begin(lineId: 2);
        run.State.Choice(0);

        Assert.True(run.State.isFashionTaskCompleted);
        Assert.Equal(0, PersistenceWrapper.GetCurrentChoicesForEpisode(StoryRun.Main, 1)["fare"]);
        Assert.Contains(run.Logged, entry => entry.Message.EndsWith("chosen choice is 1 - overriding with 0!"));
    }

    /// <summary>
    /// A star as speaker keeps the person but takes the new emotion, so Nara goes from Joy to
    /// Anger. An unknown name with a star keeps both. A known speaker without an emotion clears it,
    /// and names match in any case.
    /// </summary>
    [Fact]
    public void AStarAnUnknownNameOrASilentLineKeepsTheSpeaker()
    {
        using var run = new StoryRun("""
            {"story": "Veilmoore", "lines": [
              {"id": 1, "type": "M", "next": 2},
              {"id": 2, "type": "L", "next": 3, "speaker": "nara", "emotion": "Joy"},
              {"id": 3, "type": "L", "next": 4, "speaker": "*", "emotion": "Anger"},
              {"id": 4, "type": "L", "next": 5, "speaker": "Nobody", "emotion": "*"},
              {"id": 5, "type": "L", "next": 6, "speaker": "Me"},
              {"id": 6, "type": "E"}]}
            """);
        run.Begin();

        foreach (var expected in new[] { "Narrator ", "Nara Joy", "Nara Anger", "Nara Anger", "Me ", "Me " })
        {
            Assert.Equal(expected, $"{run.State.currentSpeaker?.nameInLines} {run.State.currentEmotion}");
            run.State.Tap();
        }

        run.ExpectError("Could not find character by name Nobody!");
        run.ExpectError("Could not find speaker by name Nobody!");
    }

    [Theory]
    [InlineData("1 L 2; 2 L -1", 0)]
    [InlineData("1 L 3000; 3000 L 2; 2 L -1", 0)]
    [InlineData("1 L 3; 3 L 2; 2 L -1", 1)]
    public void ADeadEndClosesTheLevelAndKeepsTheLastRealPosition(string graph, int suspicions)
    {
        using var run = new StoryRun(StoryRun.Graph(graph));
        run.Begin();

        run.TapOn();
        run.State.Tap();

        Assert.Equal(9000, Assert.IsType<EndLevelLinePlaceholder>(run.State.current).id);
        Assert.Equal("1_1_2", run.SavedPosition);
        Assert.Equal(suspicions, run.IgnoreErrors("with suspicious current id of 2!"));
    }

    [Theory]
    [InlineData(1, "Veilmoore episode 1 level 1 - Answer 1 on line 1 leads to line 9")]
    [InlineData(2, "Could not make choice on line 1 with choice index 2")]
    public void AnAnswerThatLeadsNowhereChangesNothing(int answer, string error)
    {
        using var run = new StoryRun(StoryRun.Graph("1 Q 2 9; 2 E -1"));
        run.Begin(lineId: 55);
        run.ExpectError("Could not find line id 55 in level");
        run.ExpectError("The fork on line 1");

        run.State.Choice(answer);

        Assert.Equal((1, "1_1_1"), (run.State.current?.id, run.SavedPosition));
        Assert.Empty(PersistenceWrapper.GetCurrentChoicesForEpisode(StoryRun.Main, 1));
        run.ExpectError(error);
        run.IgnoreErrors("but choice 1 has 2 choices!");
    }

    [Fact]
    public void AChoiceIdUsedTwiceIsReportedAndThePositionStays()
    {
        var episode = StoryRun.Graph("1 Q 2 2; 2 L 3; 3 B 4 5; 4 L 6; 5 L 6; 6 E -1");
        using var run = new StoryRun(episode, episode);
        run.Begin();
        run.State.Choice(0);
        run.Begin(episode: 2);
        run.State.Choice(1);

        run.State.Tap();

        run.ExpectError("Veilmoore episode 2 - Choice id c on line 1 is also used by an earlier episode");
        Assert.Equal(2, run.State.current?.id);
        Assert.Equal(new CurrentProgress(2, 1, 2), run.Assets.CurrentProgress.GetCurrentProgressData(StoryRun.Main));
    }

    [Fact]
    public void AnAnswerToAQuestionThatHasSinceMovedGivesWayToTheNewOne()
    {
        using var run = new StoryRun(StoryRun.Graph("1 E -1"), StoryRun.Graph("1 Q 2 2; 2 L 3; 3 B 4 5; 4 L 6; 5 L 6; 6 E -1"));
        PersistenceWrapper.SetCurrentChoicesForEpisode(StoryRun.Main, 1, new Dictionary<string, int> { ["c"] = 0 });
        run.Begin(episode: 2);
        run.State.Choice(1);

        Assert.Equal([5, 6], run.TapOn());
    }

    /// <summary>
    /// A name in the call's own action comes first. Without one, the lines of the call are searched
    /// for a speaker other than Me, which gives Victor. In the last row his line is no longer part
    /// of the call, so the result is empty.
    /// </summary>
    [Theory]
    [InlineData("", "Phone", "Victor")]
    [InlineData("Juno", "Phone", "Juno")]
    [InlineData("", "None", "")]
    public void TheCallerIsTheOneNamedOrTheFirstOtherSpeakerOfTheCall(string named, string call, string expected)
    {
        using var run = new StoryRun($$$"""
            {"story": "Veilmoore", "lines": [
              {"id": 1, "type": "L", "next": 2, "speaker": "Me", "actions": {"call": "Phone", "callerName": "{{{named}}}"}},
              {"id": 2, "type": "L", "next": -1, "speaker": "Victor", "actions": {"call": "{{{call}}}"}}]}
            """);
        run.Begin();

        Assert.Equal(expected, run.State.GetCharacterForPhone());
    }

    [Fact]
    public void TheTimerAddsUpOnlyTheTimeThatItRan()
    {
        using var run = new StoryRun(Asking);
        run.Begin();
        run.Wait(4);
        // Saving without a stop lets the timer run on, and these 4 seconds must not be added again
        // later. The second start is refused without a reset, so the total is 4 and 2, and the 60
        // seconds after the stop do not count.
        run.State.SaveStoryTimerForAnalytics(stopAndResetTimer: false);
        run.Wait(2);
        run.State.StartStoryTimerForAnalytics();
        run.ExpectError("previous is not stopped");
        run.State.SaveStoryTimerForAnalytics(stopAndResetTimer: true);
        run.Wait(60);
        run.State.SaveStoryTimerForAnalytics(stopAndResetTimer: true);
        run.ExpectError("timer is not started");

        Assert.Equal(6, PersistenceWrapper.GetCurrentTimer(StoryRun.Main), 0.001);
    }

    [Theory]
    [InlineData("3__2_41", null)]
    [InlineData("3_2", "but got 2. String value is 3_2. Returning default progress!")]
    [InlineData("x_2_99999999999", "values: Episode number is bad.   Line Id is bad.  String value is x_2_99999999999.")]
    public void ADamagedPositionReadsAsTheVeryStart(string saved, string? error)
    {
        using var run = new StoryRun(Asking);
        DeviceStore.Current.SetString("currentProgress_Veilmoore", saved);

        var progress = run.Assets.CurrentProgress.GetCurrentProgressData(StoryRun.Main);

        Assert.Equal(error is null ? new(3, 2, 41) : new CurrentProgress(1, 1, 0), progress);
        if (error is not null)
        {
            run.ExpectError(error);
        }
    }
}
