namespace CorvantaGames.Packages.ShopManager;

/// <summary>A purchase that did not go through, with the store's name for the reason.</summary>
public sealed record FailedPurchase(IapSO Product, string Reason);
