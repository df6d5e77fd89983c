using Newtonsoft.Json;

namespace Veilmoore.Game;

/// <summary>A drawn character's row in the cast file. The first clothes and hair are worn until a line changes them.</summary>
public sealed record CastMember(string name, IReadOnlyList<string> clothes, IReadOnlyList<string> hairs)
{
    public static IReadOnlyList<CastMember> ReadAll(ContentStore content) =>
        JsonConvert.DeserializeObject<List<CastMember>>(content.ReadText("config/cast.json")) ?? [];
}
