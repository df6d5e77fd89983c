/*
 * A snapshot taken with Of is later held against a fresh one by AssertKept, which adds to the old
 * amounts what the events sent in between account for. Wallet, gift count and standing must then
 * match exactly, while clothes may grow but not shrink.
 */
namespace Veilmoore.Tests;

/// <summary>What the player has, as the running game tells it.</summary>
internal sealed record Belongings(Shopping.Balances Wallet, List<string> Clothes, int Gifts, string Standing)
{
    public static Belongings Of(Play game) => new(
        game.Wallet,
        PersistenceWrapper.GetOwnedClothesCodes(),
        PersistenceWrapper.GetOwnedGifts().Values.Sum(),
        string.Join(' ', Enum.GetValues<LoveInterest>().Select(PersistenceWrapper.GetRelationshipPlayerExperience)
            .Append(PersistenceWrapper.GetExperienceData("")).Select(LevelAndPoints)));

    /// <summary>She has all of it still, and no more than the events since then have granted.</summary>
    public void AssertKept(Play game, List<SentEvent> since)
    {
        var now = Of(game);
        Assert.Equal(
            new(Wallet.Gems + Earned("gems"), Wallet.SunEnergy + Earned("sun_energy"), Wallet.MoonEnergy + Earned("moon_energy")),
            now.Wallet);
        Assert.Equal(Gifts + since.Count(sent => sent.Name == "cg_gift_gained"), now.Gifts);
        Assert.Equal(Standing, now.Standing);
        Assert.Empty(Clothes.Except(now.Clothes));

        // The amount is unboxed as the long it is held as before it is narrowed; casting the
        // object straight to int would throw.
        int Earned(string currency) => since
            .Where(sent => sent.Name == "cg_earn_virtual_currency" && Equals(sent["currency_name"], currency))
            .Sum(sent => (int)(long)sent["earn_amount"]);
    }

    /// <summary>
    /// A saved "3#40#x" gives "3#40"; text without exactly three parts counts as "1#0".
    /// </summary>
    private static string LevelAndPoints(string saved) =>
        saved.Split('#') is [var level, var points, _] ? $"{level}#{points}" : "1#0";
}
