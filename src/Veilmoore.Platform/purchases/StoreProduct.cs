namespace Veilmoore.Platform;

/// <summary>A product as it is registered. A store without a catalogue of its own sells it under this title and price.</summary>
public sealed record ProductDefinition(string Id, string Title, float PriceInUsd);

/// <summary>A product as the store sells it.</summary>
public sealed record StoreProduct(
    string Id, string Title, decimal Price, string CurrencyCode, string PriceText, bool IsAvailable);
