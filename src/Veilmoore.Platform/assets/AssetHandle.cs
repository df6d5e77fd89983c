namespace Veilmoore.Platform;

/// <summary>A loaded template. Disposing it lets go of its pictures.</summary>
public sealed class AssetHandle(Func<Node> template, IReadOnlyList<PictureLease> leases) : IDisposable
{
    public Func<Node> Result { get; } = template;

    /// <summary>Ends when every picture has been rasterized or has failed to.</summary>
    public Task Ready { get; } = Task.WhenAll(leases.Select(lease => lease.Ready));

    public void Dispose()
    {
        foreach (var lease in leases)
        {
            lease.Dispose();
        }
    }
}
