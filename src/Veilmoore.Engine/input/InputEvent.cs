namespace Veilmoore.Engine;

public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
}

/// <summary>Something that the host tells the run. Points are in canvas units.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Point) : InputEvent;

    public sealed record PointerDown(Vector2 Point) : InputEvent;

    public sealed record PointerUp(Vector2 Point) : InputEvent;

    /// <summary>Positive notches scroll toward the end.</summary>
    public sealed record Wheel(Vector2 Point, float Notches) : InputEvent;

    /// <summary>Typed or pasted text.</summary>
    public sealed record Text(string Value) : InputEvent;

    public sealed record KeyPressed(Key Key) : InputEvent;

    public sealed record Focus(bool HasFocus) : InputEvent;

    public sealed record Pause(bool IsPaused) : InputEvent;
}
