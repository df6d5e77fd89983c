/*
 * Extends the package's event with what the music and story channels need: swapping the settings,
 * forcing a loop, and reading or moving the volume of the sound that is running. Its answers come
 * from the sources now associated with the event, so they change with each trigger and stop.
 */
using CorvantaGames.Packages.AudioManager;

namespace Veilmoore.Game;

/// <summary>An audio event that can be given another clip, and asked what it is playing and how loud.</summary>
public sealed class VeilmooreAudioEvent(CorvantaGamesAudioClipSO? settings = null, float delay = 0)
    : CorvantaGamesAudioEvent(settings, delay)
{
    public bool OverrideLoop
    {
        get => OverrideIsLoop;
        set => OverrideIsLoop = value;
    }

    private IEnumerable<AudioSource> Sources => GetAssociatedAudioSources.Select(wrapper => wrapper.AudioSource);

    public string GetAudioClipName() => GetAudioClipSO?.GetAudioClip?.Name ?? "";

    /// <summary>
    /// Affects the next trigger only; a source that is already playing keeps its clip.
    /// </summary>
    public void SetAudioClipSo(CorvantaGamesAudioClipSO? clipSettings) => GetAudioClipSO = clipSettings;

    public bool IsPlaying() => Sources.Any(source => source.IsPlaying);

    public bool IsPlayingByName(string audioName)
    {
        var name = NameHelpers.RemoveStoryPrefix(audioName);
        // A finished sound no longer matches, because its wrapper has set the source's clip to
        // null.
        return Sources.FirstOrDefault(source => source.Clip?.Name == name) is { IsPlaying: true };
    }

    public void SetVolume(float volume)
    {
        if (SingleSource() is { } source)
        {
            source.Volume = volume;
        }
        else
        {
            DebugHelpers.Error(LogSubSystem.Audio, "Could not get audio source wrapper - Cannot set volume!", this);
        }
    }

    /// <summary>
    /// Gives 0 unless there is exactly one source, which makes FadeOutAndStop skip the fade and go
    /// straight to the stop.
    /// </summary>
    public float GetVolume() => SingleSource()?.Volume ?? 0;

    /// <summary>
    /// Volume is only defined for a single source: with none or several, this logs an error and
    /// returns null.
    /// </summary>
    private AudioSource? SingleSource()
    {
        var count = GetAssociatedAudioSources.Count;
        if (count == 1)
        {
            return GetAssociatedAudioSources[0].AudioSource;
        }

        var found = count == 0 ? "no" : $"{count}";
        DebugHelpers.Error(
            LogSubSystem.Audio, $"Trying to set volume for {GetAudioClipName()} but {found} audio sources found!", this);
        return null;
    }
}
