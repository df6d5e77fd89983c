/*
 * Shows one gift as a tile. SetGift stores the gift and fills in its picture, count and points; a
 * click hands the stored gift to the popup, which in turn calls SetSelected on its holders.
 */
using System.Globalization;

namespace Veilmoore.Game;

/// <summary>One kind of gift in the <see cref="GiftsPopup"/>, with how many of it the player has.</summary>
public sealed class GiftHolderForPopup : Component
{
    public required Image thumb { get; init; }

    public required Node selectedIndicator { get; init; }

    public required Label amountText { get; init; }

    public required Label charmingPointsText { get; init; }

    public required GiftsPopup giftsPopup { get; init; }

    /// <summary>
    /// Null until SetGift runs; the popup's refresh removes holders that still have no gift.
    /// </summary>
    public GiftSO? gift { get; private set; }

    public void SetGift(GiftSO gift, int amount)
    {
        this.gift = gift;
        Node.Name = gift.name;
        thumb.Picture = gift.thumb;
        amountText.Text = amount.ToString(CultureInfo.InvariantCulture);
        charmingPointsText.Text = FormattableString.Invariant($"+{gift.charmingPointsValue}");
    }

    public void SetSelected(bool isSelected) => selectedIndicator.Active = isSelected;

    public void Click() => giftsPopup.SelectGift(gift);
}
