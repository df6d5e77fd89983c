/*
 * Covers the audio manager as a whole: the saved switch, its life across scenes, music fades, and
 * the catalogue read from the shipped settings. Fades advance with game time, so the tests start
 * one, wait for part of it, and read Playing and the volume on the way. FadeMusic swaps clips on
 * the one musicEvent, whereas the MusicFade methods fade the events of the themes themselves and
 * keep ActiveTheme on the latest.
 */
namespace Veilmoore.Tests;

public sealed class AudioManagerTests
{
    /// <summary>
    /// A device with no saved value starts with sound on, just as a saved 1 does.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void TheSavedSwitchDecidesWhetherAnythingIsHeard(int? saved, bool isOn)
    {
        using var audio = new AudioRun(savedSwitch: saved);
        audio.Manager.menuTheme.TriggerEvent();
        audio.Manager.levelUp.TriggerEvent();
        Assert.Equal(isOn, IsHeard());

        // Nothing is triggered again here, so sounds that were started while the switch was off
        // must become audible once it is on.
        audio.Manager.ToggleMasterAudio(!isOn);
        Assert.Equal(!isOn, IsHeard());
    }

    [Fact]
    public void TheFirstManagerPlaysOnAcrossScenesAndLaterOnesGo()
    {
        using var audio = new AudioRun();
        // The manager built by AudioRun has to go first, or it would stay the instance and the one
        // in the first Hall would be the duplicate.
        audio.Manager.Node.Destroy();
        audio.Run.Scenes.Register("Hall", () => new Node { AudioLayout.Build(audio.Catalogue) });
        audio.Step();
        audio.Run.Scenes.Load("Hall");
        audio.Step();
        var first = audio.Manager;
        first.menuTheme.TriggerEvent();
        audio.Run.Scenes.Load("Hall");
        audio.Wait(1);

        Assert.Same(first, Assert.Single(audio.Run.Scenes.FindAll<VeilmooreAudioManager>()));
        Assert.Equal("MenuTheme", audio.Playing);
    }

    [Fact]
    public void ASwitchFadesOutThenInAndThenTheRunSleeps()
    {
        using var audio = new AudioRun();
        var manager = audio.Manager;
        manager.FadeMusic(manager.menuTheme.GetAudioClipSO);
        audio.Wait(1);
        manager.FadeMusic(manager.AsherTheme.GetAudioClipSO);
        // Each half of the switch takes about a second: after 0.5 s the old clip is near volume
        // 0.5, and after 1.2 s the new one is already rising. The tolerance of 0.06 leaves room
        // for the length of a frame.
        audio.Wait(0.5);
        Assert.Equal("MenuTheme", audio.Playing);
        Assert.Equal(0.5, manager.musicEvent.GetVolume(), 0.06);

        audio.Wait(0.7);
        Assert.Equal("AsherTheme", audio.Playing);
        Assert.InRange(manager.musicEvent.GetVolume(), 0.2, 0.8);

        audio.Wait(600);
        Assert.Equal(("AsherTheme", 1, false), (audio.Playing, manager.musicEvent.GetVolume(), manager.IsFadingMusic));
        // An infinite wait means that nothing is left to wake the run, so a fade must end its own
        // updates when it is done.
        Assert.Equal(double.PositiveInfinity, audio.Run.SecondsUntilNextStep);

        manager.FadeMusic(null);
        audio.Wait(2);
        // Fading to nothing when nothing plays must not leave IsFadingMusic set.
        manager.FadeMusic(null);
        Assert.Equal(("", false), (audio.Playing, manager.IsFadingMusic));
    }

    [Fact]
    public void MusicOnTwoSourcesStopsAtOnceForTheNext()
    {
        using var audio = new AudioRun();
        var manager = audio.Manager;
        manager.musicEvent.SetAudioClipSo(manager.menuTheme.GetAudioClipSO);
        manager.musicEvent.TriggerEvent();
        // The second trigger gives the event a second source, so there is no single volume to
        // fade. FadeMusic then changes clips at once, which is why no wait precedes the check.
        manager.musicEvent.TriggerEvent();
        manager.FadeMusic(manager.HunterTheme.GetAudioClipSO);

        Assert.Equal("HunterTheme", audio.Playing);
        audio.ExpectError("but 2 audio sources found!");
    }

    [Fact]
    public void ThemesFadeOnTheirOwnEventsAndTheLatestChangeWins()
    {
        using var audio = new AudioRun();
        var manager = audio.Manager;
        manager.ActiveTheme.TriggerEvent();
        manager.MusicFadeIn();
        Assert.Equal(0, manager.menuTheme.GetVolume());
        audio.Wait(1);

        manager.MusicFadeOutFadeIn(manager.AsherTheme);
        audio.Wait(0.5);
        // This call lands in the middle of the change to AsherTheme and has to replace it;
        // otherwise both themes could end up playing.
        manager.MusicFadeOutFadeIn(manager.VictorTheme);
        audio.Wait(2);
        Assert.Equal(("VictorTheme", 1), (audio.Playing, manager.ActiveTheme.GetVolume()));

        manager.MusicFadeOut();
        audio.Wait(2);
        Assert.Equal("", audio.Playing);
    }

    [Fact]
    public void EveryShippedFileIsInTheCatalogueAndPlayable()
    {
        using var audio = new AudioRun();
        var files = audio.Run.Content.List("audio");
        Assert.NotEmpty(files);
        foreach (var path in files)
        {
            // The file name without its extension is the key in the catalogue. A missing clip
            // counts as length 0, which falls outside the range and fails the test.
            var settings = audio.Catalogue.Event(Path.GetFileNameWithoutExtension(path)).GetAudioClipSO;
            Assert.Equal(path, settings?.GetAudioClip?.Path);
            Assert.InRange(settings?.GetAudioClip?.Length ?? 0, 0.1, 90);
        }
    }

    [Theory]
    [InlineData("""{ "sections": { "effects": { "clips": { "levelUp": { "volume": "loud" } } } } }""")]
    [InlineData("""{ "sections": 7 }""")]
    [InlineData("{ nonsense")]
    public void UnreadableSettingsAreErrorsAndSilence(string json)
    {
        using var audio = new AudioRun(ContentStore.Shipped.With("config/audio.json", json));
        audio.Manager.levelUp.TriggerEvent();

        Assert.Equal("", audio.Playing);
        audio.ExpectError("Could not read config/audio.json");
        audio.ExpectError("has no clip called");
    }

    private static bool IsHeard()
    {
        var samples = new float[8000];
        AudioMixer.Current.Render(samples);
        // Only the second half of the buffer counts, so sound confined to its first 4000 samples
        // is not taken as heard.
        return samples[4000..].Any(sample => sample != 0);
    }
}
