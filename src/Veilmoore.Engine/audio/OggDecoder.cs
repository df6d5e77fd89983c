using NVorbis;

namespace Veilmoore.Engine;

/// <summary>Decodes an Ogg Vorbis file round and round. A file that fails is reported once and is silent from there on.</summary>
internal sealed class OggDecoder(Func<Stream> open, Action<Exception> report) : IDisposable
{
    private readonly float[] samples = new float[4096];
    private VorbisReader? reader;
    private bool failed;

    public void Fill(Span<StereoFrame> frames)
    {
        try
        {
            while (!failed && !frames.IsEmpty)
            {
                var count = Read(frames);
                if (count == 0)
                {
                    // Opening again, unlike seeking, is exact to the sample.
                    Dispose();
                    count = Read(frames);
                }

                frames = count > 0 ? frames[count..] : throw new InvalidDataException("The file holds no sound.");
            }
        }
        catch (Exception error)
        {
            // A damaged file makes the decoder throw all kinds of things, and none may reach the device's thread.
            failed = true;
            report(error);
        }

        frames.Clear();
    }

    public void Dispose()
    {
        reader?.Dispose();
        reader = null;
    }

    private int Read(Span<StereoFrame> frames)
    {
        reader ??= new VorbisReader(open(), closeOnDispose: true);
        var channels = reader.Channels;
        var count = reader.ReadSamples(samples, 0, Math.Min(frames.Length, samples.Length / channels) * channels) / channels;
        var right = Math.Min(1, channels - 1);
        for (var i = 0; i < count; i++)
        {
            frames[i] = new StereoFrame(samples[i * channels], samples[(i * channels) + right]);
        }

        return count;
    }
}
