namespace Veilmoore.Game;

/// <summary>Limit checks on whole numbers, worked in 64 bits so that they cannot wrap round.</summary>
public static class IntHelpers
{
    public static bool CanDecreaseBy(this int value, int amount, int limit) => (long)value - amount >= limit;

    public static bool CanIncreaseBy(this int value, int amount, int limit) => (long)value + amount <= limit;

    /// <summary>Throws for a negative number. Zero passes.</summary>
    public static void AssertPositive(this int number)
    {
        if (number < 0)
        {
            throw new ApplicationException(
                FormattableString.Invariant($"Assert failed - Number is not positive. Value is {number}"));
        }
    }
}
