using System.Globalization;

namespace Veilmoore.Game;

/// <summary>
/// The one way that the economy reads a number from the remote configuration: an amount, a count of attempts, a price or
/// a wait. A value that is not such a number, or is below 0, cannot have been meant, and reading it as 0 would make
/// something free or unlimited; so it reads as the value that ships with the game, after an error. A 0 that is published
/// on purpose stays 0.
/// </summary>
public static class RemoteNumber
{
    /// <summary>Something given: energy per collect, videos per cycle. With no readable value at all, nothing.</summary>
    public static int Amount(string key, Type reader) => Whole(key, reader, ifNoneIsReadable: 0);

    /// <summary>Gems asked for something. With no readable value at all, more than anyone has.</summary>
    public static int Price(string key, Type reader) => Whole(key, reader, ifNoneIsReadable: int.MaxValue);

    /// <summary>
    /// A cooldown, in the invariant time-span format such as 04:00:00. With no readable value at all, the longest that the
    /// clock can hold.
    /// </summary>
    /// <param name="describeFailure">Makes the error's text from the published text and the wait used instead.</param>
    public static TimeSpan Wait(
        string key, Type reader, LogSubSystem subSystem, Func<string, TimeSpan, string> describeFailure)
    {
        var (text, wait) = (RemoteTable.TextOf(key), Wait(key));
        if (!TryWait(text, out _))
        {
            DebugHelpers.Error(subSystem, describeFailure(text.Truncate(100), wait), reader);
        }

        return wait;
    }

    /// <summary>The same wait without a word, to measure a wait already begun, whose reader has reported the value.</summary>
    public static TimeSpan Wait(string key) =>
        TryWait(RemoteTable.TextOf(key), out var wait) ? wait
        : TryWait(RemoteTable.ShippedText(key), out var shipped) ? shipped
        : TimeSpan.MaxValue;

    private static int Whole(string key, Type reader, int ifNoneIsReadable)
    {
        var text = RemoteTable.TextOf(key);
        if (TryWhole(text, out var number))
        {
            return number;
        }

        var shipped = TryWhole(RemoteTable.ShippedText(key), out var own) ? own : ifNoneIsReadable;
        DebugHelpers.Error(
            LogSubSystem.RemoteConfig,
            $"RemoteConfig value for key: {key} is not a whole number from 0 to {int.MaxValue}: \"{text.Truncate(100)}\""
            + $" - returning the shipped value {shipped}!",
            reader);
        return shipped;
    }

    private static bool TryWhole(string text, out int number) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number) && number >= 0;

    private static bool TryWait(string text, out TimeSpan wait) =>
        TimeSpanHelpers.TryParseInvariantString(text, out wait) && wait >= TimeSpan.Zero;
}
