/*
 * Dresses the avatar by swapping the sprites on named parts of the figure, and keeps the list of
 * worn items in step with them. DressCombination sets every category it handles from a whole
 * outfit, while DressOneItem makes a single change and keeps a dress apart from a top and a
 * bottom. Both end in RemoveOneItem or DressOneItemPrivate, which first ask GetParentInScene for
 * the part and then record the change through SetCurrentlyWornItem. That last step also sets the
 * bag hand and the sleeves, so a change to the list should go through it.
 */
using static Veilmoore.Game.CustomizationItemCategory;

namespace Veilmoore.Game;

/// <summary>The player's avatar. It wears a skin and at most one item of each category, and saves nothing itself.</summary>
public sealed class MeSceneCharacter : SceneCharacter
{
    /// <summary>The animation layer that closes her hand round a bag's handle.</summary>
    public const string BagLayer = "HandLBag";

    /// <summary>One picture file for each skin colour.</summary>
    public required IReadOnlyList<string> skins { get; init; }

    public required CustomizationWardrobeSO customizationWardrobeSO { get; init; }

    public required CustomizationItemsListSO customizationItemsListSO { get; init; }

    /// <summary>In the order they were put on.</summary>
    public List<CustomizationItemSO> currentlyWornClothesItems { get; } = [];

    public void InitFromSavedData()
    {
        ChangeSkin(PersistenceWrapper.GetSkinColor());
        DressCombination(customizationItemsListSO.GetWornItems());
    }

    /// <summary>
    /// The list must hold at least one skin, since an index outside it, negative ones included,
    /// logs an error and falls back to the first.
    /// </summary>
    public void ChangeSkin(int index)
    {
        var skin = skins.ElementAtOrDefault(index);
        if (skin is null)
        {
            Error($"There is no skin color {index} - using the first one!");
        }

        SwapSprites(skin ?? skins[0], "Skin");
    }

    /// <summary>Wears this outfit and nothing else. A dress in it wins over a top and a bottom.</summary>
    public void DressCombination(IEnumerable<CustomizationItemSO> items)
    {
        // Read in full before the worn list is cleared, so a caller can pass that very list. A
        // category with no items gives an empty group, not an exception.
        var outfit = items.ToLookup(item => item.GetItemCategory());
        currentlyWornClothesItems.Clear();
        // The categories come in the order of their enum values. For a dress to win over both a
        // top and a bottom, its value must come after theirs, as DressOneItem then takes off what
        // was just put on.
        foreach (var category in Enum.GetValues<CustomizationItemCategory>())
        {
            if (category is Set or Unknown)
            {
                Log.Warning("Skipping customization category Set for now!");
                continue;
            }

            if (outfit[category].Count() is > 1 and var count)
            {
                Error($"Trying to dress combination but combination contains {count} items of category {category} "
                    + "- ignoring all but last item!");
            }

            if (outfit[category].LastOrDefault() is { } item)
            {
                DressOneItem(item);
            }
            else
            {
                RemoveOneItem(category);
            }
        }
    }

    /// <summary>
    /// Putting on a dress removes the top and the bottom. Putting on one half while a dress is worn
    /// removes the dress and fills the other half from the wardrobe: for a new top, the first owned
    /// bottom goes on before the top does.
    /// </summary>
    public void DressOneItem(CustomizationItemSO item)
    {
        var category = item.GetItemCategory();
        if (category == CustomizationItemCategory.Dress)
        {
            RemoveOneItem(Top);
            RemoveOneItem(Bottom);
        }
        else if (category is Top or Bottom && GetCurrentlyWornItem(CustomizationItemCategory.Dress) is not null)
        {
            ReplaceDressWithFirstOwned(category == Top ? Bottom : Top);
        }

        DressOneItemPrivate(item);
    }

    /// <summary>
    /// If the figure has no part for the category, neither the figure nor the list changes.
    /// </summary>
    public void RemoveOneItem(CustomizationItemCategory category)
    {
        if (GetParentInScene(category, "remove") is { } part)
        {
            figure.Wear(part, null);
            SetCurrentlyWornItem(category, null);
        }
    }

    /// <summary>
    /// SetCurrentlyWornItem clears a category before it adds to it, so more than one item here
    /// means that the public list was changed from elsewhere.
    /// </summary>
    public CustomizationItemSO? GetCurrentlyWornItem(CustomizationItemCategory category)
    {
        var worn = currentlyWornClothesItems.FindAll(item => item.GetItemCategory() == category);
        if (worn.Count > 1)
        {
            Error($"{worn.Count} items currently worn for category {category} - returning the first one!");
        }

        return worn.FirstOrDefault();
    }

    private void ReplaceDressWithFirstOwned(CustomizationItemCategory category)
    {
        RemoveOneItem(CustomizationItemCategory.Dress);
        if (customizationWardrobeSO.GetFirstItemByCategory(category) is { } partner)
        {
            DressOneItemPrivate(partner);
        }
        else
        {
            Error($"Owned item of category {category} is null - cannot dress up character - skipping!");
        }
    }

    private void DressOneItemPrivate(CustomizationItemSO item)
    {
        if (GetParentInScene(item.GetItemCategory(), "dress") is { } part)
        {
            SwapSprites(item.GetSpriteSwapParent(), part);
            SetCurrentlyWornItem(item.GetItemCategory(), item);
        }
    }

    /// <summary>
    /// The old item goes before the new one is added, which keeps one item for each category and
    /// puts the latest at the end. A null item only clears the category.
    /// </summary>
    private void SetCurrentlyWornItem(CustomizationItemCategory category, CustomizationItemSO? item)
    {
        currentlyWornClothesItems.RemoveAll(worn => worn.GetItemCategory() == category);
        if (item is not null)
        {
            currentlyWornClothesItems.Add(item);
        }

        if (category == Bag)
        {
            animator.SetLayerWeight(BagLayer, item is null ? 0 : 1);
        }
        else if (category == Jacket)
        {
            HideOrShowSleeves(show: item is null);
        }
    }

    /// <summary>
    /// Only a change of jacket leads here, so the sleeves of the top and the dress are both set,
    /// whichever is worn; swapping one for the other under a jacket does not call this again.
    /// </summary>
    private void HideOrShowSleeves(bool show)
    {
        foreach (var category in new[] { Top, CustomizationItemCategory.Dress })
        {
            var part = CustomizationHelpers.GetFullName(category);
            figure.Layer(part, "SleeveL").Active = figure.Layer(part, "SleeveR").Active = show;
        }
    }

    private string? GetParentInScene(CustomizationItemCategory category, string purpose)
    {
        var part = CustomizationHelpers.GetFullName(category);
        if (figure.HasPart(part))
        {
            return part;
        }

        Error($"Could not find Transform in scene for customization for category {category} - returning null!");
        Error($"Customization - Trying to {purpose} item of category {category}, "
            + "but no corresponding object found in scene - skipping!");
        return null;
    }
}
