namespace Veilmoore.Platform;

/// <summary>Object templates by address, each with the pictures that must be ready before it is first shown.</summary>
public sealed class AssetCatalogue
{
    private readonly Dictionary<string, (Func<Node> Template, IReadOnlyList<PictureUse> Pictures)> assets = [];

    public void Register(string address, Func<Node> template, params IReadOnlyList<PictureUse> pictures) =>
        assets.Add(address, (template, pictures));

    public bool Has(string address) => assets.ContainsKey(address);

    /// <summary>Starts rasterizing an asset's pictures, which are kept until the handle is disposed.</summary>
    /// <exception cref="KeyNotFoundException">Nothing is registered at the address.</exception>
    public AssetHandle Load(string address)
    {
        var (template, pictures) = assets[address];
        return new(template, [.. pictures.Select(use => Run.Current.Screen.Pictures.Lease(use.Picture, use.Size))]);
    }
}
