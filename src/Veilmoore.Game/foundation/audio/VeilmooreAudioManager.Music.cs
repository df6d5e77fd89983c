using CorvantaGames.Packages.AudioManager;

namespace Veilmoore.Game;

// The music channel, the themes and the fades between them.
public sealed partial class VeilmooreAudioManager
{
    private const float fadeDuration = 1;
    private const float fadingDuration = 0.35f;

    private Routine? themeFadeOut;
    private Routine? themeFadeIn;
    private Routine? themeChange;

    /// <summary>The one music channel; it takes the settings of whichever music plays.</summary>
    public VeilmooreAudioEvent musicEvent { get; } = new();

    public required VeilmooreAudioEvent menuTheme { get; init; }

    public required VeilmooreAudioEvent VictorTheme { get; init; }

    public required VeilmooreAudioEvent AsherTheme { get; init; }

    public required VeilmooreAudioEvent HunterTheme { get; init; }

    public VeilmooreAudioEvent ActiveTheme { get => field ?? menuTheme; private set; }

    /// <summary>The music switch that is running.</summary>
    public Routine? fadeCoroutine { get => field is { IsRunning: true } ? field : null; set; }

    public bool IsFadingMusic => fadeCoroutine is not null;

    /// <summary>The music that the running switch is heading for.</summary>
    public CorvantaGamesAudioClipSO? GoalFadeMusic { get; private set; }

    public void SetActiveTheme(VeilmooreAudioEvent theme) => ActiveTheme = theme;

    /// <summary>Gives the music channel the menu theme, and starts it if it is silent.</summary>
    public void PlayMenuMusic()
    {
        musicEvent.SetAudioClipSo(menuTheme.GetAudioClipSO);
        if (!musicEvent.IsPlaying())
        {
            musicEvent.TriggerEvent();
        }
    }

    public void FadeMusic(CorvantaGamesAudioClipSO? newMusic) => fadeCoroutine = StartRoutine(SwitchMusic(newMusic));

    public void MusicFadeOut() => Restart(ref themeFadeOut, FadeOutAndStop(ActiveTheme));

    public void MusicFadeIn() => Restart(ref themeFadeIn, FadeIn(ActiveTheme));

    public void MusicFadeOutFadeIn(VeilmooreAudioEvent theme) => Restart(ref themeChange, ChangeTheme(theme));

    /// <summary>Fades out what plays and fades in the clip, if any. Stopping the music meanwhile calls the switch off.</summary>
    public IEnumerable<Wait> SwitchMusic(CorvantaGamesAudioClipSO? musicClip)
    {
        _ = musicClip?.GetAudioClip?.ReadAhead();
        GoalFadeMusic = musicClip;
        var stops = musicEvent.TimesUntriggered;
        if (musicEvent.IsPlaying())
        {
            yield return Wait.For(FadeOutAndStop(musicEvent));
        }

        if (musicClip is not null && musicEvent.TimesUntriggered == stops)
        {
            musicEvent.SetAudioClipSo(musicClip);
            musicEvent.OverrideLoop = true;
            yield return Wait.For(StartAndFadeIn(musicEvent));
        }

        fadeCoroutine = null;
        GoalFadeMusic = null;
    }

    public IEnumerable<Wait> FadeOutAndStop(VeilmooreAudioEvent audioEvent)
    {
        var stops = audioEvent.TimesUntriggered;
        if (audioEvent.GetVolume() is > 0 and var volume)
        {
            yield return Wait.For(Fade(audioEvent, volume, 0, fadeDuration));
        }

        // If it was stopped during the fade, whatever it plays now is someone else's.
        if (audioEvent.TimesUntriggered == stops)
        {
            StopAllAudio(audioEvent);
        }
    }

    public IEnumerable<Wait> StartAndFadeIn(VeilmooreAudioEvent audioEvent)
    {
        audioEvent.TriggerEvent();
        audioEvent.SetVolume(0);
        yield return Wait.For(FadeIn(audioEvent));
    }

    private static IEnumerable<Wait> FadeIn(VeilmooreAudioEvent audioEvent) =>
        Fade(audioEvent, 0, audioEvent.GetAudioClipSO?.Volume ?? 0, fadingDuration);

    /// <summary>Moves the event's volume, for as long as it still has the sound to move.</summary>
    private static IEnumerable<Wait> Fade(VeilmooreAudioEvent audioEvent, float from, float to, float seconds)
    {
        var stops = audioEvent.TimesUntriggered;
        using var steps = CoroutineHelpers.LerpFloatForXSeconds(from, to, seconds, audioEvent.SetVolume).GetEnumerator();
        while (audioEvent.TimesUntriggered == stops && audioEvent.GetAssociatedAudioSources.Count > 0 && steps.MoveNext())
        {
            yield return steps.Current;
        }
    }

    private IEnumerable<Wait> ChangeTheme(VeilmooreAudioEvent theme)
    {
        _ = theme.GetAudioClipSO?.GetAudioClip?.ReadAhead();
        if (ActiveTheme.IsPlaying())
        {
            yield return Wait.For(FadeOutAndStop(ActiveTheme));
        }

        SetActiveTheme(theme);
        yield return Wait.For(StartAndFadeIn(theme));
    }

    private void Restart(ref Routine? running, IEnumerable<Wait> steps)
    {
        running?.Stop();
        running = StartRoutine(steps);
    }
}
