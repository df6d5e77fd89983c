/*
 * Finds the clip settings that a story line asks for by comparing the line's name with the name of
 * each AudioClip, not with the settings' own Name.
 */
using CorvantaGames.Packages.AudioManager;

namespace Veilmoore.Game;

/// <summary>The music and sounds that story lines can name.</summary>
public sealed class AudioListSO
{
    /// <summary>
    /// AudioCatalogue hands over its list while it is still empty and fills it afterwards, so this
    /// must keep the same list and not a copy.
    /// </summary>
    public IReadOnlyList<CorvantaGamesAudioClipSO> allAudioClips { get; init; } = [];

    public CorvantaGamesAudioClipSO? GetAudio(string audioName)
    {
        // If several clips match, the first in the list wins.
        var found = allAudioClips.FirstOrDefault(settings => IsSoundNameEqual(settings, audioName));
        if (found is null)
        {
            DebugHelpers.Error(LogSubSystem.Audio, $"Could not find audio by name {audioName}!", this);
        }

        return found;
    }

    public bool IsSoundNameEqual(CorvantaGamesAudioClipSO settings, string comparingName)
    {
        if (settings.GetAudioClip is { } clip)
        {
            return IsNamed(clip.Name, comparingName);
        }

        DebugHelpers.Error(LogSubSystem.Audio, $"AudioClipSO {settings.Name} has no AudioClip set!", this);
        // Counts as no match, so GetAudio goes on to the next clip.
        return false;
    }

    public bool IsSoundNameEqual(VeilmooreAudioEvent audioEvent, string comparingName) =>
        IsNamed(audioEvent.GetAudioClipName(), comparingName);

    private static bool IsNamed(string clipName, string nameWithStoryPrefix) =>
        NameHelpers.AreAssetNamesEqual(clipName, nameWithStoryPrefix, false, true);
}
