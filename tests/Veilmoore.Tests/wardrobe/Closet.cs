/*
 * Gives the wardrobe tests a fixed catalogue, a player with 100 gems, and shorthands for reading
 * saved codes and working the screens. Player swaps the catalogue, completed by WithPrizes, for
 * the shipped one, and Owning adds clothes to such a save. Once a game runs, the extension members
 * on Play tap through its menus, while Worn and Owned read the saved data directly.
 */
using Newtonsoft.Json.Linq;

namespace Veilmoore.Tests;

/// <summary>A small catalogue with known tags and prices, so that rebalancing the shipped one breaks no test.</summary>
internal static class Closet
{
    /// <summary>
    /// Tests lean on details here. HT1 (hidden, 1 gem) and TO3 (rank 4, 5 gems) are the cheapest
    /// Elegant items, so a recommendation that forgets either rule shows up. JA1 is the only jacket
    /// and the only Urban item, and nothing is tagged Lunar.
    /// </summary>
    private const string Catalogue = """
        [
          {"code": "EA1", "itemTags": ["Elegant", "Vintage"], "priceInDiamonds": 20},
          {"code": "NE1", "itemTags": ["Elegant"], "priceInDiamonds": 20},
          {"code": "HT1", "itemTags": ["Elegant"], "priceInDiamonds": 1, "invisibleInBoutique": true},
          {"code": "HS1"}, {"code": "HS11"}, {"code": "HS12"}, {"code": "HS13"},
          {"code": "TO1"},
          {"code": "TO2", "itemTags": ["Date"], "priceInDiamonds": 15, "fullName": "Ruffled Crop-Top"},
          {"code": "TO3", "itemTags": ["Elegant"], "priceInDiamonds": 5, "unlocksOnLevel": 4},
          {"code": "BT1"},
          {"code": "BT2", "itemTags": ["Elegant"], "priceInDiamonds": 10},
          {"code": "SH1"},
          {"code": "DR1", "itemTags": ["Elegant", "Date"], "priceInDiamonds": 60},
          {"code": "DR6", "itemTags": ["Summer"]},
          {"code": "JA1", "itemTags": ["Urban"], "priceInDiamonds": 30},
          {"code": "SO1", "itemTags": ["Winter"], "priceInDiamonds": 10}
        ]
        """;

    public static Saves Player { get; } =
        Saves.AfterTutorial with { Gems = 100, Content = ContentStore.Shipped.With("config/catalogue.json", WithPrizes()) };

    /// <summary>
    /// Sorted, so that tests do not depend on the order in which items were put on.
    /// </summary>
    public static List<string> Worn => [.. PersistenceWrapper.GetCurrentClothesCodes().Order()];

    public static List<string> Owned => PersistenceWrapper.GetOwnedClothesCodes();

    /// <summary>
    /// Owned is read inside the callback, so the codes join what the save holds when the callback
    /// runs, and Union leaves out repeats.
    /// </summary>
    public static Saves Owning(this Saves saves, params string[] codes) =>
        saves.And(() => PersistenceWrapper.SetOwnedClothesCodes(Owned.Union(codes)));

    public static List<string> Codes(this IEnumerable<CustomizationItemSO> items) => [.. items.Select(item => item.name)];

    extension(Play game)
    {
        public int Gems => game.Assets.Wallet.gems.GetValue();

        public List<string> Listed =>
            game.Find<CustomizationMenu>().customizationItemHolder.items.Select(tile => tile.Item).Codes();

        public List<string> OnSale => game.Find<BoutiqueMenu>().Tiles.Select(tile => tile.Item).Codes();

        public CustomizationMenu OpenWardrobe()
        {
            game.Tap("Wardrobe");
            return game.Find<CustomizationMenu>();
        }

        /// <summary>From the map: opens the wardrobe with a task pending, as an episode's card does.</summary>
        public CustomizationMenu OpenTask(params CustomizationItemTag[] tags)
        {
            game.Assets.FashionTask.SetFashionTaskSettings(tags, LoveInterest.Asher, 2);
            game.OpenWardrobe();
            return game.WaitForFashionTask();
        }

        // Tapping a tag that is already chosen switches it off, so in the wardrobe a second search
        // alters the first instead of replacing it.
        public void Search(params CustomizationItemTag[] tags)
        {
            game.Tap("Search");
            Array.ForEach(tags, tag => game.Tap($"{tag}Entry"));
            game.Tap("Apply");
        }
    }

    /// <summary>Offers and rewards name the shipped items that are not for sale, so those must exist here too.</summary>
    private static string WithPrizes()
    {
        var prizes = CustomizationItemsListSO.Load(ContentStore.Shipped).allItems.Where(item => item.invisibleInBoutique).Codes()
            .Select(code => new JObject { ["code"] = code, ["invisibleInBoutique"] = true });
        // DistinctBy keeps the first of equal codes, so an entry written above wins over a prize
        // with the same code and keeps its tags and price.
        return new JArray(JArray.Parse(Catalogue).Concat(prizes).DistinctBy(item => (string?)item["code"])).ToString();
    }
}
