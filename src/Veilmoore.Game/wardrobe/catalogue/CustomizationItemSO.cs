using Newtonsoft.Json;

namespace Veilmoore.Game;

/// <summary>One garment, hairstyle or accessory: an entry of config/catalogue.json.</summary>
public sealed class CustomizationItemSO
{
    private const string TutorialGift = "Ruffled Crop-Top";

    /// <summary>The item's code, such as "TO1": its identity in saves, rewards, prices and translations.</summary>
    [JsonProperty("code")]
    public required string name { get; init; }

    /// <summary>The English name. Screens show <see cref="TranslatedName"/>.</summary>
    public string fullName { get; init; } = "";

    /// <summary>The drawing whose layers the avatar wears.</summary>
    public string prefab => $"clothes/{name}";

    public string thumb => $"{prefab}#Thumb";

    public int starRating { get; init; } = 3;

    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public IReadOnlyList<CustomizationItemTag> itemTags { get; init; } = [CustomizationItemTag.Casual];

    /// <summary>Never for sale: only a reward or an offer gives it.</summary>
    public bool invisibleInBoutique { get; init; }

    public int unlocksOnLevel { get; init; }

    /// <summary>The price in gems. The tutorial makes a present of one top while it teaches buying.</summary>
    public int PriceInDiamonds
    {
        get => fullName == TutorialGift
            && TutorialController.Instance?.CheckIfCurrentPhaseActive("LoveInterestFashionTaskDone") == true ? 0 : field;
        set;
    } = 100;

    public string TranslatedName => HardcodedPlaceholders.GetTranslation_Item(name);

    /// <summary>Whether the player's rank allows buying it.</summary>
    public bool IsUnlocked => ExperienceHandler.CurrentLevel >= unlocksOnLevel;

    public CustomizationItemCategory GetItemCategory() => CustomizationHelpers.GetCategoryFromCode(name.GetStartingCharacters());

    /// <summary>The picture that has this item's layers, or none when its drawing is missing.</summary>
    public string? GetSpriteSwapParent()
    {
        if (Run.Current.Content.Exists($"art/{prefab}.svg"))
        {
            return prefab;
        }

        DebugHelpers.Error(
            LogSubSystem.UILogic,
            $"Trying to get sprite swap parent for customization item {name} but prefab is null - returning null!",
            this);
        return null;
    }

    public bool HasAnyTag(IEnumerable<CustomizationItemTag> tags) => tags.Any(itemTags.Contains);

    public override string ToString() => name;
}
