using System.Globalization;

namespace Veilmoore.Game;

/// <summary>Dates as they are saved: "2024-02-01 16:00:00Z", with no change of time zone in either direction.</summary>
public static class DateTimeHelpers
{
    public static string ToUniversalSortableString(this DateTime time) => time.ToString("u", CultureInfo.InvariantCulture);

    public static bool TryParseUniversalSortableString(string? text, out DateTime time) =>
        DateTime.TryParseExact(text, "u", CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
