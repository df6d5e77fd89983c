/*
 * Reads prices, amounts and waits through RemoteNumber after publishing a good or bad text for the
 * key. A bad text must give the shipped value and log one error. Where nothing is shipped, the
 * result must be one that hands the player nothing. Start publishes the text before the services
 * start, since that is when it is fetched.
 */
using static Veilmoore.Game.RemoteConfigKeys;

namespace Veilmoore.Tests;

/// <summary>Numbers of the economy as the remote configuration publishes them, and fails to.</summary>
public sealed class RemoteNumberTests
{
    /// <summary>
    /// Has to equal the shipped default of PremiumChoiceCost, or the fallback rows fail.
    /// </summary>
    private const int ShippedPrice = 15;

    /// <summary>
    /// Zero is a valid price and spaces around it are allowed. 4294967297 would turn into a price
    /// of 1 if cut to 32 bits, so it is refused.
    /// </summary>
    [Theory]
    [InlineData("7", 7, 0)]
    [InlineData(" 0 ", 0, 0)]
    [InlineData("", ShippedPrice, 1)]
    [InlineData("soon", ShippedPrice, 1)]
    [InlineData("{\"a\":1}", ShippedPrice, 1)]
    [InlineData("-5", ShippedPrice, 1)]
    [InlineData("2.5", ShippedPrice, 1)]
    [InlineData("4294967297", ShippedPrice, 1)]
    public void AWholeNumberIsTakenAndAnythingElseIsTheShippedOne(string published, int read, int errors)
    {
        using var run = Start(PremiumChoiceCost, published);

        Assert.Equal(read, RemoteNumber.Price(PremiumChoiceCost, GetType()));
        Assert.Equal(errors, run.IgnoreErrors($"key: {PremiumChoiceCost} is not a whole number"));
    }

    /// <summary>
    /// The shipped wait is three minutes. A wait of zero is accepted, but a negative one is not.
    /// </summary>
    [Theory]
    [InlineData("00:10:00", 10, 0)]
    [InlineData("00:00:00", 0, 0)]
    [InlineData("", 3, 1)]
    [InlineData("soon", 3, 1)]
    [InlineData("{\"a\":1}", 3, 1)]
    [InlineData("-00:01:00", 3, 1)]
    public void AWaitIsTakenAndAnUnreadableOrNegativeOneIsTheShippedOne(string published, int minutes, int errors)
    {
        using var run = Start(SunEnergyCollectTimer, published);

        // The last argument words the error from the published text and the value used instead,
        // for example "soon as 00:03:00".
        var wait = RemoteNumber.Wait(SunEnergyCollectTimer, GetType(), LogSubSystem.UILogic, (text, used) => $"{text} as {used}");
        Assert.Equal(TimeSpan.FromMinutes(minutes), wait);
        Assert.Equal(errors, run.IgnoreErrors($"{published} as 00:03:00"));
    }

    [Fact]
    public void WithNothingShippedAnUnreadableNumberGivesNothingAway()
    {
        const string Key = "sold_nowhere";
        using var run = Start(Key, "soon");

        // An amount falls to nothing, while a price and a wait rise to the largest value, so the
        // thing can be neither bought nor collected. Each of the three reads logs its own error.
        Assert.Equal(0, RemoteNumber.Amount(Key, GetType()));
        Assert.Equal(int.MaxValue, RemoteNumber.Price(Key, GetType()));
        Assert.Equal(TimeSpan.MaxValue, RemoteNumber.Wait(Key, GetType(), LogSubSystem.UILogic, (text, _) => text));
        Assert.Equal(3, run.IgnoreErrors("soon"));
    }

    private static PlatformRun Start(string key, string published) =>
        new PlatformRun(new TestPlatform().SetRemote(key, published)).StartServices();
}
