/*
 * Runs one reusable source through its cycle: it takes a clip and settings, plays, and is emptied
 * once the sound has ended or been stopped. PlayDelayed starts a routine that watches for the end.
 * The wrapper stays in its event's list after a natural end, until the event is stopped or another
 * event takes the source.
 */
namespace CorvantaGames.Packages.AudioManager;

/// <summary>Drives one pooled source, and empties it when its sound is over.</summary>
public sealed class CorvantaGamesAudioSourceWrapper : Component
{
    private bool applicationPaused;
    private Routine? waitForEnd;

    public required AudioSource AudioSource { get; set; }

    /// <summary>
    /// Lets SetAssociatedAudioSource find the previous owner and drop this wrapper from its list.
    /// </summary>
    internal CorvantaGamesAudioEvent? LastEvent { get; set; }

    public void SetupAudioSource(CorvantaGamesAudioClipSO settings, bool overrideIsLoop)
    {
        AudioSource.Output = settings.Output;
        AudioSource.PlayOnAwake = settings.PlayOnAwake;
        AudioSource.Loop = settings.Loop || overrideIsLoop;
        AudioSource.Priority = settings.Priority;
        AudioSource.Volume = settings.Volume;
        AudioSource.Pitch = settings.Pitch;
        AudioSource.StereoPan = settings.StereoPan;
        AudioSource.Placement =
            new(settings.BypassEffects, settings.BypassReverbZones, settings.SpatialBlend, settings.ReverbZoneMix);

        if (settings.IncreasePitchOnEachPlay)
        {
            // Once the stored pitch has reached the maximum, the steps restart from the minimum:
            // with the default limits and increment, a stored 3 gives 0.1 here and 0.2 is stored.
            var from = settings.Pitch >= settings.PitchMaxValue ? settings.PitchMinValue : settings.Pitch;
            settings.Pitch = from + settings.PitchIncrementOnEachPlay;
            AudioSource.Pitch += settings.Pitch;
        }
    }

    public void SetAudioClip(AudioClip clip) => AudioSource.Clip = clip;

    public void PlayDelayed(float delay)
    {
        AudioSource.Play(delay);
        // The wait left from the previous sound is ended first, so only one routine at a time
        // watches this source.
        waitForEnd?.Stop();
        waitForEnd = StartRoutine(AfterAudioPlayed(ClearAudioSource));
    }

    public void Stop()
    {
        AudioSource.Stop();
        ClearAudioSource();
    }

    public void Pause() => AudioSource.Pause();

    public void Resume() => AudioSource.Resume();

    public void Mute() => AudioSource.Mute = true;

    public void Unmute() => AudioSource.Mute = false;

    /// <summary>
    /// The clip goes so that IsPlayingByName no longer finds the old sound here; SetAudioClip and
    /// SetupAudioSource set both values again before the next play.
    /// </summary>
    public void ClearAudioSource()
    {
        AudioSource.Clip = null;
        AudioSource.Output = null;
    }

    /// <summary>
    /// Keeps the wait below from taking a source that falls silent while the application is paused
    /// for one that has finished.
    /// </summary>
    protected override void OnPause(bool isPaused) => applicationPaused = isPaused;

    private IEnumerable<Wait> AfterAudioPlayed(Action end)
    {
        // A paused sound is not over: clearing it would leave nothing to resume.
        yield return Wait.Until(() => !AudioSource.IsPlaying && !AudioSource.IsPaused && !applicationPaused);
        end();
    }
}
