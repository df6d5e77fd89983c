namespace Veilmoore.Game;

/// <summary>The ways in which a text can be presented, as story files write them.</summary>
public static class TextTypes
{
    public const string Standard = "S";
    public const string Thinking = "T";
    public const string Big = "B";
    public const string Center = "C";
    public const string Dream = "D";
}
