/*
 * Checks where the camera and background of the story stage come to rest. The tests read a place
 * from a camera position, run a timed move as a routine, and run the intro pan. The two that move
 * the stage finish the open line first and then teleport it, so the distance to cover is known.
 */
using static Veilmoore.Game.ScenePosition;

namespace Veilmoore.Tests;

public sealed class ScenePositionerTests
{
    /// <summary>
    /// The anchors lie at -6, 0 and 6. A camera 0.09 off still counts as there, while one 0.15 off
    /// (-5.85) does not.
    /// </summary>
    [Theory]
    [InlineData(-5.95f, Left)]
    [InlineData(6.09f, Right)]
    [InlineData(0.05f, Center)]
    [InlineData(-5.85f, Unknown)]
    [InlineData(3, Unknown)]
    public void TheCameraIsAtAPlaceOnlyWhenItIsAlmostOnItsAnchor(float x, ScenePosition place)
    {
        using var game = InlineLevel.Open("Narrator: Here.\n@end");
        Assert.Equal(place, game.Story.scenePositioner.GetScenePositionForCamera(new Vector2(x, 0)));
    }

    // The background stays a unit behind the camera, towards the middle; a goal of its own is taken from the middle.
    [Theory]
    [InlineData(Left, null, -1, -6, -5)]
    [InlineData(Right, null, 3, 6, 5)]
    [InlineData(Center, null, -1, 0, 0)]
    [InlineData(Center, Right, -1, 0, -1)]
    [InlineData(Center, Left, 3, 0, 1)]
    public void AMoveTakesItsTimeAndEndsExactlyOnItsGoals(
        ScenePosition camera, ScenePosition? background, float seconds, float cameraX, float backgroundX)
    {
        using var game = InlineLevel.Open("Narrator: Here.\n@end");
        var stage = game.Story.scenePositioner;
        game.FinishLine();
        // The start is never the goal: Left is approached from Right, and the other two from Left,
        // so there is a distance to cover.
        stage.TeleportCameraAndbackgroundToPosition(camera == Left ? Right : Left);

        var move = stage.StartRoutine(stage.MoveCameraAndBackgroundToScenePosition(camera, seconds, background));
        // Negative seconds select the default of 0.4, so the checks fall at 0.3 and 0.5 seconds;
        // for 3 they fall at 2.9 and 3.1.
        var duration = seconds < 0 ? 0.4 : seconds;
        game.Wait(duration - 0.1);
        Assert.True(stage.IsCameraMoving && move.IsRunning);
        game.Wait(0.2);

        Assert.Equal((false, cameraX, backgroundX), (stage.IsCameraMoving, stage.CameraX, stage.BackgroundX));
    }

    [Fact]
    public void TheIntroPanStartsOnceAndStopsWhereItIs()
    {
        using var game = InlineLevel.Open("Narrator: Here.\n@end");
        var stage = game.Story.scenePositioner;
        game.FinishLine();
        stage.TeleportCameraAndbackgroundToPosition(Left);

        stage.StartIntroCameraMovement();
        game.Wait(1.5);
        stage.StartIntroCameraMovement();
        game.Wait(1.4);
        // This is 2.9 seconds after the first start. Had the second start begun the pan again, the
        // camera would be only 1.4 seconds into it.
        Assert.InRange(stage.CameraX, 5, 6);

        game.Wait(2);
        Assert.Equal((0, 0, false), (stage.CameraX, stage.BackgroundX, stage.IsCameraMoving));
        // The pan counts as active after the camera has come to rest, until it is stopped; the
        // second stop only logs.
        Assert.True(stage.IsIntroCameraMovementActive);
        stage.StopIntroCameraMovement();
        stage.StopIntroCameraMovement();

        Assert.False(stage.IsIntroCameraMovementActive);
        Assert.Equal(
            ["Attempted to start level intro camera movement, but it is already happening - not doing anything.",
             "Attempted to stop level intro camera movement, but it is not happening - not doing anything."],
            game.Logged.Select(line => line.Message).Where(message => message.StartsWith("Attempted", StringComparison.Ordinal)));
    }
}
