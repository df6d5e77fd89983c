namespace Veilmoore.Game;

/// <summary>Everyone who can speak in a story.</summary>
public sealed class CharacterListSO
{
    public const string Me = "Me";
    public const string Narrator = "Narrator";

    public required IReadOnlyList<CharacterSO> allCharacters { get; init; }

    public CharacterSO? GetCharacter(string name)
    {
        var found = FindCharacter(name);
        if (found is null)
        {
            DebugHelpers.Error(LogSubSystem.Gameplay, $"Could not find character by name {name}!", this);
        }

        return found;
    }

    /// <summary>The character of that name, or null, without a word.</summary>
    public CharacterSO? FindCharacter(string name) =>
        allCharacters.FirstOrDefault(one => one.nameInLines.Equals(name, StringComparison.OrdinalIgnoreCase));
}
