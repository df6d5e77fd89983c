namespace Veilmoore.Engine;

/// <summary>Reads a short clip that was decoded whole.</summary>
internal sealed class MemoryReader(StereoFrame[] frames) : ISampleReader
{
    private int position;

    public StereoFrame Next()
    {
        var frame = frames[position];
        position = (position + 1) % frames.Length;
        return frame;
    }

    public void Dispose()
    {
        // The frames belong to the clip.
    }
}
