namespace CorvantaGames.Packages.ShopManager;

/// <summary>The display of an offer in its popup.</summary>
public sealed class IapMenuItemSpecialOffer : IapMenuItem
{
    public required OfferCountdown countdown { get; init; }

    public void OnShow() => countdown.Restart();

    public override void UpdateUI(string price)
    {
        UpdatePrice(price);
        UpdateCurrencyTexts();
    }
}
