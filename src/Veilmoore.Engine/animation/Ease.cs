namespace Veilmoore.Engine;

/// <summary>Curves from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => t * t * (3 - (2 * t));

    /// <summary>Overshoots a little and settles.</summary>
    public static float Back(float t) => 1 + (2.7f * In(t - 1)) + (1.7f * (t - 1) * (t - 1));

    /// <summary>Goes to 1 and comes back to 0.</summary>
    public static float Pulse(float t) => (1 - MathF.Cos(t * MathF.Tau)) / 2;

    /// <summary>Swings to both sides and dies away at 0.</summary>
    public static float Shake(float t) => MathF.Sin(t * MathF.Tau * 3) * (1 - t);
}
