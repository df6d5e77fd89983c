namespace Veilmoore.Game;

/// <summary>Routines that other routines are made of.</summary>
public static class CoroutineHelpers
{
    /// <summary>Calls the action once a frame with a value on its way from start to target, and last with the target.</summary>
    public static IEnumerable<Wait> LerpFloatForXSeconds(float start, float target, float duration, Action<float> action)
    {
        for (var t = 0f; t < 1; t += Time.Delta / duration)
        {
            action(float.Lerp(start, target, t));
            yield return Wait.Frame;
        }

        action(target);
    }
}
