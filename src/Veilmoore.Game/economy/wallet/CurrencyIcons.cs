/*
 * Maps each currency to its picture's name; a value outside the enum gives null, so callers must
 * cope without an icon.
 */
namespace Veilmoore.Game;

public static class CurrencyIcons
{
    /// <summary>The picture that stands for the currency everywhere.</summary>
    public static string? Icon(this Currency currency) => currency switch
    {
        Currency.Gems => "icons/gem",
        Currency.SunEnergy => "icons/sun",
        Currency.MoonEnergy => "icons/moon",
        Currency.Experience => "icons/experience",
        Currency.Gifts => "icons/gift",
        _ => null,
    };
}
