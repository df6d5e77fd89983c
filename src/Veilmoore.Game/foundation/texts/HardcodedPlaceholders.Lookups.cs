using static Veilmoore.Game.CustomizationItemTag;

namespace Veilmoore.Game;

// The ways into the three string tables.
public static partial class HardcodedPlaceholders
{
    private const string ItemTable = "Customization";
    private const string TagTable = "Fashion_Tags";

    /// <param name="key">The English text.</param>
    public static string GetTranslation_UI(string key) => Localization.Current.Translate(Localization.InterfaceTable, key);

    /// <summary>An interface text with a value in place of its mark, such as the "#" of "Rank #".</summary>
    public static string GetTranslation_UI(string key, string mark, object value) =>
        GetTranslation_UI(key).Replace(mark, FormattableString.Invariant($"{value}"), StringComparison.Ordinal);

    /// <param name="key">The item's code.</param>
    public static string GetTranslation_Item(string key) => Localization.Current.Translate(ItemTable, key);

    /// <summary>An item's English name whatever the selected locale, for analytics.</summary>
    public static string GetTranslation_Item_English(string key)
    {
        Log.Info($"Locale: {Localization.Current.FindLocale(englishLanguageCode)?.Name}");
        return Localization.Current.Translate(ItemTable, key, englishLanguageCode);
    }

    /// <param name="key">The name of a <see cref="CustomizationItemTag"/>.</param>
    public static string GetTranslation_Tag(string key) => Localization.Current.Translate(TagTable, key);

    public static string GetTranslation_VictorFashion() => JoinTags(Elegant, Vintage, Evening, Date, Business);

    public static string GetTranslation_AsherFashion() => JoinTags(Lunar, Sexy, Date, Urban);

    public static string GetTranslation_HunterFashion() => JoinTags(Casual, Urban);

    private static string JoinTags(params CustomizationItemTag[] tags) =>
        string.Join(", ", tags.Select(tag => GetTranslation_Tag(tag.GetGeneralName())));
}
