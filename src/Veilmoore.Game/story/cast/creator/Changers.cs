namespace Veilmoore.Game.CharacterCreator;

/// <summary>One outfit for a held character, to bind to a button.</summary>
public sealed class ClothesChanger(CharacterHolder characterHolder, string clothesName) : Component
{
    public void ChangeClothes() => characterHolder.Dress(clothesName);
}

/// <summary>One emotion for a held character, to bind to a button.</summary>
public sealed class EmotionChanger(CharacterHolder characterHolder, string emotion) : Component
{
    public void ChangeEmotion() => characterHolder.ChangeEmotion(emotion);
}

/// <summary>One hair style for a held character, to bind to a button.</summary>
public sealed class HairChanger(CharacterHolder characterHolder, string hairName) : Component
{
    public void ChangeHair() => characterHolder.SetHair(hairName);
}
