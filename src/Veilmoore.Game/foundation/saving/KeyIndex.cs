/*
 * Keeps, for each document, the list of its keys in the order they were added, and turns the whole
 * into one device text and back. Add and Remove only change memory and mark the index as unsaved;
 * Save writes the text. Load feeds the saved text through Add, so it merges into what is already
 * held. Document names must not contain "!" or "#", nor keys "," or "#", as these separate the
 * parts.
 */
namespace Veilmoore.Game;

/// <summary>Which keys of one value type are filed under which document. Saved as "document!key,key,#" for each.</summary>
internal sealed class KeyIndex(string saveKey)
{
    private readonly OrderedDictionary<string, List<string>> documents = [];
    /// <summary>
    /// Starts false, so the first Save writes even an empty index. Later ones write only after a
    /// key was really added or removed.
    /// </summary>
    private bool isSaved;

    /// <summary>
    /// For a known document this is the live list, so adding or removing its keys during
    /// enumeration throws.
    /// </summary>
    public IEnumerable<string> KeysOf(string document) => documents.GetValueOrDefault(document) ?? [];

    public void Add(string document, string key)
    {
        if (!documents.TryGetValue(document, out var keys))
        {
            documents[document] = keys = [];
        }

        if (!keys.Contains(key))
        {
            keys.Add(key);
            isSaved = false;
        }
    }

    public void Remove(string document, string key)
    {
        // A document that loses its last key stays as "name!#", which Load reads as no keys and so
        // drops.
        if (documents.TryGetValue(document, out var keys) && keys.Remove(key))
        {
            isSaved = false;
        }
    }

    public void Load()
    {
        foreach (var piece in DeviceStore.Current.GetString(saveKey).Split('#'))
        {
            // The piece after the final "#" is empty and has no "!", so it fails this pattern and
            // is skipped.
            if (piece.Split('!', 2) is [var document, var keys])
            {
                foreach (var key in keys.Split(',', StringSplitOptions.RemoveEmptyEntries).Distinct())
                {
                    Add(document, key);
                }
            }
        }
    }

    public void Save()
    {
        if (!isSaved)
        {
            // Keys a and b under "global" give "global!a,b,#".
            var pieces = documents.Select(entry => $"{entry.Key}!{string.Concat(entry.Value.Select(key => key + ","))}#");
            DeviceStore.Current.SetString(saveKey, string.Concat(pieces));
            isSaved = true;
        }
    }
}
