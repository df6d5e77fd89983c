namespace Veilmoore.Game;

/// <summary>Clothes or a hair style of one of the cast: a name such as "Veilmoore_Nara_Clothes_Gala", and its picture file.</summary>
public sealed record Outfit(string name, string picture);
