namespace CorvantaGames.Packages.ShopManager;

/// <summary>An offer's place in its one life. The numbers are saved.</summary>
public enum SpecialOfferState
{
    NotActive = 0,
    Active = 1,
    Finished = 2,
}
