namespace Veilmoore.Game;

/// <summary>A cast member's clothes or hair: a name such as "Veilmoore_Nara_Clothes_Gala", and a picture file.</summary>
public sealed record Outfit(string name, string picture);
