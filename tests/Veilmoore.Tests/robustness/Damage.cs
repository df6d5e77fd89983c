using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Veilmoore.Tests;

internal enum Harm
{
    Empty,
    Malformed,
    WrongType,

    /// <summary>The right shape, with the largest whole number in place of every amount.</summary>
    HugeAmounts,

    /// <summary>Far too long a text, of digits alone.</summary>
    Huge,

    /// <summary>The right shape, with every amount below zero.</summary>
    NegativeAmounts,
}

/// <summary>One harm done to one key, or to all of them at once.</summary>
internal sealed partial record Damage(string Key, Harm Harm)
{
    public const string EveryKey = "all";

    /// <summary>Damaged with all the others, these would keep the tour from the screens that read those.</summary>
    private static readonly string[] OnlyAlone = [RemoteConfigKeys.AppVersionAndroid, "introComplete"];

    /// <summary>Every harm to all keys at once, then to each key alone in a fixed shuffled order.</summary>
    public static IEnumerable<Damage> Of(IEnumerable<string> keys)
    {
        var harms = Enum.GetValues<Harm>();
        Damage[] single = [.. from key in keys.Order(StringComparer.Ordinal) from harm in harms select new Damage(key, harm)];
        new Random(1).Shuffle(single);
        return harms.Select(harm => new Damage(EveryKey, harm)).Concat(single);
    }

    public bool Hits(string key) => Key == key || (Key == EveryKey && !OnlyAlone.Contains(key));

    public object ToSaved(object sound) => (Harm, sound) switch
    {
        (Harm.WrongType, string) => 7,
        (Harm.WrongType, _) => new byte[] { 1, 2 },
        (Harm.HugeAmounts, int) => int.MaxValue,
        (Harm.HugeAmounts, float) => float.MaxValue,
        (Harm.NegativeAmounts, int) => -5,
        (Harm.NegativeAmounts, float) => -5f,
        _ => ToText($"{sound}"),
    };

    public string ToRemote(JToken? sound) => Harm == Harm.WrongType ? "[7, true]" : ToText($"{sound}");

    public override string ToString() => $"{Key}-{Harm}";

    // Not the digits of a code such as "TO1", nor a row's own number, so that the value is still taken for a table.
    [GeneratedRegex("""(?<![A-Za-z\d]|levelNumber": )\d+""")]
    private static partial Regex Amount();

    private string ToText(string sound) => Harm switch
    {
        Harm.Empty => "",
        Harm.Malformed => sound[..(sound.Length / 2)] + "{\"#_,<",
        Harm.Huge => new('9', 1_000_000),
        Harm.HugeAmounts => Amount().Replace(sound, $"{int.MaxValue}"),
        _ => Amount().Replace(sound, "-5"),
    };
}
