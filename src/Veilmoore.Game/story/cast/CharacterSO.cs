namespace Veilmoore.Game;

/// <summary>One member of the cast.</summary>
public sealed class CharacterSO
{
    private static readonly string[] IgnorablePieces = ["Clothes", "Hair", "Free", "Paid"];

    /// <summary>The name by which story lines know the character.</summary>
    public required string nameInLines { get; init; }

    /// <summary>The template of a character who is at hand without a level's preload.</summary>
    public Func<SceneCharacter>? prefab { get; init; }

    public bool loadedFromAddressables { get; init; }

    /// <summary>The picture shown when the character phones, if there is one.</summary>
    public string? callerImage { get; init; }

    public IReadOnlyList<Outfit> clothes { get; init; } = [];

    public IReadOnlyList<Outfit> hairs { get; init; } = [];

    public Func<SceneCharacter?>? GetSceneCharacterPrefab()
    {
        if (prefab is not null)
        {
            return prefab;
        }

        if (!loadedFromAddressables)
        {
            DebugHelpers.Error(LogSubSystem.Gameplay, $"No character prefab for character {nameInLines} - returning null", this);
            return null;
        }

        var address = NameHelpers.GetCharacterAssetName(nameInLines);
        if (AssetLoader.Instance?.operationDictionary.GetValueOrDefault(address) is { } loaded)
        {
            return () => loaded.Result().Get<SceneCharacter>();
        }

        DebugHelpers.Error(
            LogSubSystem.Assets,
            $"Trying to get loaded character prefab for character {nameInLines} but no loaded prefab found - returning null!",
            this);
        return null;
    }

    public Outfit? GetClothesPrefab(string clothesName)
    {
        var found = FindClothes(clothesName);
        if (found is null)
        {
            DebugHelpers.Error(
                LogSubSystem.Gameplay,
                $"Couldn't find clothes with name {NameHelpers.RemoveStoryPrefix(clothesName)} for character {nameInLines} - returning null!",
                this);
        }

        return found;
    }

    /// <summary>The clothes of that name, or null, without a word.</summary>
    public Outfit? FindClothes(string clothesName)
    {
        var wanted = NameHelpers.RemoveStoryPrefix(clothesName);
        return clothes.FirstOrDefault(outfit => IsCalled(NameHelpers.RemoveStoryPrefix(outfit.name), wanted));
    }

    public Outfit? GetHairPrefab(string hairName) => hairs.FirstOrDefault(hair => IsCalled(hair.name, hairName));

    /// <summary>A story may give an outfit's whole name, or only the piece that tells it from the others.</summary>
    private bool IsCalled(string outfitName, string wanted) =>
        outfitName.Split('_')
            .Except(IgnorablePieces.Append(nameInLines), StringComparer.OrdinalIgnoreCase)
            .Append(outfitName)
            .Contains(wanted, StringComparer.OrdinalIgnoreCase);
}
