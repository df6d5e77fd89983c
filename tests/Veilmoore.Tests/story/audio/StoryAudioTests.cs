/*
 * Checks how StoryAudioControllerSO turns the music and sound names of story lines into playback.
 * The tests request names, move time on with audio.Wait and compare audio.Playing with the names
 * that should be heard. The controller takes its list from the catalogue of the same AudioRun, so
 * the run must exist before the constructor body and is disposed with the test.
 */
namespace Veilmoore.Tests;

public sealed class StoryAudioTests : IDisposable
{
    private readonly AudioRun audio = new();
    private readonly StoryAudioControllerSO story;

    public StoryAudioTests() => story = new() { audioListSO = audio.Catalogue.StoryAudio };

    public void Dispose() => audio.Dispose();

    [Fact]
    public void LinesThatRepeatTheMusicNeitherRestartNorDelayIt()
    {
        story.PlayMusic("Veilmoore_waltz");
        audio.Wait(1);
        story.PlayMusic("Veilmoore_Waltz");
        Assert.False(audio.Manager.IsFadingMusic);

        story.PlayMusic("Sorrow");
        // The repeat comes 0.8 s into the first request and the check 0.7 s later, so the fade
        // must be over 1.5 s after the first request, however recent the second one is.
        audio.Wait(0.8);
        story.PlayMusic("Sorrow");
        audio.Wait(0.7);
        Assert.Equal(("Sorrow", false), (audio.Playing, audio.Manager.IsFadingMusic));
    }

    /// <summary>A quick reader: one line every 0.3 s, where "-" is a line without music.</summary>
    [Theory]
    [InlineData("Waltz Sorrow Wonder", "Wonder")]
    [InlineData("Waltz -", "")]
    [InlineData("Waltz Sorrow -", "")]
    [InlineData("Waltz Sorrow - Sorrow", "Sorrow")]
    [InlineData("Waltz Sorrow Wonder Sorrow Mystery Waltz", "Waltz")]
    public void TheLastLineDecidesTheMusicHoweverFastTheyCome(string lines, string expected)
    {
        foreach (var music in lines.Split(' '))
        {
            // Trimming turns "-" into an empty name, which is how a line without music reaches
            // PlayMusic. "Waltz Sorrow - Sorrow" makes its requests at 0, 0.3, 0.6 and 0.9 s.
            story.PlayMusic(music.Trim('-'));
            audio.Wait(0.3);
        }

        audio.Wait(3);
        Assert.Equal(expected, audio.Playing);
        Assert.All(audio.Sources.Where(source => source.IsPlaying), source => Assert.Equal(1, source.Volume));
    }

    [Fact]
    public void ASoundIsNotDoubledWhileItPlaysButCanBeHeardAgain()
    {
        story.PlaySound("Knock");
        story.PlaySound("Veilmoore_Knock");
        story.PlaySound("Thunder");
        Assert.Equal("Knock Thunder", audio.Playing);

        audio.Wait(10);
        story.PlaySound("Knock");
        Assert.Equal("Knock", audio.Playing);
    }

    [Fact]
    public void AnUnknownNameIsAnErrorAndStopsItsChannel()
    {
        story.PlayMusic("Waltz");
        story.PlaySound("Wind");
        story.PlaySound("Kazoo");
        // A failed sound name leaves the music alone, while a failed music name ends the Waltz.
        Assert.Equal("Waltz", audio.Playing);
        story.PlayMusic("Polka");
        Assert.Equal("", audio.Playing);

        audio.ExpectError("Did not find sound with name Kazoo! Not doing anything.");
        audio.ExpectError("Did not find music with name Polka! Stopping music.");
        audio.ExpectError("Could not find audio by name");
    }
}
