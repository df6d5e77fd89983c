/*
 * Makes a cinematic from the loader's assets as a child of its own node, and keeps its animator so
 * that IsCinematicPlaying can tell whether the first loop is still running. ShowCinematic sets the
 * animator and the shown flag together and HideCinematic clears both, so the question of playing
 * belongs between those two calls.
 */
namespace Veilmoore.Game;

/// <summary>Shows one of the level's preloaded cinematics over the whole stage.</summary>
public sealed class CinematicSceneManager : Component
{
    private Animator? currentCinematicAnimator;

    public bool IsAnyCinematicShown { get; private set; }

    public void ShowCinematic(string cinematicName, string storyName)
    {
        var assetName = NameHelpers.GetCinematicAssetName(cinematicName, storyName);
        if (InstanceSlot<AssetLoader>.Required.GetGameObjectAsset(assetName)?.Invoke() is not { } cinematic)
        {
            Error($"Could not find cinematic with name {cinematicName} - not doing anything!");
            return;
        }

        Node.Add(cinematic);
        (currentCinematicAnimator, IsAnyCinematicShown) = (cinematic.Get<Animator>(), true);
        // A cinematic without an animator still counts as shown, but IsCinematicPlaying then logs
        // an error and answers false.
        if (currentCinematicAnimator is null)
        {
            Error("Current cinematic has no animator!");
        }
    }

    public void HideCinematic()
    {
        TransformHelpers.RemoveAllChildrenInParent(Node);
        (currentCinematicAnimator, IsAnyCinematicShown) = (null, false);
    }

    public bool IsCinematicPlaying()
    {
        if (currentCinematicAnimator is null)
        {
            Error("Checking if cinematic is playing but no current cinematic animator - returning false!");
            return false;
        }

        return AnimatorHelpers.IsPlayingFirstLoopOfCurrentAnimation(currentCinematicAnimator);
    }

    private void Error(string message) => DebugHelpers.Error(LogSubSystem.Gameplay, message, this);
}
