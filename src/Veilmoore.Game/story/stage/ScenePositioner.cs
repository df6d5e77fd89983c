/*
 * Turns named places into coordinates and moves the camera and the background along x, either at
 * once or over time. Callers speak in ScenePosition values, GetPosition gives the point for each,
 * and GetBackgroundPositionForCameraScenePosition gives the x that the background needs for a
 * camera at that place. Timed moves are routines that raise IsCameraMoving while they run. The
 * intro pan chains two such moves in a routine of its own, whose handle is kept until
 * StopIntroCameraMovement is called.
 */
using static Veilmoore.Game.ScenePosition;

namespace Veilmoore.Game;

/// <summary>
/// Names the places of the stage and moves the camera between them. The background travels with the camera but stops
/// a little short, which is what makes it seem far away. Positions are in world units, with y pointing up.
/// </summary>
public sealed class ScenePositioner : Component
{
    /// <summary>As a duration: however long an ordinary camera move takes.</summary>
    public const float DefaultDuration = -1;

    /// <summary>
    /// In world units: with the default places a camera at -5.95 still counts as Left, while one at
    /// -5.5 is Unknown.
    /// </summary>
    private const float AnchorTolerance = 0.1f;

    /// <summary>
    /// The car places are left out, so a camera standing at -1.5 is reported as Unknown rather than
    /// CarLeft.
    /// </summary>
    private static readonly ScenePosition[] CameraPositions = [Left, Right, Center];

    private Routine? levelIntroCameraMovementCoroutine;

    public required Camera mainCamera { get; init; }

    public required Node background { get; init; }

    public Vector2 leftPosition { get; init; } = new(-6, 0);

    public Vector2 centerPosition { get; init; } = Vector2.Zero;

    public Vector2 rightPosition { get; init; } = new(6, 0);

    public Vector2 carLeftPosition { get; init; } = new(-1.5f, -1);

    public Vector2 carRightPosition { get; init; } = new(1.5f, -1);

    public float cameraMovementDurationSeconds { get; init; } = 0.4f;

    public float backgroundOffsetFromCamera { get; init; } = 1;

    public bool IsCameraMoving { get; private set; }

    /// <summary>Stays true after the pan has ended by itself, until it is stopped.</summary>
    public bool IsIntroCameraMovementActive => levelIntroCameraMovementCoroutine is not null;

    /// <summary>
    /// Converts between the camera's own units and world units, so that the sums in this class can
    /// stay in world units.
    /// </summary>
    public float CameraX
    {
        get => mainCamera.X / MovementHelpers.WorldUnit;
        private set => mainCamera.X = value * MovementHelpers.WorldUnit;
    }

    public float BackgroundX
    {
        get => background.Offset.X / MovementHelpers.WorldUnit;
        private set => background.Offset = background.Offset with { X = value * MovementHelpers.WorldUnit };
    }

    /// <summary>
    /// Only these exact names stand on the left; any other name, known or not, gets the right.
    /// </summary>
    public static ScenePosition GetIntendedScenePositionForCharacter(string characterName) =>
        characterName is CharacterListSO.Me or "MeIntro" or "You" ? Left : Right;

    public static bool AreScenePositionsFarAway(ScenePosition one, ScenePosition other) =>
        (one, other) is (Left, Right) or (Right, Left);

    public Vector2 GetPosition(ScenePosition position) => position switch
    {
        Left => leftPosition,
        Right => rightPosition,
        Center => centerPosition,
        CarLeft => carLeftPosition,
        CarRight => carRightPosition,
        _ => Unsupported($"position for ScenePosition.{position}"),
    };

    /// <summary>
    /// Only x is compared. Unknown is passed as the fallback because the enum's own default value
    /// is Left, which would pass for a real match.
    /// </summary>
    public ScenePosition GetScenePositionForCamera(Vector2 position) =>
        CameraPositions.FirstOrDefault(place => Math.Abs(GetPosition(place).X - position.X) < AnchorTolerance, Unknown);

    public ScenePosition GetCurrentCameraPosition() => GetScenePositionForCamera(new Vector2(CameraX, 0));

    /// <param name="relativeToCenter">For a camera in the middle that should see what it would see from that side.</param>
    public Vector2 GetBackgroundPositionForCameraScenePosition(ScenePosition cameraPosition, bool relativeToCenter) =>
        cameraPosition switch
        {
            Left => new((relativeToCenter ? centerPosition : leftPosition).X + backgroundOffsetFromCamera, 0),
            Right => new((relativeToCenter ? centerPosition : rightPosition).X - backgroundOffsetFromCamera, 0),
            Center => Vector2.Zero,
            _ => Unsupported($"background position for CameraPosition.{cameraPosition}"),
        };

    public void TeleportCameraToPosition(ScenePosition position) => CameraX = GetPosition(position).X;

    /// <summary>
    /// Puts the background on the place itself, without the offset that keeps it short of the
    /// camera.
    /// </summary>
    public void TeleportBackgroundToPosition(ScenePosition position) => BackgroundX = GetPosition(position).X;

    public void TeleportCameraAndbackgroundToPosition(ScenePosition position)
    {
        TeleportCameraToPosition(position);
        // With the default values, Left puts the camera at -6 and the background at -5, Right
        // gives 6 and 5, and Center gives 0 for both.
        BackgroundX = GetBackgroundPositionForCameraScenePosition(position, relativeToCenter: false).X;
    }

    public IEnumerable<Wait> MoveCameraAndBackgroundToScenePosition(
        ScenePosition cameraGoal, float seconds = DefaultDuration, ScenePosition? backgroundGoalRelativeToCenter = null)
    {
        // The starting points are read once, when the routine first runs, because each step
        // overwrites both properties and the interpolation needs fixed ends.
        var (cameraFrom, backgroundFrom) = (CameraX, BackgroundX);
        var cameraTo = GetPosition(cameraGoal).X;
        // A separate background goal is measured from the centre: Left gives 0 + 1 = 1, so a
        // camera at 0 sees the background shifted just as a camera at -6 sees it at -5. Without
        // one, the background follows the camera's goal.
        var backgroundTo = GetBackgroundPositionForCameraScenePosition(
            backgroundGoalRelativeToCenter ?? cameraGoal, backgroundGoalRelativeToCenter is not null).X;

        IsCameraMoving = true;
        // Any negative duration selects the ordinary one, while zero is passed on as given.
        yield return Wait.For(CoroutineHelpers.DoForXSecondsWithLerpFactor(
            factor => (CameraX, BackgroundX) =
                (float.Lerp(cameraFrom, cameraTo, factor), float.Lerp(backgroundFrom, backgroundTo, factor)),
            seconds < 0 ? cameraMovementDurationSeconds : seconds));
        IsCameraMoving = false;
    }

    public void StartIntroCameraMovement()
    {
        if (IsIntroCameraMovementActive)
        {
            Log.Warning("Attempted to start level intro camera movement, but it is already happening - not doing anything.");
            return;
        }

        levelIntroCameraMovementCoroutine = StartRoutine(Pan());

        IEnumerable<Wait> Pan()
        {
            // The pan starts from wherever the camera stands, and the second move reads its
            // starting points only after the first has ended.
            yield return Wait.For(MoveCameraAndBackgroundToScenePosition(Right, 3));
            yield return Wait.For(MoveCameraAndBackgroundToScenePosition(Center, 1.5f));
        }
    }

    public void StopIntroCameraMovement()
    {
        if (levelIntroCameraMovementCoroutine is null)
        {
            Log.Warning("Attempted to stop level intro camera movement, but it is not happening - not doing anything.");
            return;
        }

        // A move stopped midway never reaches the line that lowers IsCameraMoving, so it is
        // lowered here. Clearing the handle is what lets the pan be started again. The camera is
        // not moved, so it stays where the pan left it.
        levelIntroCameraMovementCoroutine.Stop();
        (levelIntroCameraMovementCoroutine, IsCameraMoving) = (null, false);
    }

    /// <summary>
    /// Returns a vector so that it can serve as a switch arm. A camera sent to CarLeft by
    /// TeleportCameraAndbackgroundToPosition goes to -1.5, for instance, while the background gets
    /// 0 and an error is logged.
    /// </summary>
    private Vector2 Unsupported(string what)
    {
        DebugHelpers.Error(LogSubSystem.Gameplay, $"Getting {what} not supported! Returning zero!", this);
        return Vector2.Zero;
    }
}
