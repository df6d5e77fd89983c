namespace Veilmoore.Game;

/// <summary>One bundle of rewards, and the shape of every entry of the reward tables.</summary>
public sealed record Rewards
{
    public int gems { get; init; }

    public int sunEnergy { get; init; }

    public int moonEnergy { get; init; }

    public int experience { get; init; }

    /// <summary>How many gifts are drawn at random.</summary>
    public int gifts { get; init; }

    /// <summary>Codes of clothes, joined by commas.</summary>
    public string? items { get; init; }

    /// <summary>Whether any amount is above 0. Clothes do not count.</summary>
    public bool HasValue() => Amounts().Any();

    /// <summary>The amounts above 0, in the order in which screens list them.</summary>
    public IEnumerable<(Currency Currency, int Amount)> Amounts()
    {
        (Currency Currency, int Amount)[] all =
        [
            (Currency.Gems, gems),
            (Currency.SunEnergy, sunEnergy),
            (Currency.MoonEnergy, moonEnergy),
            (Currency.Experience, experience),
            (Currency.Gifts, gifts),
        ];
        return all.Where(entry => entry.Amount > 0);
    }

    public List<string> ItemCodes() =>
        [.. (items ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];
}
