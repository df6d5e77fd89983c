using System.Globalization;

namespace Veilmoore.Game;

/// <summary>Time spans as the player reads them and as configuration writes them.</summary>
public static class TimeSpanHelpers
{
    public static string Format => "c";

    /// <summary>"01.02:03:04" from a day up, "02:03:04" from an hour up, else "03:04".</summary>
    public static string ToDefaultHumanReadableString(this TimeSpan span) => span switch
    {
        { TotalDays: >= 1 } => $"{span.Days:00}.{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}",
        { TotalHours: >= 1 } => $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}",
        _ => $"{span.Minutes:00}:{span.Seconds:00}",
    };

    public static string ToInvariantString(this TimeSpan span) => span.ToString(Format, CultureInfo.InvariantCulture);

    public static bool TryParseInvariantString(string? text, out TimeSpan span) =>
        TimeSpan.TryParseExact(text, Format, CultureInfo.InvariantCulture, out span);
}
