namespace Veilmoore.Game;

/// <summary>Routines that move a node between places on the canvas.</summary>
public static class MovementHelpers
{
    /// <summary>Canvas units in one world unit, the measure of stage distances and flight speeds.</summary>
    public const float WorldUnit = 180;

    public static IEnumerable<Wait> MoveObject(Node node, Vector2 start, Vector2 goal, float duration) =>
        CoroutineHelpers.DoForXSecondsWithLerpFactor(
            factor => node.WorldPosition = Vector2.Lerp(start, goal, Math.Clamp(factor, 0, 1)), duration);

    public static IEnumerable<Wait> MoveObjectQuadraticBezierCurve(
        Node node, Vector2 start, Vector2 control, Vector2 goal, float duration) =>
        CoroutineHelpers.DoForXSecondsWithLerpFactor(
            factor => node.WorldPosition = CalculateQuadraticBezierPoint(factor, start, control, goal), duration);

    public static Vector2 CalculateQuadraticBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) =>
        ((1 - t) * (1 - t) * p0) + (2 * (1 - t) * t * p1) + (t * t * p2);
}
