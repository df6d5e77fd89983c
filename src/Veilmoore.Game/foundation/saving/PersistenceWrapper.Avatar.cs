/*
 * Saves the player's name, skin color and clothes in the global document. Clothes are lists of
 * codes joined by commas, so a code must not contain one. Owned and new clothes pass through
 * SetSortedCodes, which drops duplicates and sorts, while the worn clothes keep the order given.
 * The name is fitted when written, cleaned when read, and announced through a signal.
 */
using static Veilmoore.Game.CorvantaGamesFirestorePlayerPrefs;

namespace Veilmoore.Game;

// The player's name, looks and clothes.
public static partial class PersistenceWrapper
{
    public const int maxNameLength = PlayerNameRules.MaxLength;
    public const string defaultOwnedClothes = "BT1,DR6,HS1,HS11,HS12,HS13,SH1,TO1";

    /// <summary>
    /// Each code here is also in defaultOwnedClothes; keep it so, or a new player would wear
    /// something not owned.
    /// </summary>
    private const string defaultCurrentClothes = "BT1,HS1,SH1,TO1";

    /// <summary>Raised after every save of the player's name.</summary>
    public static Signal OnPlayerNameSaved => Run.State<NameSaving>().saved;

    /// <summary>
    /// The saved name as the name screen could have typed it, whatever the save holds: a damaged one never shows markup,
    /// line breaks or a column of letters.
    /// </summary>
    public static string GetPlayerName() => PlayerNameRules.Clean(GetString("playerName", PlayerNameRules.DefaultName));

    /// <summary>
    /// Tells a saved name from the default one, which GetPlayerName returns without a sign.
    /// </summary>
    public static bool HasPlayerName() => HasKey("playerName");

    public static void SetPlayerName(string name)
    {
        SetGlobal("playerName", PlayerNameRules.Fit(name));
        // Comes after the write, so a listener that calls GetPlayerName gets the new name.
        OnPlayerNameSaved.Invoke();
    }

    public static int GetSkinColor() => GetInt("skinColor");

    public static void SetSkinColor(int index) => SetGlobal("skinColor", index);

    public static List<string> GetCurrentClothesCodes() => GetList("currentClothes", ',', defaultCurrentClothes);

    public static void SetCurrentClothesCodes(IEnumerable<string> codes) => SetGlobal("currentClothes", string.Join(',', codes));

    public static List<string> GetOwnedClothesCodes() => GetList("ownedClothes", ',', defaultOwnedClothes);

    public static void SetOwnedClothesCodes(IEnumerable<string> codes) => SetSortedCodes("ownedClothes", codes, "owned clothes");

    /// <summary>Returns the player to the starter wardrobe.</summary>
    public static void ClearOwnedClothes() => DeleteKey(DocumentName.global, "ownedClothes");

    public static List<string> GetNewClothesBoutiqueCodes() => GetList("newClothesBoutique", ',');

    public static void SetNewClothesBoutiqueCodes(IEnumerable<string> codes) =>
        SetSortedCodes("newClothesBoutique", codes, "new clothes in boutique");

    public static List<string> GetNewClothesWardrobeCodes() => GetList("newClothesWardrobe", ',');

    public static void SetNewClothesWardrobeCodes(IEnumerable<string> codes) =>
        SetSortedCodes("newClothesWardrobe", codes, "new clothes in wardrobe");

    private sealed class NameSaving
    {
        public readonly Signal saved = new();
    }

    /// <summary>
    /// Saves a set of codes as one text that does not depend on the order given. HS2, HS11, HS2
    /// reports 1 duplicate and saves "HS11,HS2", as ordinal order compares character by character,
    /// not by number.
    /// </summary>
    private static void SetSortedCodes(string key, IEnumerable<string> codes, string description)
    {
        // The codes are counted and read again below, so a lazy sequence is run once here.
        var given = codes.ToList();
        var distinct = new SortedSet<string>(given, StringComparer.Ordinal);
        if (distinct.Count < given.Count)
        {
            Report($"Trying to set {given.Count} codes for {description}, but there are {given.Count - distinct.Count} duplicates"
                + " - Saving only distinct values!");
        }

        SetGlobal(key, string.Join(',', distinct));
    }
}
