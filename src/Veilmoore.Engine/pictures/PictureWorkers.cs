namespace Veilmoore.Engine;

/// <summary>
/// Makes pictures on a few threads, those that a frame is waiting for before those made ahead of their use, so that a
/// screen that has just opened never queues behind a level's preload. One thread is always left to the former, so that
/// none of them waits for a large picture made ahead to be finished either.
/// </summary>
internal sealed class PictureWorkers(int count)
{
    private readonly Lock gate = new();
    private readonly LinkedList<PictureJob> wanted = [];
    private readonly LinkedList<PictureJob> ahead = [];
    private int running;
    private int makingAhead;

    /// <summary>As many as leave a core for the frames and one for the renderer, and no more than make a difference.</summary>
    public static int ForThisMachine => Math.Clamp(Environment.ProcessorCount - 2, 2, 7);

    public PictureJob Start(Func<Raster?> make, bool isWanted)
    {
        var job = new PictureJob(make);
        lock (gate)
        {
            job.Place = (isWanted ? wanted : ahead).AddLast(job);
            if (running < count)
            {
                running++;
                ThreadPool.UnsafeQueueUserWorkItem(_ => Work(), null);
            }
        }

        return job;
    }

    /// <summary>A frame waits for a picture that was asked for ahead: it goes to the back of the pictures wanted now.</summary>
    public void Hurry(PictureJob job)
    {
        lock (gate)
        {
            if (job.Place?.List == ahead)
            {
                ahead.Remove(job.Place);
                wanted.AddLast(job.Place);
            }
        }
    }

    /// <summary>Drops a picture nobody wants any more, unless it is being made already.</summary>
    public void Cancel(PictureJob job)
    {
        lock (gate)
        {
            if (job.Place is not { List: { } queue } place)
            {
                return;
            }

            queue.Remove(place);
            job.Place = null;
        }

        job.Done.TrySetResult(null);
    }

    private void Work()
    {
        var isAhead = false;
        while (true)
        {
            PictureJob job;
            lock (gate)
            {
                makingAhead -= isAhead ? 1 : 0;
                isAhead = wanted.First is null;
                if ((wanted.First ?? (makingAhead < count - 1 ? ahead.First : null)) is not { } next)
                {
                    running--;
                    return;
                }

                next.List!.Remove(next);
                makingAhead += isAhead ? 1 : 0;
                job = next.Value;
                job.Place = null;
            }

            job.Run();
        }
    }
}

/// <summary>One picture to be made, and the task that it is made by.</summary>
internal sealed class PictureJob(Func<Raster?> make)
{
    public TaskCompletionSource<Raster?> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Where it waits in a queue, until a worker takes it.</summary>
    public LinkedListNode<PictureJob>? Place { get; set; }

    public void Run()
    {
        try
        {
            Done.TrySetResult(make());
        }
        catch (Exception fault)
        {
            Done.TrySetException(fault);
        }
    }
}
