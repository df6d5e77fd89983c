namespace Veilmoore.Game;

/// <summary>One of the gifts that a love interest likes, on his profile.</summary>
public sealed class GiftHolderImageLIScreen : Component
{
    public required Image image { get; init; }

    public GiftSO? gift { get; private set; }

    /// <summary>Without a gift the holder is hidden.</summary>
    public void SetGift(GiftSO? gift)
    {
        this.gift = gift;
        image.Picture = gift?.thumb;
        Node.Active = gift is not null;
    }
}
