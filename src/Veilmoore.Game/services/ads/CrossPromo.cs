namespace Veilmoore.Game;

/// <summary>What a button that advertises the studio's other stories does.</summary>
public static class CrossPromo
{
    public static void PromoClick() => Links.OpenSetting("crossPromoUrl");
}
