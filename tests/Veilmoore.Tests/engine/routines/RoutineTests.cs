/*
 * Checks how routines, delayed calls and waits behave as game time passes. xUnit makes a new
 * instance for each test, so the run, the host component and the list of messages start fresh, and
 * Dispose ends the run. Most tests start Say routines on the host, move time on with Wait or Step,
 * and compare the order of the messages in the list.
 */
namespace Veilmoore.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly EngineRun run = new();
    private readonly List<string> done = [];
    private readonly Host host;

    public RoutineTests() => host = run.Start(new Host());

    /// <summary>
    /// After 2 seconds only the inner wait of 1 second is over. At 3.1 seconds the other routine
    /// ends, and the outer one, which waits for it, ends in the same stretch.
    /// </summary>
    [Fact]
    public void RoutinesRunAtOnceNestAndCanBeWaitedFor()
    {
        var other = host.StartRoutine(Say("other", Wait.Seconds(3)));
        host.StartRoutine(Say("outer", Wait.For(Say("inner", Wait.Seconds(1))), Wait.For(other)));
        Assert.Equal(["other begins", "outer begins", "inner begins"], done);

        run.Wait(2);
        Assert.Equal("inner ends", done[^1]);
        run.Wait(1.1);
        Assert.Equal(["other ends", "outer ends"], done[^2..]);
    }

    /// <summary>
    /// Switching the node off and on again does not revive the routine, so its end is never noted.
    /// A delayed call is dropped only by its own Stop.
    /// </summary>
    [Fact]
    public void DeactivationEndsRoutinesButNotDelayedCalls()
    {
        host.StartRoutine(Say("routine", Wait.Seconds(1)));
        host.After(1, () => done.Add("delayed"));
        host.After(1, () => done.Add("cancelled")).Stop();
        host.Node.Active = false;
        host.Node.Active = true;
        run.Wait(2);

        Assert.Equal(["routine begins", "delayed"], done);
    }

    [Fact]
    public void AStoppedRoutineCleansUpAfterItself()
    {
        using var engine = new EngineRun();
        List<string> closed = [];
        // Nine seconds never pass here, so the finally blocks can run only because of Stop. The
        // inner routine closes before the one that waits for it.
        var routine = engine.Start(new Animator()).StartRoutine(Holding("outer", Wait.For(Holding("inner", Wait.Seconds(9)))));

        routine.Stop();
        engine.Step();

        Assert.Equal(["inner", "outer"], closed);

        IEnumerable<Wait> Holding(string name, Wait wait)
        {
            try
            {
                yield return wait;
            }
            finally
            {
                closed.Add(name);
            }
        }
    }

    [Fact]
    public void APauseStopsGameTime()
    {
        host.StartRoutine(Say("game", Wait.Seconds(5)));
        run.Run.Input.Send(new InputEvent.Pause(true));
        // The 60 paused seconds do not count: 4 of the 5 seconds have passed after the next wait,
        // and 5.1 after the last.
        run.Wait(60);
        run.Run.Input.Send(new InputEvent.Pause(false));
        run.Wait(4);
        Assert.Equal(["game begins"], done);

        run.Wait(1.1);
        Assert.Equal(["game begins", "game ends"], done);
    }

    [Fact]
    public void AStillRunSleepsUntilItsNextTimer()
    {
        var isReady = false;
        host.StartRoutine(Say("condition", Wait.Until(() => isReady)));
        // A condition sets no time to wake at, hence infinity. Once it holds, the answer turns to
        // 0 without a step in between, so the condition is looked at when the property is read.
        Assert.Equal(double.PositiveInfinity, run.Run.SecondsUntilNextStep);

        host.After(7, () => { });
        Assert.Equal(7, run.Run.SecondsUntilNextStep, precision: 6);

        isReady = true;
        Assert.Equal(0, run.Run.SecondsUntilNextStep);
    }

    [Fact]
    public void AFaultEndsOnlyItsOwnRoutine()
    {
        // Select is lazy, so the exception is thrown when the routine is resumed for its second
        // wait, not while it is being started.
        var faulty = host.StartRoutine(
            new[] { Wait.Frame, Wait.Frame }.Select((wait, i) => i == 0 ? wait : throw new IOException("boom")));
        host.StartRoutine(Say("sound", Wait.For(faulty)));
        run.Wait(1);

        Assert.Equal("sound ends", done[^1]);
        run.ExpectError("boom");
    }

    [Fact]
    public void ALerpFactorStartsWithTwoZerosAndEndsWithExactlyOne()
    {
        List<float> factors = [];
        host.StartRoutine(CoroutineHelpers.DoForXSecondsWithLerpFactor(factors.Add, 1));
        // Twenty steps of 0.125 make 2.5 seconds for a routine of 1 second, so the ten values also
        // show that nothing follows the final 1.
        for (var frame = 0; frame < 20; frame++)
        {
            run.Step(0.125);
        }

        Assert.Equal(
            [0, 0, 0.125f, 0.25f, 0.375f, 0.5f, 0.625f, 0.75f, 0.875f, 1], factors.Select(factor => MathF.Round(factor, 3)));
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// An iterator does nothing until it is first advanced. That is why "outer begins" comes before
    /// "inner begins", although the inner call is evaluated first as an argument.
    /// </summary>
    private IEnumerable<Wait> Say(string name, params Wait[] waits)
    {
        done.Add(name + " begins");
        foreach (var wait in waits)
        {
            yield return wait;
        }

        done.Add(name + " ends");
    }

    private sealed class Host : Component;
}
