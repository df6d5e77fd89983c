namespace Veilmoore.Engine;

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>An area that can be pressed. It draws nothing itself; its children are its look.</summary>
public class Button : Node
{
    public Button(string name = "")
        : base(name) => BlocksPointer = true;

    public Signal Clicked { get; } = new();

    public Signal StateChanged { get; } = new();

    /// <summary>A button that is not interactable still stops the pointer.</summary>
    public bool Interactable { get; set => Change(ref field, value); } = true;

    public ButtonState State =>
        !Interactable ? ButtonState.Disabled
        : IsPressed && IsHovered ? ButtonState.Pressed
        : IsHovered ? ButtonState.Hovered
        : ButtonState.Normal;

    internal bool IsHovered { get; set => Change(ref field, value); }

    internal bool IsPressed { get; set => Change(ref field, value); }

    public Button OnClick(Action handler)
    {
        Clicked.AddListener(handler);
        return this;
    }

    private void Change(ref bool slot, bool value)
    {
        if (slot != value)
        {
            slot = value;
            StateChanged.Invoke();
        }
    }
}
