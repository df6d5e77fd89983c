using SkiaSharp;

namespace Veilmoore.Engine;

/// <summary>One picture at one size in pixels, from the moment it is asked for until it is released.</summary>
internal sealed class CachedPicture(PictureJob work)
{
    public PictureJob Work { get; } = work;

    public Task<Raster?> Job => Work.Done.Task;

    public Raster? Raster => !IsReleased && Job.IsCompletedSuccessfully ? Job.Result : null;

    public long Bytes => Raster?.Image.Info.BytesSize64 ?? 0;

    public long LastWanted { get; set; }

    public int Leases { get; set; }

    public bool IsReleased { get; private set; }

    /// <summary>Whether the pixels have been offered to the host, which happens once.</summary>
    public bool IsMoved { get; private set; }

    /// <summary>Hands finished pixels to the host once. False when there was nothing to hand over.</summary>
    public bool MoveWith(Func<SKImage, SKImage?>? upload)
    {
        if (IsMoved || Raster is not { } raster)
        {
            return false;
        }

        IsMoved = true;
        if (upload?.Invoke(raster.Image) is { } copy)
        {
            raster.Image.Dispose();
            raster.Image = copy;
        }

        return true;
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
