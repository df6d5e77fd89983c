namespace Veilmoore.Game.CharacterCreator;

/// <summary>Drives one character by the names of emotions and outfits, away from any story: for looking over the art.</summary>
public sealed class CharacterHolder : Component
{
    public required CharacterSO characterSO { get; init; }

    public required SceneCharacter sceneCharacter { get; init; }

    public void ChangeEmotion(string emotion) => sceneCharacter.animator.SetTrigger(emotion);

    public void SetTalk(bool talk) => sceneCharacter.SetTalking(talk);

    public void Dress(string clothesName) => sceneCharacter.Dress(characterSO.GetClothesPrefab(clothesName));

    public void SetHair(string hairName) => sceneCharacter.SetHair(characterSO.GetHairPrefab(hairName));
}
