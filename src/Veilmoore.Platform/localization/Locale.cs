namespace Veilmoore.Platform;

/// <summary>A language on offer: its code, such as "pt-BR", and its name in that language.</summary>
public sealed record Locale(string Code, string Name);
