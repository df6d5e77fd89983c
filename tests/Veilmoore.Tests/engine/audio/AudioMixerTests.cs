/*
 * Renders the mixer's output into arrays and compares it with the samples of the same files
 * decoded by NVorbis. Sources are started through Play, and each call of Render continues where
 * the last one stopped, so the order of the calls is the timeline. Samples are interleaved in
 * stereo: a frame is two floats, left at even and right at odd indexes. The mixer is reached
 * through AudioMixer.Current, and the engine is disposed after each test.
 */
using NVorbis;

namespace Veilmoore.Tests;

public sealed class AudioMixerTests : IDisposable
{
    private const string Effect = "audio/story/GuitarStrum.ogg";
    private const string Music = "audio/music/Tension.ogg";

    private readonly EngineRun engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(Effect)]
    [InlineData(Music)]
    public void ALoopRepeatsTheFileToTheSample(string path)
    {
        var file = Decode(path);
        Play(new() { Clip = new(path), Loop = true });

        // Half the array's length is the file's number of frames, so this takes exactly one round
        // and the next render must start again at the first sample.
        Assert.True(Render(file.Length / 2).SequenceEqual(file));
        Assert.Equal(file[..4000], Render(2000));
    }

    [Fact]
    public void DelayPitchVolumePanAndFadersShapeTheSound()
    {
        var file = Decode(Effect);
        var mixer = AudioMixer.Current;
        // The groups are nested, so their levels add up: -5 and -15 make -20 decibels, a factor of
        // 0.1.
        var output = mixer.AddGroup("inner", -5, mixer.AddGroup("outer"));
        mixer.SetDecibels("outer", -15);
        Play(new() { Clip = new(Effect), Pitch = 2, Volume = 0.5f, StereoPan = 0.5f, Output = output }, delay: 0.1);

        // A delay of 0.1 seconds is 4410 frames at 44100 a second.
        AssertSilent(Render(4410));
        // At pitch 2 the file lasts half its frames, which is a quarter of its samples.
        var heard = Render(file.Length / 4);
        for (var frame = 0; frame < 5000; frame++)
        {
            // Pitch 2 takes every second frame, so the index moves by four samples. Volume 0.5
            // times 0.1 gives 0.05 on the right, and panning halfway right halves the left to
            // 0.025.
            Assert.Equal(file[frame * 4] * 0.025f, heard[frame * 2], 1e-6);
            Assert.Equal(file[(frame * 4) + 1] * 0.05f, heard[(frame * 2) + 1], 1e-6);
        }

        AssertSilent(Render(4410)[4..]);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("pause")]
    [InlineData("mute")]
    [InlineData("fader")]
    [InlineData("minimise")]
    public void FallsSilentQuicklyButWithoutAJump(string how)
    {
        var file = Decode(Effect);
        var source = Play(new() { Clip = new(Effect), Output = AudioMixer.Current.AddGroup("all") });
        // After 8000 frames the next sample would be number 16000, the one that the fade is
        // measured against.
        Render(8000);
        Action silence = how switch
        {
            "stop" => source.Stop,
            "pause" => source.Pause,
            "mute" => () => source.Mute = true,
            "fader" => () => AudioMixer.Current.SetDecibels("all", -80),
            _ => () => engine.Run.Input.Send(new InputEvent.Pause(true)),
        };
        silence();
        // The step lets the engine handle the change, such as the pause event that was only sent
        // to its input.
        engine.Step();

        // The first sample is still within one percent of the file's, so there is no click, and
        // after 500 frames the sound must be gone entirely.
        Assert.InRange(Render(500)[0] / file[16000], 0.99, 1);
        AssertSilent(Render(500));
    }

    [Fact]
    public void ResumesWhereItPaused()
    {
        var source = Play(new() { Clip = new(Effect) });
        source.Pause();
        // Time passes in the output while paused, but the source must not move on from its first
        // sample.
        Render(8000);
        source.Resume();

        Assert.Equal(Decode(Effect)[..2000], Render(1000));
    }

    [Fact]
    public void ACrowdIsLimitedAndTheLeastImportantGoUnheard()
    {
        var clip = new AudioClip(Effect);
        // The only sound on the right has priority 200. The sounds on the left fill all audible
        // places, so the right channel stays silent.
        Play(new() { Clip = clip, StereoPan = 1, Priority = 200 });
        for (var i = 0; i < AudioMixer.MostAudibleSounds; i++)
        {
            Play(new() { Clip = clip, StereoPan = -1 });
        }

        var heard = Render(8000);
        // Many equal copies would add up far beyond 1, so a peak just below it shows the limiter
        // at work.
        Assert.InRange(heard.Max(Math.Abs), 0.95, 1);
        AssertSilent([.. heard.Where((_, i) => i % 2 == 1)]);
    }

    [Fact]
    public void SteadyMixingAllocatesNothing()
    {
        Play(new() { Clip = new("audio/effects/onButtonClick.ogg"), Loop = true });
        var mixer = AudioMixer.Current;
        // Rendering five seconds first gets one-time allocations out of the way and provides the
        // buffer for the measured rounds.
        var buffer = Render(AudioMixer.SampleRate * 5);

        // The runtime itself allocates now and then on any thread; the mixer would do so in every round.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            mixer.Render(buffer);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));
    }

    [Fact]
    public async Task SourcesComeAndGoWhileAnotherThreadRenders()
    {
        var mixer = AudioMixer.Current;
        AudioClip[] clips = [new(Effect), new(Music)];
        var source = Play(new() { Clip = clips[0] });
        var device = Task.Run(() =>
        {
            var buffer = new float[512];
            for (var i = 0; i < 2000; i++)
            {
                mixer.Render(buffer);
            }
        });
        // Clips are swapped and restarted for as long as the other thread renders, so both keep
        // touching the same source.
        for (var i = 0; !device.IsCompleted; i++)
        {
            source.Clip = clips[i % 2];
            source.Play();
        }

        // Awaiting the task rethrows anything that failed while rendering.
        await device;
        source.Stop();
        engine.Step();
        // The first 500 frames may still hold the fade after Stop.
        AssertSilent(Render(1000)[1000..]);
    }

    private static void AssertSilent(float[] samples) => Assert.Equal(0, samples.Max(Math.Abs));

    private static float[] Render(int frames)
    {
        var samples = new float[frames * 2];
        AudioMixer.Current.Render(samples);
        return samples;
    }

    /// <summary>
    /// TotalSamples counts one channel, so the array holds twice as many. The assertion on the
    /// length fails for a file that is not stereo.
    /// </summary>
    private static float[] Decode(string path)
    {
        using var reader = new VorbisReader(ContentStore.Shipped.Open(path));
        var samples = new float[reader.TotalSamples * 2];
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        return samples;
    }

    private AudioSource Play(AudioSource source, double delay = 0)
    {
        engine.Start(source).Play(delay);
        return source;
    }
}
