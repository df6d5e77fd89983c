namespace CorvantaGames.Packages.ShopManager;

/// <summary>The events that a product record may name.</summary>
public sealed class SpecialOfferActivationEventCollection
{
    public required IReadOnlyList<SpecialOfferActivationEvent> specialOfferActivationEvents { get; init; }

    /// <summary>One entry for each of the names, which are joined by ";". An unknown name gives null.</summary>
    public List<SpecialOfferActivationEvent?> FindEventsByName(string names) =>
        [.. names.Split(';').Select(name => specialOfferActivationEvents.FirstOrDefault(each => each.name == name))];
}
