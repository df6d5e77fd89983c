namespace Veilmoore.Game;

/// <summary>Keeps the player's portrait in the skin colour that she chose.</summary>
public sealed class AvatarButton : Component
{
    public required Image avatarImage { get; init; }

    public required AvatarImageHolderSO avatarImageHolderSO { get; init; }

    public void RefreshAvatarImage() => avatarImage.Picture = avatarImageHolderSO.GetAvatar(PersistenceWrapper.GetSkinColor());

    protected override void OnEnable() => RefreshAvatarImage();
}
