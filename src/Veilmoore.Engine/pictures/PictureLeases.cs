namespace Veilmoore.Engine;

/// <summary>The pictures of a screen made ahead of its showing, kept together until disposed.</summary>
public sealed class PictureLeases(IReadOnlyList<PictureLease> leases) : IDisposable
{
    public void Dispose()
    {
        foreach (var lease in leases)
        {
            lease.Dispose();
        }
    }
}
