/*
 * Drives animators with simulated time and checks their states, tweens, cues and layers. Each test
 * starts its animator in an EngineRun and moves the clock with Wait. An infinite
 * SecondsUntilNextStep means that nothing is left to do, which is how the tests see that an
 * animator sleeps.
 */
namespace Veilmoore.Tests;

public class AnimatorTests
{
    [Fact]
    public void ATriggerActsAtOnceAndAFinishedStateHoldsAndSleeps()
    {
        using var run = new EngineRun();
        var (value, cues) = (-1f, 0);
        var animator = run.Start(new Animator(
            new Motion("Open", 1).On("Show").Tween(v => value = v, 10, 20, Ease.Linear).At(0.5f, () => cues++)));

        animator.SetTrigger("Show");
        Assert.Equal(("Open", 10f), (animator.CurrentState, value));
        // At double speed the motion of one second ends after 0.5, so 0.6 is enough to finish it
        // and pass its cue once.
        animator.Speed = 2;
        run.Wait(0.6);

        Assert.Equal(("Open", 20f, 1f, 1), (animator.CurrentState, value, animator.NormalizedTime, cues));
        Assert.Equal(double.PositiveInfinity, run.Run.SecondsUntilNextStep);
    }

    [Fact]
    public void WaitingForAHiddenAnimatorCostsNothingAndGoesOnWhenItIsShown()
    {
        using var run = new EngineRun();
        var node = run.Show(new Node());
        var animator = node.Add(new Animator(new Motion("In", 1)));
        // The routine runs on a second animator, so hiding the first one's node holds up the wait
        // without stopping the routine's owner.
        var waiting = run.Start(new Animator()).StartRoutine([animator.PlayAndWait("In", exact: true)]);

        node.Active = false;
        run.Wait(2);
        Assert.Equal((true, double.PositiveInfinity), (waiting.IsRunning, run.Run.SecondsUntilNextStep));

        node.Active = true;
        run.Wait(1.2);
        Assert.False(waiting.IsRunning);
    }

    [Fact]
    public void ALoopRestsAfterItsTimesAndAMutedLayerStandsStill()
    {
        using var run = new EngineRun();
        var (loops, talks) = (0, 0);
        // Three rounds of 0.5 seconds end after 1.5, well within the five waited. The muted layer
        // must not count a single round in that time.
        var animator = run.Start(new Animator(
            new AnimatorLayer("Body", new Motion("Sway", 0.5f).AtEnd(() => loops++).Looping(3).Then("Rest"), new Motion("Rest")),
            new AnimatorLayer("Talk", new Motion("Talk", 0.5f).AtEnd(() => talks++).Looping()).Muted()));
        animator.Play("Sway");
        animator.Play("Talk");
        run.Wait(5);
        Assert.Equal((3, 0, "Rest"), (loops, talks, animator.CurrentState));

        animator.SetLayerWeight("Talk", 1);
        // Rounds end at 0.5 and 1.0 seconds, and the third would end at 1.5, hence two.
        run.Wait(1.2);
        Assert.Equal(2, talks);
    }

    [Fact]
    public void TracksOnOnePropertyTakeTurns()
    {
        using var run = new EngineRun();
        var node = run.Show(new Node());
        // The first fade holds its starting 0.2 until second 1 and its final 1 after 1.5. The
        // second fade takes over only at 2.5, so at second 2 the alpha is still 1.
        node.Add(new Animator(new Motion("Blink", 3).Fade(node, 0.2f, 1, start: 1, end: 1.5f).Fade(node, 1, 0, start: 2.5f)))
            .Play("Blink");

        Assert.Equal(0.2f, node.Alpha);
        run.Wait(2);
        Assert.Equal(1, node.Alpha);
        run.Wait(2);
        Assert.Equal(0, node.Alpha);
    }
}
