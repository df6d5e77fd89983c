/*
 * Looks a name up in the audio list and passes what it finds to the audio manager for its music or
 * sound channel. A name already playing is left alone, and without a manager nothing is played or
 * stopped. An unknown name is logged and stops its channel.
 */
namespace Veilmoore.Game;

/// <summary>Plays the music and the short sounds that story lines name.</summary>
public sealed class StoryAudioControllerSO
{
    public required AudioListSO audioListSO { get; init; }

    /// <summary>Fades to the music unless it is playing or on its way already. A blank name is silence.</summary>
    public void PlayMusic(string? name)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            StopMusic();
            return;
        }

        if (VeilmooreAudioManager.Instance is not { } manager || manager.musicEvent.IsPlayingByName(name))
        {
            return;
        }

        if (audioListSO.GetAudio(name) is not { } music)
        {
            DebugHelpers.Error(LogSubSystem.Gameplay, $"Did not find music with name {name}! Stopping music.", this);
            StopMusic();
        }
        else if (!manager.IsFadingMusic || manager.GoalFadeMusic != music)
        {
            // Repeating a name while the fade to it is under way does not get here, so the running
            // fade is left to finish.
            manager.FadeMusic(music);
        }
    }

    public void PlaySound(string name)
    {
        if (VeilmooreAudioManager.Instance?.soundEvent is not { } channel || channel.IsPlayingByName(name))
        {
            return;
        }

        if (audioListSO.GetAudio(name) is not { } sound)
        {
            DebugHelpers.Error(LogSubSystem.Gameplay, $"Did not find sound with name {name}! Not doing anything.", this);
            StopSound();
            return;
        }

        // TriggerEvent takes no clip, so the channel has to be given the new one first.
        channel.SetAudioClipSo(sound);
        channel.TriggerEvent();
    }

    public void StopMusic() => VeilmooreAudioManager.Instance?.musicEvent.UntriggerEvent();

    public void StopSound() => VeilmooreAudioManager.Instance?.soundEvent.UntriggerEvent();
}
