using System.Globalization;

namespace Veilmoore.Game;

/// <summary>Names values the same way in every culture.</summary>
public static class FormattingHelpers
{
    /// <summary>The value in general format; for an enum, its member's name.</summary>
    public static string GetGeneralName(this IFormattable value) => value.ToString("g", CultureInfo.InvariantCulture);
}
