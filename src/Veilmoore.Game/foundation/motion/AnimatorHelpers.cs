namespace Veilmoore.Game;

/// <summary>Checks and waits on the first layer of an animator.</summary>
public static class AnimatorHelpers
{
    /// <summary>How often a wait that need not be exact looks again.</summary>
    public static readonly Wait PointOne = Wait.Seconds(0.1);

    /// <summary>
    /// Waits until the state has played once or has been left. States are entered the moment they are asked for, so
    /// call this after asking; a state that is not current by then has been replaced, and is not waited for.
    /// </summary>
    public static IEnumerable<Wait> WaitUntilFirstLoopOfAnimationFinished(Animator animator, string stateName, bool exact = false)
    {
        while (IsPlayingFirstLoopOfAnimatorState(animator, stateName))
        {
            // A hidden animator stands still, and polling it would keep the game awake until it is shown again.
            yield return Wait.Until(
                () => animator.Node.IsActiveInScene || !IsPlayingFirstLoopOfAnimatorState(animator, stateName));
            yield return exact ? Wait.Frame : PointOne;
        }
    }

    public static bool IsPlayingFirstLoopOfAnimatorState(Animator animator, string stateName) =>
        animator.CurrentState == stateName && IsPlayingFirstLoopOfCurrentAnimation(animator);

    public static bool IsPlayingFirstLoopOfCurrentAnimation(Animator animator) => animator.NormalizedTime < 1;

    /// <summary>Plays a state, and gives the wait for its first loop.</summary>
    public static Wait PlayAndWait(this Animator animator, string stateName, bool exact = false)
    {
        animator.Play(stateName);
        return animator.WaitForCurrentState(exact);
    }

    /// <summary>Sets a trigger, and gives the wait for the first loop of the state it leads to.</summary>
    public static Wait TriggerAndWait(this Animator animator, string trigger, bool exact = false)
    {
        animator.SetTrigger(trigger);
        return animator.WaitForCurrentState(exact);
    }

    private static Wait WaitForCurrentState(this Animator animator, bool exact) =>
        Wait.For(WaitUntilFirstLoopOfAnimationFinished(animator, animator.CurrentState, exact));
}
