namespace Veilmoore.Engine;

/// <summary>Keeps a picture rasterized ahead of its use, until disposed.</summary>
public sealed class PictureLease : IDisposable
{
    private CachedPicture? picture;

    internal PictureLease(CachedPicture? picture)
    {
        this.picture = picture;
        picture?.Leases += 1;
    }

    public Task Ready => picture?.Job ?? Task.CompletedTask;

    public void Dispose()
    {
        picture?.Leases -= 1;
        picture = null;
    }
}
