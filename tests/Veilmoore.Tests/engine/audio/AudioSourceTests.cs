/*
 * Checks when a source counts as playing, using the engine's clock alone: nothing here renders
 * sound. The expected end is computed from the clip's length, pitch and delay, and AssertEndsAfter
 * tests just before and after it. The engine reads the shipped content plus one file that is
 * broken on purpose.
 */
namespace Veilmoore.Tests;

public sealed class AudioSourceTests : IDisposable
{
    private const string Path = "audio/story/Chime.ogg";

    private readonly EngineRun engine = new(ContentStore.Shipped.With("audio/noise.ogg", "OggS, but no more than that"));

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(0.5, 1.5)]
    public void PlaysForItsDelayAndLengthWithoutADeviceOrFrames(float pitch, double delay)
    {
        var clip = new AudioClip(Path);
        var source = engine.Start(new AudioSource { Clip = clip, Pitch = pitch });
        source.Play(delay);
        Assert.True(source.IsPlaying);
        Assert.Equal(double.PositiveInfinity, engine.Run.SecondsUntilNextStep);

        // At pitch 0.5 with a delay of 1.5, the end comes after 1.5 seconds plus twice the clip's
        // length.
        AssertEndsAfter(source, delay + (clip.Length / pitch));
    }

    [Fact]
    public void PausesAndChangesOfPitchCountFromWhenTheyHappen()
    {
        var clip = new AudioClip(Path);
        var source = engine.Start(new AudioSource { Clip = clip });
        source.Play();
        engine.Wait(1);
        source.Pause();
        engine.Wait(60);
        Assert.False(source.IsPlaying);

        source.Resume();
        engine.Wait(1);
        source.Pitch = 2;
        // Two seconds of the clip were used at normal pitch, and the minute of pause does not
        // count. The rest runs at double speed, so it takes half as long.
        AssertEndsAfter(source, (clip.Length - 2) / 2);
    }

    [Fact]
    public void ALoopThatIsSwitchedOffFinishesItsRoundAndCannotBeRevived()
    {
        var clip = new AudioClip(Path);
        var source = engine.Start(new AudioSource { Clip = clip, Loop = true });
        source.Play();
        // Ten and a half lengths end in the middle of a round, which leaves half a length to play
        // once looping is off.
        engine.Wait(clip.Length * 10.5);
        source.Loop = false;
        AssertEndsAfter(source, clip.Length / 2);

        source.Loop = true;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void FollowsItsNode()
    {
        var source = engine.Start(new AudioSource { Clip = new(Path), PlayOnAwake = true });
        Assert.True(source.IsPlaying);
        source.Node.Active = false;
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData("audio/missing.ogg", false)]
    [InlineData("audio/noise.ogg", false)]
    [InlineData("audio/noise.ogg", true)]
    public async Task AnUnreadableFileIsOneErrorAndSilence(string path, bool isReadAhead)
    {
        var source = engine.Start(new AudioSource { Clip = new(path), Loop = true });
        if (isReadAhead)
        {
            // Reading ahead finds the broken file before Play does, and this must not add a second
            // error.
            await source.Clip!.ReadAhead();
            engine.Step();
        }

        source.Play();
        source.Play();

        Assert.False(source.IsPlaying);
        // IgnoreErrors returns how many errors named the path: one, although Play was called
        // twice.
        Assert.Equal(1, engine.IgnoreErrors(path));
    }

    /// <summary>
    /// Leaves a tolerance of one millisecond on either side of the expected end.
    /// </summary>
    private void AssertEndsAfter(AudioSource source, double seconds)
    {
        engine.Wait(seconds - 0.001);
        Assert.True(source.IsPlaying);
        engine.Wait(0.002);
        Assert.False(source.IsPlaying);
    }
}
