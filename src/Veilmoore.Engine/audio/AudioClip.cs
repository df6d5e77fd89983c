using NVorbis;

namespace Veilmoore.Engine;

/// <summary>
/// An Ogg Vorbis file of the content, such as "audio/music/Waltz.ogg". Nothing is decoded until a device listens or the
/// clip is read ahead; then a short clip is decoded once and kept, and a long one is streamed. A missing or broken file is
/// an error and silence.
/// </summary>
public sealed class AudioClip
{
    private const double LongestKeptSeconds = 0.65;

    private readonly Run run = Run.Current;
    private readonly int mainThread = Environment.CurrentManagedThreadId;
    private readonly Lazy<(long Frames, int Rate)> format;
    private readonly Lazy<StereoFrame[]> decoded;

    public AudioClip(string path)
    {
        Path = path;
        Name = System.IO.Path.GetFileNameWithoutExtension(path);
        format = new(ReadFormat);
        decoded = new(DecodeWhole);
    }

    public string Path { get; }

    /// <summary>The file's name without folder or extension.</summary>
    public string Name { get; }

    /// <summary>In seconds; 0 when the file cannot be read.</summary>
    public double Length => (double)Frames / SampleRate;

    internal long Frames => format.Value.Frames;

    internal int SampleRate => format.Value.Rate;

    /// <summary>
    /// Starts reading the clip's length off the main thread, which for a long file means reading to its end, so that
    /// playing it later does not hold a frame.
    /// </summary>
    public Task ReadAhead() => format.IsValueCreated ? Task.CompletedTask : Task.Run(() => format.Value);

    /// <summary>
    /// Reads the clips' lengths one after another on another thread, and decodes those short enough to keep, so that
    /// none is read as it first plays.
    /// </summary>
    public static Task ReadAhead(IEnumerable<AudioClip> clips)
    {
        var list = clips.Where(clip => !clip.decoded.IsValueCreated).ToList();
        return list.Count == 0 ? Task.CompletedTask : Task.Run(() => list.ForEach(clip => clip.Prepare()));
    }

    internal ISampleReader OpenReader() =>
        Length > LongestKeptSeconds ? new StreamingReader(NewDecoder()) : new MemoryReader(decoded.Value);

    private void Prepare()
    {
        if (Length is > 0 and <= LongestKeptSeconds)
        {
            _ = decoded.Value;
        }
    }

    private OggDecoder NewDecoder() =>
        new(() => run.Content.Open(Path), error => run.MainThread.Post(() => Report(error)));

    private (long, int) ReadFormat()
    {
        try
        {
            using var stream = run.Content.Open(Path);
            using var reader = new VorbisReader(stream, closeOnDispose: false);
            return reader is { TotalSamples: > 0, SampleRate: > 0 }
                ? (reader.TotalSamples, reader.SampleRate)
                : throw new InvalidDataException("The file holds no sound.");
        }
        catch (Exception error)
        {
            // The decoder has no exception type of its own for a damaged file.
            if (Environment.CurrentManagedThreadId == mainThread)
            {
                Report(error);
            }
            else
            {
                run.MainThread.Post(() => Report(error));
            }

            return (0, AudioMixer.SampleRate);
        }
    }

    private StereoFrame[] DecodeWhole()
    {
        var frames = new StereoFrame[Frames];
        using var decoder = NewDecoder();
        decoder.Fill(frames);
        return frames;
    }

    private void Report(Exception error) => Log.Error($"Could not read the sound {Path}: {error.Message}");
}
