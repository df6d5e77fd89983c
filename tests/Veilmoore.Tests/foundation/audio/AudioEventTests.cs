/*
 * Exercises single audio events against the pool of sources they play on: trigger, untrigger,
 * volume, pause, pitch and mute. xUnit makes a new instance of the class for each case, so each
 * has its own AudioRun, which Dispose ends. The tests let time pass where a clip has to finish and
 * mostly look at the sources, since these show which sound really holds them.
 */
using CorvantaGames.Packages.AudioManager;

namespace Veilmoore.Tests;

public sealed class AudioEventTests : IDisposable
{
    private readonly AudioRun audio = new();

    public void Dispose() => audio.Dispose();

    [Fact]
    public void OneUntriggerStopsEverySourceOfTheEventAndNoOther()
    {
        var theme = audio.Manager.menuTheme;
        theme.TriggerEvent();
        theme.TriggerEvent();
        audio.Manager.levelUp.TriggerEvent();
        Assert.Equal("MenuTheme MenuTheme levelUp", audio.Playing);
        // With two sources there is no single volume to return, so the call gives 0 and logs the
        // error expected below.
        Assert.Equal(0, theme.GetVolume());
        audio.ExpectError("Trying to set volume for MenuTheme but 2 audio sources found!");

        theme.UntriggerEvent();
        Assert.Equal("levelUp", audio.Playing);
        theme.SetVolume(1);
        audio.ExpectError("Trying to set volume for MenuTheme but no audio sources found!");
        audio.ExpectError("Could not get audio source wrapper - Cannot set volume!");
    }

    [Fact]
    public void UntriggeringAFinishedEventSparesTheSoundThatTookItsSource()
    {
        audio.Manager.levelProgressBar.TriggerEvent();
        // Five seconds outlast the clip, and its source is left without one. menuTheme then takes
        // that same source, so the late untrigger must notice that the source no longer belongs to
        // levelProgressBar.
        audio.Wait(5);
        Assert.Null(Assert.Single(audio.Sources).Clip);
        audio.Manager.menuTheme.TriggerEvent();
        Assert.False(audio.Manager.levelProgressBar.IsPlaying());

        audio.Manager.levelProgressBar.UntriggerEvent();
        Assert.True(Assert.Single(audio.Sources).IsPlaying);
    }

    [Fact]
    public void APausedSoundResumesUnlessItsSourceWasHandedOut()
    {
        var theme = audio.Manager.menuTheme;
        theme.TriggerEvent();
        audio.Manager.PauseAudioAll(theme);
        audio.Wait(1);
        audio.Manager.ResumeAudioAll(theme);
        Assert.Equal("MenuTheme", audio.Playing);

        audio.Manager.PauseAudioAll(theme);
        // The paused source is free to be taken, and levelUp takes it. The resume that follows
        // must leave it alone.
        audio.Manager.levelUp.TriggerEvent();
        audio.Manager.ResumeAudioAll(theme);
        Assert.Equal("levelUp", audio.Playing);
    }

    /// <summary>
    /// Two separate events share one settings object, and the second play differs in pitch from the
    /// first, so the step is kept with the settings. From 3 the second play falls to 0.5 instead of
    /// rising further.
    /// </summary>
    [Theory]
    [InlineData(1, 2.1, 2.3)]
    [InlineData(3, 3.2, 0.5)]
    public void ThePitchStepIsSharedByEveryEventOfTheSettings(float pitch, double first, double second)
    {
        var settings = new CorvantaGamesAudioClipSO
        {
            Name = "Rising",
            GetAudioClip = new("audio/story/Chime.ogg"),
            IncreasePitchOnEachPlay = true,
            Pitch = pitch,
        };
        new VeilmooreAudioEvent(settings).TriggerEvent();
        new VeilmooreAudioEvent(settings).TriggerEvent();

        Assert.Equal([first, second], audio.Sources.Select(source => Math.Round(source.Pitch, 3)));
    }

    [Fact]
    public void MutingReachesSourcesMadeLater()
    {
        audio.Manager.levelUp.TriggerEvent();
        audio.Manager.MuteAudio();
        audio.Manager.levelUp.TriggerEvent();
        Assert.Equal([true, true], audio.Sources.Select(source => source.Mute));

        audio.Manager.UnmuteAudio();
        audio.Manager.levelUp.TriggerEvent();
        Assert.Equal([false, false, false], audio.Sources.Select(source => source.Mute));
    }

    [Fact]
    public void AnEventWithNothingToPlayOnlyWarns()
    {
        // An event without settings is reported under the name audioEvent, one without a clip
        // under the name in its settings. Both stop before a source is made.
        new VeilmooreAudioEvent().TriggerEvent();
        new VeilmooreAudioEvent(new() { Name = "Hollow" }).TriggerEvent();

        Assert.Empty(audio.Sources);
        Assert.Equal(
            [
                "<color=red>WARNING:</color> AudioClip SO for event audioEvent is empty!",
                "<color=red>WARNING:</color> AudioClip SO Hollow doesn't have referenced AudioClip!",
            ],
            audio.Logged.Where(entry => entry.Type == LogType.Warning).Select(entry => entry.Message));
    }
}
