using Newtonsoft.Json;

namespace Veilmoore.Game;

/// <summary>A drawn character's row in the cast file. The first clothes and hair are worn until a line changes them.</summary>
/// <param name="crown">How far the top of the head is from the top of the art.</param>
public sealed record CastMember(string name, float crown, IReadOnlyList<string> clothes, IReadOnlyList<string> hairs)
{
    public IReadOnlyList<Outfit> Outfits => [.. clothes.Select(outfit => Wearable("Clothes", outfit))];

    public IReadOnlyList<Outfit> HairStyles => [.. hairs.Select(style => Wearable("Hair", style))];

    public static IReadOnlyList<CastMember> ReadAll(ContentStore content) =>
        JsonConvert.DeserializeObject<List<CastMember>>(content.ReadText("config/cast.json")) ?? [];

    public string Picture(string file) => $"characters/{name}/{file}";

    private Outfit Wearable(string kind, string key) =>
        new($"{NameHelpers.GetCharacterAssetName(name)}_{kind}_{key}", Picture($"{kind.ToLowerInvariant()}-{key}"));
}
