namespace CorvantaGames.Packages.ShopManager;

/// <summary>The display of an ordinary product.</summary>
public sealed class IapMenuItemShop : IapMenuItem
{
    public override void UpdateUI(string price)
    {
        UpdatePrice(string.IsNullOrWhiteSpace(price) ? "-" : price);
        UpdateCurrencyTexts();
    }
}
