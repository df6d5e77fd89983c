using static Veilmoore.Game.CustomizationItemCategory;

namespace Veilmoore.Testing;

/// <summary>Dressing up by taps, with the wardrobe on the screen.</summary>
public static class WardrobePlay
{
    extension(Play game)
    {
        /// <summary>Meets the task with owned clothes, or the cheapest on sale, saves, and waits out the success.</summary>
        public void PassFashionTask()
        {
            var wardrobe = game.DressForFashionTask();
            game.Tap("Save", settle: false);
            game.WaitUntil(() => wardrobe.successHolder.Active, description: "the task's success");
            game.WaitUntil(() => !wardrobe.successHolder.Active, description: "the end of the celebration");
            game.Settle();
        }

        /// <summary>Puts on an outfit that meets the task, without saving it.</summary>
        public CustomizationMenu DressForFashionTask()
        {
            var wardrobe = game.WaitForFashionTask();
            var outfit = CheapestOutfit(game.Assets.Wardrobe, wardrobe.RequiredTags)
                ?? throw new PlayFailure($"Nothing owned or on sale meets {string.Join(", ", wardrobe.RequiredTags)}.");
            foreach (var item in outfit.Where(item => wardrobe.GetCurrentlyWornItem(item.GetItemCategory()) != item))
            {
                game.Wear(item.name);
            }

            return wardrobe;
        }

        /// <summary>Gives the task up: a story goes on without its bonus, and a love interest's episode does not start.</summary>
        public void LeaveFashionTaskUnmet()
        {
            var wardrobe = game.WaitForFashionTask();
            foreach (var item in game.Assets.Wardrobe.GetItems(owned: true).Where(item => !item.HasAnyTag(wardrobe.RequiredTags)))
            {
                if (wardrobe.GetNotCompletedFashionTags().Count == 0)
                {
                    game.Wear(item.name);
                }
            }

            game.Tap("Save");
            game.Tap(wardrobe.isFromLoveInterestSelectionMenu ? "Cancel" : "Exit");
        }

        /// <summary>Waits for the wardrobe in task mode, and closes the explanation that comes with the first task.</summary>
        public CustomizationMenu WaitForFashionTask()
        {
            game.WaitUntil(() => game.Shows<CustomizationMenu>(), description: "the wardrobe");
            if (game.Shows<FashionTaskTutorialPopUp>())
            {
                game.Tap("Got It");
            }

            return game.Find<CustomizationMenu>();
        }

        /// <summary>Finds an item's button and presses it, buying the item if a fashion task offers it.</summary>
        public void Wear(string code)
        {
            game.OpenCategory(CustomizationHelpers.GetCategoryFromCode(code.GetStartingCharacters()));
            game.Tap(code);
            if (game.Shows<BuyItemPopup>())
            {
                game.Tap("BuyItem");
                game.WaitUntil(() => !game.Shows<BuyItemPopup>(), description: $"the purchase of {code}");
                game.Settle();
            }
        }

        public void OpenCategory(CustomizationItemCategory category)
        {
            if (game.CanTap("CloseSubcategories"))
            {
                game.Tap("CloseSubcategories");
            }

            var group = category.Group();
            game.Tap($"Category{group}");
            if (group.ItemCategories().Length > 1)
            {
                game.Tap($"Subcategory{category}");
            }
        }
    }

    /// <summary>The wardrobe's button, and the boutique's tab, under which a kind of item is found.</summary>
    public static WardrobeCustomizationCategory Group(this CustomizationItemCategory category) =>
        Enum.GetValues<WardrobeCustomizationCategory>().First(group => group.ItemCategories().Contains(category));

    /// <summary>Items that can be worn together and carry all the tags, for the fewest gems at the player's rank.</summary>
    public static List<CustomizationItemSO>? CheapestOutfit(CustomizationWardrobeSO store, IEnumerable<CustomizationItemTag> tags)
    {
        var owned = store.GetItems(owned: true);
        var within = owned.Concat(store.GetFashionTaskFailedRecommendedByTags([], owned: false)).ToList();
        List<List<CustomizationItemSO>> outfits = [[]];
        foreach (var tag in tags)
        {
            outfits =
            [
                .. from outfit in outfits
                   from item in within
                   where item.itemTags.Contains(tag) && outfit.TrueForAll(other => other == item || !Clash(item, other))
                   select outfit.Union([item]).ToList(),
            ];
        }

        return outfits.MinBy(outfit => outfit.Except(owned).Sum(item => item.PriceInDiamonds));
    }

    private static bool Clash(CustomizationItemSO first, CustomizationItemSO second) =>
        (first.GetItemCategory(), second.GetItemCategory()) is var (one, other)
        && (one == other || (one, other) is (Dress, Top or Bottom) or (Top or Bottom, Dress));
}
