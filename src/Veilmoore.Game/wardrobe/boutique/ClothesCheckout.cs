namespace Veilmoore.Game;

/// <summary>The one way clothes are paid for, whether in the boutique, the buy popup or the failed-task popup.</summary>
public sealed class ClothesCheckout
{
    /// <summary>How long the screen stays blocked after a purchase, while the gems fly.</summary>
    public const float BlockedSeconds = 1.5f;

    public required CurrencyHolderSO currencyHolderSO { get; init; }

    public required CustomizationWardrobeSO customizationWardrobeSO { get; init; }

    public required FirebaseDataGetterSO firebaseDataGetterSO { get; init; }

    public required MenuControllerSO menuControllerSO { get; init; }

    public bool AreGemsFlying => menuControllerSO.CurrencyBar is { IsSpendCurrencyAnimationPlaying: true };

    public int GemBalance => currencyHolderSO.gems.GetValue();

    /// <summary>
    /// Buys the item and blocks the screen until <see cref="Unblock"/>. When the gems are short, nothing changes and the
    /// player is offered more.
    /// </summary>
    /// <param name="item">An item that the player does not own.</param>
    /// <param name="till">Where the gems fly to.</param>
    /// <param name="recommendationLocation">For analytics: where a fashion task recommended the item, if one did.</param>
    public bool TryBuy(CustomizationItemSO item, Node till, string? recommendationLocation = null)
    {
        var price = item.PriceInDiamonds;
        var levelId = firebaseDataGetterSO.GetCurrentFashionTaskLevelIdOrLastPlayedLevelId();
        var gems = new GemCheckout(price, levelId, currencyHolderSO, menuControllerSO);
        if (!gems.TryPay("clothes", item.name, shortfallPlace: item.name, till))
        {
            VeilmooreAudioManager.Instance?.notEnoughGems.TriggerEvent();
            return false;
        }

        customizationWardrobeSO.AddToOwnedItems(item);
        FirebaseEvents.ClothesPurchased(
            levelId, item.name, HardcodedPlaceholders.GetTranslation_Item_English(item.name), price, GemBalance,
            ExperienceHandler.CurrentLevel, firebaseDataGetterSO.GetClothesPurchasePlace(),
            isFashionTaskRecommended: recommendationLocation is not null, recommendationLocation);
        menuControllerSO.ShowMenu(menuControllerSO.invisibleBlocker);
        VeilmooreAudioManager.Instance?.itemBought.TriggerEvent();
        return true;
    }

    public void Unblock() => menuControllerSO.HideMenu(menuControllerSO.invisibleBlocker);

    /// <summary>Leaves the currency bar with the gems alone, or with nothing.</summary>
    public void ShowGems(bool shown) =>
        menuControllerSO.CurrencyBar?.ShowCurrencies(sunEnergy: false, moonEnergy: false, gems: shown);
}
