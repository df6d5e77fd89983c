using System.Runtime.InteropServices;
using NVorbis;

namespace Veilmoore.Tests;

/// <summary>Listens to what the real program plays, through SDL's driver that writes the sound to a file.</summary>
[Trait("Needs", "Display")]
public sealed class SoundInAWindowTests
{
    private const int Presses = 6;
    private const int Rate = AudioMixer.SampleRate;

    [Fact]
    public void TheMapsThemePlaysEvenlyAndUnclippedAndEveryPressIsHeardOverIt()
    {
        var (settings, save, returningPlayer) = Rehearse();
        var recording = Path.Combine(Path.GetTempPath(), $"veilmoore-sound-{Guid.NewGuid():N}.raw");
        List<long> pressedAt = [];
        try
        {
            using (var window = new RealWindow(recording))
            {
                using (var file = new SqliteSaveFile(Path.Combine(window.DataDir, "save.db")))
                {
                    file.Write(returningPlayer);
                }

                window.Open();
                window.Until("the map", () => window.Count("DayMenu") > 0);
                Thread.Sleep(3000);
                for (var press = 0; press < Presses; press++)
                {
                    pressedAt.Add(new FileInfo(recording).Length / sizeof(float) / AudioMixer.Channels);
                    window.Click(press % 2 == 0 ? settings : save);
                    Thread.Sleep(1500);
                }

                Assert.Equal(0, window.Close());
            }

            var sound = new Recording(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray());
            // The first and last stretches are cut by the music starting and stopping somewhere inside them.
            var music = sound.Loudness(Rate / 2).SkipWhile(loudness => loudness < -60).Skip(1).SkipLast(1).ToList();
            var click = Recording.Decode(Path.Combine(AppContext.BaseDirectory, "content/audio/effects", "onButtonClick.ogg"));

            Assert.True(music.Count > 10, "The map played no music.");
            Assert.All(music, loudness => Assert.InRange(loudness, -40, -12));
            Assert.InRange(music.Max() - music.Min(), 0, 15);
            Assert.InRange(sound.Peak, 0.05, 0.98);
            // Where the file stood at a press is only roughly where the press is heard: SDL writes ahead in blocks.
            Assert.All(pressedAt, at =>
            {
                var (heard, before) = (sound.Likeness(click, at - (Rate * 6 / 10), at + Rate),
                    sound.Likeness(click, at - (Rate * 14 / 10), at - (Rate * 8 / 10)));
                Assert.True(heard > 0.3, $"The press {at / (double)Rate:F1} s in was not heard.");
                Assert.True(before < 0.2, "The music alone sounds like a press.");
            });
        }
        finally
        {
            File.Delete(recording);
        }
    }

    /// <summary>Plays without a window first, for a returning player's save and the places of two buttons.</summary>
    private static (Vector2 Settings, Vector2 Save, Dictionary<string, object?> Saved) Rehearse()
    {
        using var game = Play.From(Saves.AfterTutorial);
        game.Settle();
        var saved = game.Platform.Save.Values.ToDictionary(entry => entry.Key, object? (entry) => entry.Value);
        var settings = game.PointThatReaches(game.ReachableButtons().Single(button => button.Name == "Settings"));
        game.Tap("Settings");
        var save = game.PointThatReaches(game.ReachableButtons().Single(button => button.Name == "Save"));
        return (settings ?? throw new PlayFailure("No settings button."),
            save ?? throw new PlayFailure("No save button."), saved);
    }

    /// <summary>The left channel of interleaved stereo samples.</summary>
    private sealed class Recording(float[] interleaved)
    {
        private readonly float[] left = [.. interleaved.Where((_, index) => index % AudioMixer.Channels == 0)];

        public double Peak => interleaved.Length == 0 ? 0 : interleaved.Max(MathF.Abs);

        /// <summary>The first channel of a sound file.</summary>
        public static float[] Decode(string path)
        {
            using var reader = new VorbisReader(path);
            var samples = new float[reader.TotalSamples * reader.Channels];
            var read = reader.ReadSamples(samples, 0, samples.Length);
            return [.. samples.Take(read).Where((_, index) => index % reader.Channels == 0)];
        }

        /// <summary>The loudness of each stretch of that many samples, in decibels of full scale.</summary>
        public IEnumerable<double> Loudness(int length)
        {
            for (var start = 0; start + length <= left.Length; start += length)
            {
                var part = left.AsSpan(start, length);
                yield return 10 * Math.Log10(Math.Max(Dot(part, part) / length, 1e-12));
            }
        }

        /// <summary>
        /// How closely the recording follows a sound that starts somewhere between two samples, as a correlation from 0
        /// to 1: high where the sound was played over the music, near 0 where the music plays alone.
        /// </summary>
        public double Likeness(float[] sound, long from, long to)
        {
            var best = 0.0;
            var energy = Dot(sound, sound);
            for (var start = (int)Math.Max(0, from); start < to && start + sound.Length <= left.Length; start++)
            {
                var part = left.AsSpan(start, sound.Length);
                best = Math.Max(best, Dot(part, sound) / Math.Sqrt(Math.Max(Dot(part, part) * energy, 1e-12)));
            }

            return best;
        }

        private static double Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
        {
            var (wide, width) = (Vector<float>.Zero, Vector<float>.Count);
            var i = 0;
            for (; i + width <= a.Length; i += width)
            {
                wide += new Vector<float>(a[i..]) * new Vector<float>(b[i..]);
            }

            double sum = Vector.Sum(wide);
            for (; i < a.Length; i++)
            {
                sum += a[i] * b[i];
            }

            return sum;
        }
    }
}
