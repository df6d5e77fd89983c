/*
 * Plays, stops, pauses and mutes sounds for the events that trigger them. PlayAudio takes an idle
 * source from the pool, ties it to the event and starts it; the other calls reach an event's
 * sounds through that tie. Muting goes through the pool instead and so covers every source at
 * once.
 */
namespace CorvantaGames.Packages.AudioManager;

/// <summary>Plays audio events on pooled sources. The first one made outlives its scene; later ones remove themselves.</summary>
public abstract class CorvantaGamesAudioManager : Component
{
    public static CorvantaGamesAudioManager? Instance => InstanceSlot<CorvantaGamesAudioManager>.Holder;

    public required CorvantaGamesAudioSourcePooler corvantaGamesAudioSourcePooler { get; init; }

    public required CorvantaGamesAudioEvent onButtonClick { get; init; }

    /// <summary>
    /// This and the next two default to events without settings, so triggering them only logs a
    /// warning.
    /// </summary>
    public CorvantaGamesAudioEvent onSpecialOfferShown { get; init; } = new();

    public CorvantaGamesAudioEvent onMenuSceneLoaded { get; init; } = new();

    public CorvantaGamesAudioEvent onDefaultEvent { get; init; } = new();

    public void PlayAudio(CorvantaGamesAudioEvent audioEvent)
    {
        // Both checks come before the pool is asked, so an event with nothing to play neither
        // takes a source nor makes the pool grow.
        if (audioEvent.GetAudioClipSO is not { } settings)
        {
            Log.Warning("<color=red>WARNING:</color> AudioClip SO for event audioEvent is empty!");
            return;
        }

        if (settings.GetAudioClip is not { } clip)
        {
            Log.Warning($"<color=red>WARNING:</color> AudioClip SO {settings} doesn't have referenced AudioClip!");
            return;
        }

        var wrapper = corvantaGamesAudioSourcePooler.PoolOneAudioSource();
        wrapper.SetAudioClip(clip);
        audioEvent.SetAssociatedAudioSource(wrapper);
        wrapper.SetupAudioSource(settings, audioEvent.OverrideIsLoop);
        wrapper.PlayDelayed(audioEvent.GetDelay);
    }

    /// <summary>
    /// Leaves TimesUntriggered alone, unlike UntriggerEvent. The music fades rely on this:
    /// SwitchMusic reads a changed count as a stop from outside, and would not start the new clip
    /// if its own fade-out raised it.
    /// </summary>
    public void StopAllAudio(CorvantaGamesAudioEvent audioEvent)
    {
        ForEachSource(audioEvent, wrapper => wrapper.Stop());
        audioEvent.RemoveAssociatedAudioSources();
    }

    public void PauseAudioAll(CorvantaGamesAudioEvent audioEvent) => ForEachSource(audioEvent, wrapper => wrapper.Pause());

    public void ResumeAudioAll(CorvantaGamesAudioEvent audioEvent) => ForEachSource(audioEvent, wrapper => wrapper.Resume());

    /// <summary>
    /// The pool remembers the mute, so sources it makes later start muted too.
    /// </summary>
    public void MuteAudio() => corvantaGamesAudioSourcePooler.MuteAllAudioSources();

    public void UnmuteAudio() => corvantaGamesAudioSourcePooler.UnmuteAllAudioSources();

    protected override void OnCreate() => InstanceSlot<CorvantaGamesAudioManager>.KeepFirst(this);

    /// <summary>
    /// The action must not add to or remove from the event's list, as that would break the loop;
    /// StopAllAudio therefore clears the list only afterwards.
    /// </summary>
    private static void ForEachSource(CorvantaGamesAudioEvent audioEvent, Action<CorvantaGamesAudioSourceWrapper> action)
    {
        foreach (var wrapper in audioEvent.GetAssociatedAudioSources)
        {
            action(wrapper);
        }
    }
}
