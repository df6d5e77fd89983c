/*
 * Stores small values on the device and notes which document each key belongs to. A write files
 * the key in the index for its value type and then puts the value in the DeviceStore under the
 * bare key, while a read goes straight to the DeviceStore and never asks an index. One key
 * therefore has one value, even when it is filed under two documents. The indexes and switches
 * live in one StoreState, fetched through Run.State on each use.
 */
namespace Veilmoore.Game;

/// <summary>
/// Saved values, each filed under a document that can be mirrored to the cloud. A value lives on the device under its bare
/// key, whatever its document, and is only ever read from there.
/// </summary>
public static partial class CorvantaGamesFirestorePlayerPrefs
{
    public static bool IsInitialized => State.isInitialized;

    public static bool WriteToFirestore => State.writeToFirestore;

    public static Signal OnInitialized => State.onInitialized;

    private static StoreState State => Run.State<StoreState>();

    public static int GetInt(string key, int defaultValue = 0) => DeviceStore.Current.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => DeviceStore.Current.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => DeviceStore.Current.GetString(key, defaultValue);

    public static bool HasKey(string key) => DeviceStore.Current.HasKey(key);

    public static void SetInt(string document, string key, int value)
    {
        // Filing does not move a key: after writes of "k" as 1 under "a" and as 2 under "b", both
        // documents list "k" and GetInt gives 2.
        State.intKeys.Add(document, key);
        DeviceStore.Current.SetInt(key, value);
    }

    public static void SetFloat(string document, string key, float value)
    {
        State.floatKeys.Add(document, key);
        DeviceStore.Current.SetFloat(key, value);
    }

    public static void SetString(string document, string key, string value)
    {
        State.stringKeys.Add(document, key);
        DeviceStore.Current.SetString(key, value);
    }

    public static void DeleteKey(string document, string key)
    {
        // The caller does not say which type the value had, so all three indexes are asked; those
        // without the key ignore the call. A filing under another document stays.
        State.Indexes.ForEach(index => index.Remove(document, key));
        DeviceStore.Current.DeleteKey(key);
    }

    private sealed class StoreState
    {
        public readonly Signal onInitialized = new();
        /// <summary>
        /// These names are the device keys of the saved indexes. Renaming one leaves the filings
        /// saved under the old name unread.
        /// </summary>
        public readonly KeyIndex intKeys = new("PrefsIntDictionaryInternal");
        public readonly KeyIndex floatKeys = new("PrefsFloatDictionaryInternal");
        public readonly KeyIndex stringKeys = new("PrefsStringDictionaryInternal");
        public List<string> documentsUpdateInProgress = [];
        public bool writeToFirestore = true;
        public bool isInitialized;

        /// <summary>
        /// DeleteKey relies on this list, so an index for a further value type must be added here
        /// too.
        /// </summary>
        public List<KeyIndex> Indexes => [intKeys, floatKeys, stringKeys];
    }
}
