namespace Veilmoore.Testing;

/// <summary>What has gone into and out of the wallet, as the game reported it. Names are those of the analytics events.</summary>
public static class Ledger
{
    extension(Play game)
    {
        /// <summary>Each amount of a currency that was earned, at one kind of place or at any.</summary>
        public List<int> Earned(string currency, string? place = null) => Amounts(game, "earn", currency, place);

        /// <summary>Each amount of a currency that was spent, at one kind of place or at any.</summary>
        public List<int> Spent(string currency, string? place = null) => Amounts(game, "spend", currency, place);
    }

    private static List<int> Amounts(Play game, string verb, string currency, string? place) =>
    [
        .. from sent in game.Sent($"cg_{verb}_virtual_currency")
           where currency.Equals(sent["currency_name"]) && (place is null || place.Equals(sent[$"{verb}_place_name"]))
           select (int)(long)sent[$"{verb}_amount"],
    ];
}
