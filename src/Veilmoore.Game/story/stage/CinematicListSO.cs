/*
 * Finds a cinematic's template by the asset name that NameHelpers builds from the cinematic's and
 * the story's names, ignoring case.
 */
namespace Veilmoore.Game;

/// <summary>Every full-screen picture of every story.</summary>
public sealed class CinematicListSO
{
    public required IReadOnlyList<StageTemplate> allCinematics { get; init; }

    public StageTemplate? GetCinematic(string cinematicName, string storyName)
    {
        var assetName = NameHelpers.GetCinematicAssetName(cinematicName, storyName);
        var found = allCinematics.FirstOrDefault(one => one.name.Equals(assetName, StringComparison.OrdinalIgnoreCase));
        // The log gives the name as asked for, not the built one.
        if (found is null)
        {
            DebugHelpers.Error(LogSubSystem.Gameplay, $"Could not find cinematic by name {cinematicName}!", this);
        }

        return found;
    }
}
