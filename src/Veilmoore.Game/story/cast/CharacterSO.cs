namespace Veilmoore.Game;

/// <summary>One member of the cast.</summary>
public sealed class CharacterSO
{
    /// <summary>The name by which story lines know the character.</summary>
    public required string nameInLines { get; init; }

    /// <summary>The picture shown when the character phones, if there is one.</summary>
    public string? callerImage { get; init; }
}
