using SkiaSharp;

namespace Veilmoore.Engine;

/// <summary>One picture at one size in pixels, from the moment it is asked for until it is released.</summary>
internal sealed class CachedPicture(Task<Raster?> job)
{
    public Task<Raster?> Job { get; } = job;

    public Raster? Raster => !IsReleased && Job.IsCompletedSuccessfully ? Job.Result : null;

    public long Bytes => Raster?.Image.Info.BytesSize64 ?? 0;

    public long LastWanted { get; set; }

    public int Leases { get; set; }

    public bool IsReleased { get; private set; }

    public void MoveWith(Func<SKImage, SKImage?>? upload)
    {
        if (Raster is { } raster && upload?.Invoke(raster.Image) is { } copy)
        {
            raster.Image.Dispose();
            raster.Image = copy;
        }
    }

    /// <summary>Frees the pixels now, or as soon as they exist.</summary>
    public void Release()
    {
        IsReleased = true;
        Job.ContinueWith(
            done => done.Result?.Image.Dispose(),
            TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously);
    }
}
