namespace Veilmoore.Tests;

/// <summary>What a play earned of each currency, and the least that it paid for anything at each kind of place.</summary>
internal sealed record Takings(Dictionary<string, long> Earned, Dictionary<string, int> CheapestPayment)
{
    public static Takings Of(Play game) => new(
        game.Sent("cg_earn_virtual_currency").GroupBy(sent => $"{sent["currency_name"]}")
            .ToDictionary(sent => sent.Key, sent => sent.Sum(each => (long)each["earn_amount"])),
        game.Sent("cg_spend_virtual_currency").GroupBy(sent => $"{sent["currency_name"]} at {sent["spend_place_name"]}")
            .ToDictionary(sent => sent.Key, sent => sent.Min(each => (int)(long)each["spend_amount"])));

    /// <summary>Where this play came off better than one on sound values: more of a currency, or something cheaper.</summary>
    public List<string> GainsOver(Takings sound) =>
    [
        .. from earned in Earned
           where earned.Value > sound.Earned.GetValueOrDefault(earned.Key)
           select $"{earned.Value} {earned.Key} earned, not {sound.Earned.GetValueOrDefault(earned.Key)}",
        .. from paid in CheapestPayment
           where sound.CheapestPayment.TryGetValue(paid.Key, out var usual) && paid.Value < usual
           select $"{paid.Key} paid with {paid.Value}, not {sound.CheapestPayment[paid.Key]}",
    ];
}
