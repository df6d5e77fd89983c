/*
 * Carries out orders given by character name, with charactersInScene as the shared record of the
 * figures made so far. Most orders go through FindOrMake, which returns the figure on record or
 * makes, places and records a hidden one, and gives null for the narrator or when no figure can be
 * made. IsCharacterShown and IsAnyCharacterVisibleInPosition only look at the record and make
 * nothing. Places come from scenePositioner, clothes and hair from characterListSO.
 */
namespace Veilmoore.Game;

/// <summary>
/// The characters on the stage: each is made when first needed, then shown, hidden, dressed and placed by name.
/// The narrator has no figure, so whatever is asked of the narrator is quietly left undone.
/// </summary>
public sealed partial class CharacterSceneManager : Component
{
    public required ScenePositioner scenePositioner { get; init; }

    public required CharacterListSO characterListSO { get; init; }

    public List<SceneCharacter> charactersInScene { get; } = [];

    public void ShowCharacter(string name, string emotion, bool hideAllOthers)
    {
        // This must come before the loop: making a figure adds it to the list being walked, and it
        // arrives hidden, so the loop is what turns it on. For the narrator the result is null and
        // matches no figure, so hideAllOthers then hides the whole cast, and without it each
        // figure stays as it is.
        var shown = FindOrMake(name);
        foreach (var character in charactersInScene)
        {
            character.Node.Active = character == shown || (character.Node.Active && !hideAllOthers);
        }

        shown?.SetEmotion(emotion);
    }

    public void HideAllCharacters() => charactersInScene.ForEach(character => character.Node.Active = false);

    public void Talk(string characterName) => FindOrMake(characterName)?.SetTalking(true);

    public void DontTalk(string characterName) => FindOrMake(characterName)?.SetTalking(false);

    public bool IsCharacterShown(string characterName) => Find(characterName) is { Node.Active: true };

    /// <summary>
    /// Center stands for the whole stage here, so one active figure anywhere is enough. Otherwise
    /// the side comes from the character's name, not from where a teleport has put the figure.
    /// </summary>
    public bool IsAnyCharacterVisibleInPosition(ScenePosition position) =>
        charactersInScene.Exists(character => character.Node.Active
            && (position == ScenePosition.Center || SideOf(character.Node.Name) == position));

    public Vector2 GetPositionForCharacter(string characterName) => scenePositioner.GetPosition(SideOf(characterName));

    /// <summary>How much taller the player's avatar is than a character, in world units.</summary>
    public float GetHeightBelowMe(string characterName) =>
        FindOrMake(CharacterListSO.Me)?.GetCharacterHeight() - FindOrMake(characterName)?.GetCharacterHeight() ?? 0;

    public void TeleportCharacter(string characterName, ScenePosition goalPosition) =>
        TeleportCharacterWithOffset(characterName, goalPosition, Vector2.Zero);

    public void TeleportCharacterWithOffset(string characterName, ScenePosition goalPosition, Vector2 offset)
    {
        if (FindOrMake(characterName) is { } character)
        {
            // Stand shrinks the offset along with a seated figure: an offset of 1 world unit moves
            // it by 0.82 in a car place and by 1 elsewhere.
            Stand(character, goalPosition, offset);
        }
        else
        {
            Error($"Cannot teleport character {characterName} - character is null!");
        }
    }

    public void SetCurrentClothes(ChangeOutfitAction changeOutfitAction)
    {
        var name = NameHelpers.RemoveStoryPrefix(changeOutfitAction.character);
        // A character who is not on the stage yet is made here, still hidden, and so already wears
        // the outfit when first shown.
        if (FindOrMake(name, logsMisses: false) is not { } character || characterListSO.GetCharacter(name) is not { } member)
        {
            return;
        }

        // Blank clothes or hair mean no change to that part, so one action can alter either alone.
        if (!string.IsNullOrWhiteSpace(changeOutfitAction.clothes))
        {
            character.Dress(member.GetClothesPrefab(changeOutfitAction.clothes));
        }

        if (!string.IsNullOrWhiteSpace(changeOutfitAction.hair) && member.GetHairPrefab(changeOutfitAction.hair) is { } hair)
        {
            character.SetHair(hair);
        }
    }

    /// <param name="index">A skin colour to save and wear, or -1 for the saved one.</param>
    public void SetMeSkinColor(int index)
    {
        if (index != -1)
        {
            PersistenceWrapper.SetSkinColor(index);
        }

        // The colour is read back from the save, so a new index and -1 end in the same step.
        Me()?.ChangeSkin(PersistenceWrapper.GetSkinColor());
    }

    public void RefreshMeCharacterAppearance() => Me()?.InitFromSavedData();

    private static ScenePosition SideOf(string name) => ScenePositioner.GetIntendedScenePositionForCharacter(name);

    private void Error(string message) => DebugHelpers.Error(LogSubSystem.Gameplay, message, this);
}
