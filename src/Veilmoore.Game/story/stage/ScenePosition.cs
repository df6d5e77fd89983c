namespace Veilmoore.Game;

/// <summary>The places of the stage.</summary>
public enum ScenePosition
{
    Left,
    Right,
    Center,
    CarLeft,
    CarRight,
    Unknown,
}
