/*
 * Names the picture that the story controller hands to the cinematic manager.
 */
namespace Veilmoore.Game;

/// <summary>A full-screen picture.</summary>
public sealed class CinematicLine : LineWithNext
{
    public string cinematicName { get; init; } = "";
}
