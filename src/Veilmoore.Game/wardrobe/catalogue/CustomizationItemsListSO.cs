/*
 * Loads the catalogue from JSON and finds items by code. The lookups share Find, a linear search
 * that ignores case, and differ in how they treat an unknown code: HasWithCode just answers false,
 * GetByCode logs an error and returns null, and GetByListOfCodes leaves the code out.
 */
using Newtonsoft.Json;

namespace Veilmoore.Game;

/// <summary>The catalogue. Its order is the order in which items are listed everywhere.</summary>
public sealed class CustomizationItemsListSO
{
    public required IReadOnlyList<CustomizationItemSO> allItems { get; init; }

    /// <summary>
    /// JSON that holds only null gives an empty catalogue, while malformed JSON throws out of this
    /// method.
    /// </summary>
    public static CustomizationItemsListSO Load(ContentStore content) => new()
    {
        allItems = JsonConvert.DeserializeObject<List<CustomizationItemSO>>(content.ReadText("config/catalogue.json")) ?? [],
    };

    public bool HasWithCode(string code) => Find(code) is not null;

    public CustomizationItemSO? GetByCode(string code)
    {
        var item = Find(code);
        if (item is null)
        {
            DebugHelpers.Error(LogSubSystem.UILogic, $"Tried to get item by code {code} but it is null - returning null!", this);
        }

        return item;
    }

    /// <summary>
    /// The result follows the order of the codes, not of the catalogue, and a code given twice
    /// yields its item twice.
    /// </summary>
    public List<CustomizationItemSO> GetByListOfCodes(IEnumerable<string> codes)
    {
        var items = new List<CustomizationItemSO>();
        foreach (var code in codes)
        {
            if (GetByCode(code) is { } item)
            {
                items.Add(item);
            }
            else
            {
                // GetByCode has already logged this code; this second entry tells that it came
                // from a list and was skipped.
                DebugHelpers.Error(
                    LogSubSystem.UILogic,
                    $"Tried to get list of items by code - one of the codes is {code} but the item is null - skipping!",
                    this);
            }
        }

        return items;
    }

    /// <summary>The items of the saved look.</summary>
    public List<CustomizationItemSO> GetWornItems() => GetByListOfCodes(PersistenceWrapper.GetCurrentClothesCodes());

    /// <summary>
    /// "to1" finds the item "TO1".
    /// </summary>
    private CustomizationItemSO? Find(string code) =>
        allItems.FirstOrDefault(item => item.name.Equals(code, StringComparison.OrdinalIgnoreCase));
}
