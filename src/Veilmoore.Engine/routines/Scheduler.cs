/*
 * Keeps routines in the order they were started and drives them once per Resume. Start runs a
 * routine to its first wait at once. StopAll only marks routines; the next Resume disposes their
 * steps and then drops them.
 */
namespace Veilmoore.Engine;

/// <summary>Resumes a run's routines, oldest first, and knows how long they let it sleep.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];

    public Routine Start(Routine routine, Clock clock)
    {
        routines.Add(routine);
        routine.Advance(clock);
        return routine;
    }

    public void Resume(Clock clock)
    {
        // Counted by index, because a resumed step may start a routine and so lengthen the list.
        for (var i = 0; i < routines.Count; i++)
        {
            routines[i].ResumeIfDue(clock);
        }

        routines.RemoveAll(static routine => routine.IsSpent);
    }

    public void StopAll(Component owner, bool includingDelayedCalls)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && (includingDelayedCalls || routine.EndsWhenInactive))
            {
                routine.Stop();
            }
        }
    }

    public double SecondsUntilDue(Clock clock)
    {
        // Stays infinite when no running routine has a time to wake at.
        var soonest = double.PositiveInfinity;
        foreach (var routine in routines)
        {
            if (routine.IsRunning)
            {
                soonest = Math.Min(soonest, routine.SecondsUntilDue(clock));
            }
        }

        return soonest;
    }
}
