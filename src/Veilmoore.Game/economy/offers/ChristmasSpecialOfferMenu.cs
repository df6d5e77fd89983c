/*
 * Reuses the clothes offer's menu and overrides only its closing state, its offer kind and its
 * badge.
 */
namespace Veilmoore.Game;

/// <summary>The clothes offer's festive twin.</summary>
public sealed class ChristmasSpecialOfferMenu : SpecialOfferClothesMenu
{
    protected override string ClosingState => "CristmasSpecialOffer_ZoomOut";

    protected override string OfferKind => "Christmas";

    protected override Node BadgeIn(SpecialOfferBadgeMenu strip) => strip.christmasOfferBadgeObject;
}
