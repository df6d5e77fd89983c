using Newtonsoft.Json.Linq;

namespace Veilmoore.Platform;

/// <summary>
/// String tables by locale. A table is <c>content/locales/code/Table.json</c> together with every file in the folder
/// <c>content/locales/code/Table/</c>; <c>content/locales/available.json</c> names the locales.
/// </summary>
public sealed class Localization(ContentStore content)
{
    /// <summary>The device-store key under which the player's choice of locale is looked for at start.</summary>
    public const string SavedLocaleKey = "selected-locale";

    /// <summary>The table whose keys are their own English text.</summary>
    public const string InterfaceTable = "UI_texts";

    private static readonly Locale English = new("en-US", "English");

    private readonly Dictionary<(string Table, string Code), Dictionary<string, string>> tables = [];
    private Locale selected = English;

    public static Localization Current => PlatformServices.Current.Localization;

    public IReadOnlyList<Locale> AvailableLocales =>
        field ??= content.ReadTable("locales/available") is JObject { Count: > 0 } names
            ? [.. names.ToTexts().Select(entry => new Locale(entry.Key, entry.Value))]
            : [English];

    public Signal<Locale> SelectedLocaleChanged { get; } = new();

    public Locale SelectedLocale
    {
        get => selected;
        set
        {
            if (selected != value)
            {
                selected = value;
                SelectedLocaleChanged.Invoke(value);
            }
        }
    }

    public Locale? FindLocale(string code) =>
        AvailableLocales.FirstOrDefault(locale => locale.Code.Equals(code, StringComparison.OrdinalIgnoreCase));

    public string Translate(string table, string key) => Translate(table, key, selected.Code);

    /// <summary>The entry's text. A missing entry is reported, and gives the English text or else the key.</summary>
    public string Translate(string table, string key, string localeCode)
    {
        if (Find(table, key, localeCode) is { } text)
        {
            return text;
        }

        Log.Error($"The table \"{table}\" has no {localeCode} text for \"{key}\"!");
        return Find(table, key, English.Code) ?? key;
    }

    /// <summary>Selects the saved locale, else the one nearest to the system's language, else English.</summary>
    internal void SelectStartingLocale(string savedCode, string systemCode) => selected =
        FindLocale(savedCode)
        ?? FindLocale(systemCode)
        ?? AvailableLocales.FirstOrDefault(locale => LanguageOf(locale.Code) == LanguageOf(systemCode))
        ?? English;

    private static string LanguageOf(string code) => code.Split('-', '_')[0].ToLowerInvariant();

    private string? Find(string table, string key, string code)
    {
        if (!tables.TryGetValue((table, code), out var entries))
        {
            tables[(table, code)] = entries = content.ReadTable($"locales/{code}/{table}")?.ToTexts() ?? [];
        }

        return entries.GetValueOrDefault(key) ?? (table == InterfaceTable && code == English.Code ? key : null);
    }
}
