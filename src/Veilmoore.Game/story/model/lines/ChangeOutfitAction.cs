namespace Veilmoore.Game;

/// <summary>Dresses a character. Blank clothes or hair stay as they are.</summary>
public sealed class ChangeOutfitAction
{
    public string character { get; init; } = "";

    public string clothes { get; init; } = "";

    public string hair { get; init; } = "";

    public OnOffAction accessory { get; init; } = new();
}
