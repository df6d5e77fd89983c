namespace Veilmoore.Game;

/// <summary>How far above the middle of the screen the message box lies.</summary>
public enum MessageBoxVerticalPosition
{
    TOP = 755,
    CENTER = 0,
    BOTTOM = -773,
}
