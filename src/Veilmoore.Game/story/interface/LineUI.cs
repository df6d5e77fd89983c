namespace Veilmoore.Game;

/// <summary>The looks of a line.</summary>
public enum LineUI
{
    Standard,
    Thinking,
    Big,
    Center,
    None,
}
