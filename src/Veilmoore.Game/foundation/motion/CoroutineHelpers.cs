namespace Veilmoore.Game;

/// <summary>Routines that do something over time, or wait for something with a time-out.</summary>
public static class CoroutineHelpers
{
    /// <summary>Calls the action once a frame with a factor that rises from 0, and last of all with exactly 1.</summary>
    public static IEnumerable<Wait> DoForXSecondsWithLerpFactor(Action<float> action, float duration)
    {
        var current = Time.Now;
        var end = current + duration;
        while ((float)current < (float)end)
        {
            action(Math.Max(0, (float)(1 - ((end - current) / duration))));
            current = Time.Now;
            yield return Wait.Frame;
        }

        action(1);
    }

    public static IEnumerable<Wait> LerpFloatForXSeconds(float start, float target, float duration, Action<float> action)
    {
        for (var t = 0f; t < 1 && duration > 0;)
        {
            action(float.Lerp(start, target, t));
            t += Time.Delta / duration;
            yield return Wait.Frame;
        }

        action(target);
    }

    public static IEnumerable<Wait> WaitForConditionOrTimer(Func<bool> condition, float timeoutSeconds, float checkInterval)
    {
        var start = Time.Now;
        while (!condition() && !IsTimeout(start, Time.Now, timeoutSeconds))
        {
            yield return checkInterval == 0 ? Wait.Frame : Wait.Seconds(checkInterval);
        }
    }

    public static bool IsTimeout(double startTime, double currentTime, float timeout) => timeout <= currentTime - startTime;

    /// <summary>Ends on the condition, or when the value has stood still for longer than a time-out other than 0.</summary>
    public static IEnumerable<Wait> WaitForConditionOrValueUnchanged(
        Func<bool> breakCondition, Func<int> valueGetter, float timeoutSeconds, float stepSeconds, int initialValue)
    {
        var previous = initialValue;
        var deadline = Time.Now + timeoutSeconds;
        while (!breakCondition())
        {
            var value = valueGetter();
            deadline = value == previous ? deadline : Time.Now + timeoutSeconds;
            previous = value;
            if (timeoutSeconds != 0 && Time.Now > deadline)
            {
                yield break;
            }

            yield return Wait.Seconds(stepSeconds);
        }
    }
}
