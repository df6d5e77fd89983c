namespace CorvantaGames.Packages.ShopManager;

/// <summary>Overwrites a product's shipped values when the store starts.</summary>
public interface IIapValuesSetter
{
    void SetValues(IapSO product);
}
