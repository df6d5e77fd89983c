using System.Globalization;
using Newtonsoft.Json;
using static Veilmoore.Game.CorvantaGamesFirestorePlayerPrefs;

namespace Veilmoore.Game;

/// <summary>
/// One getter and one setter for every fact that the game saves. This file holds the encodings; the facts are in the files
/// beside it, by theme.
/// </summary>
public static partial class PersistenceWrapper
{
    private static void SetGlobal(string key, int value) => SetInt(DocumentName.global, key, value);

    private static void SetGlobal(string key, string value) => SetString(DocumentName.global, key, value);

    private static bool GetFlag(string key) => GetInt(key) == 1;

    /// <summary>A mark that is saved only with a grant. Whatever has become of its value, the grant was made.</summary>
    private static bool GetGrantMark(string key) => HasKey(key) && GetInt(key, defaultValue: 1) != 0;

    private static void SetFlag(string document, string key, bool value = true) => SetInt(document, key, value ? 1 : 0);

    private static string Join(char separator, params int[] numbers) =>
        string.Join(separator, numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));

    // Trimming comes after the empty entries are dropped, so an entry of blanks stays in the list as an empty text.
    private static List<string> GetList(string key, char separator, string defaultText = "") =>
        [.. GetString(key, defaultText).Split(separator, StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Trim())];

    private static Dictionary<string, int> GetMap(string key, string description)
    {
        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, int>>(GetString(key)) ?? [];
        }
        catch (JsonException error)
        {
            Report($"Error while getting {description} - {error.Message} - returning empty dictionary!");
            return [];
        }
    }

    private static void SetMap(string document, string key, IReadOnlyDictionary<string, int> map, string description)
    {
        try
        {
            SetString(document, key, JsonConvert.SerializeObject(map));
        }
        catch (JsonException error)
        {
            Report($"Error while saving {description} - {error.Message}!");
        }
    }

    private static void Report(string message) =>
        DebugHelpers.Error(LogSubSystem.Persistence, message, typeof(PersistenceWrapper));
}
