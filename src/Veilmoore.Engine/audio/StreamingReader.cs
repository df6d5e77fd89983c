namespace Veilmoore.Engine;

/// <summary>Reads a long clip a block at a time, while the thread pool decodes the next block.</summary>
internal sealed class StreamingReader : ISampleReader, IThreadPoolWorkItem
{
    private const int BlockFrames = 8192;

    private readonly Lock gate = new();
    private readonly OggDecoder decoder;
    private StereoFrame[] current = new StereoFrame[BlockFrames];
    private StereoFrame[] ahead = new StereoFrame[BlockFrames];
    private int position = BlockFrames;
    private bool aheadIsReady;
    private bool disposed;

    public StreamingReader(OggDecoder decoder)
    {
        this.decoder = decoder;
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    public StereoFrame Next()
    {
        if (position == BlockFrames)
        {
            lock (gate)
            {
                // Decodes here only if the pool has fallen behind, so that no sample is ever skipped.
                DecodeAhead();
                (current, ahead, position, aheadIsReady) = (ahead, current, 0, false);
            }

            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        return current[position++];
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            decoder.Dispose();
        }
    }

    void IThreadPoolWorkItem.Execute() => DecodeAhead();

    private void DecodeAhead()
    {
        lock (gate)
        {
            if (!aheadIsReady && !disposed)
            {
                decoder.Fill(ahead);
                aheadIsReady = true;
            }
        }
    }
}
