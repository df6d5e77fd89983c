namespace Veilmoore.Platform;

/// <summary>
/// Object templates by address, each with the pictures that must be ready before it is first shown. An address is the
/// name of the art it comes from: letters, digits, "_" and "-".
/// </summary>
public sealed class AssetCatalogue
{
    private readonly Dictionary<string, (Func<Node> Template, IReadOnlyList<PictureUse> Pictures)> assets = [];

    /// <exception cref="ArgumentException">The address is malformed or taken.</exception>
    public void Register(string address, Func<Node> template, params IReadOnlyList<PictureUse> pictures)
    {
        if (!CanBeAddress(address))
        {
            throw new ArgumentException($"{address} cannot be an address.", nameof(address));
        }

        assets.Add(address, (template, pictures));
    }

    /// <summary>The addresses that one key answers to: none when nothing is there.</summary>
    /// <returns>Nothing when the key cannot be an address, so that no asset will ever be found by it.</returns>
    public IReadOnlyList<string>? Locate(string key) => CanBeAddress(key) ? [.. Answers(key)] : null;

    /// <summary>The addresses that any of the keys answers to, in the keys' order and each once.</summary>
    public IReadOnlyList<string> Locate(IEnumerable<string> keys) => [.. keys.SelectMany(Answers).Distinct()];

    /// <summary>Starts rasterizing an asset's pictures, which are kept until the handle is disposed.</summary>
    /// <exception cref="KeyNotFoundException">Nothing is registered at the address.</exception>
    public AssetHandle Load(string address)
    {
        var (template, pictures) = assets[address];
        return new(template, [.. pictures.Select(use => Run.Current.Screen.Pictures.Lease(use.Picture, use.Size))]);
    }

    private static bool CanBeAddress(string key) =>
        key.Length > 0 && key.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-');

    private IEnumerable<string> Answers(string key) => assets.ContainsKey(key) ? [key] : [];
}
