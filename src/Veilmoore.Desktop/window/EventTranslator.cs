/*
 * Maps each SDL event to at most one engine event, and gives null for those the game has no use
 * for. Positions pass through the window, which converts them to canvas coordinates. Typed
 * characters come as text events, so key presses matter only for pasting and editing.
 */
namespace Veilmoore.Desktop;

/// <summary>Turns SDL's events into the engine's. SDL reports a touch as the left mouse button.</summary>
internal static unsafe class EventTranslator
{
    /// <summary>
    /// The wheel's two axes become one number: a notch right gives 1, and a notch up gives -1
    /// because y is subtracted. Quitting becomes a pause, which FrameLoop still sends to the run as
    /// it marks itself closing.
    /// </summary>
    public static InputEvent? Translate(in SDL_Event e, GameWindow window) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(window.ToCanvas(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerDown(window.ToCanvas(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerUp(window.ToCanvas(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL =>
            new InputEvent.Wheel(window.ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.x - e.wheel.y),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent.Text(e.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(e.key) => new InputEvent.Text(SDL_GetClipboardText() ?? ""),
        SDL_EventType.SDL_EVENT_KEY_DOWN when EditingKey(e.key.key) is { } key => new InputEvent.KeyPressed(key),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED => new InputEvent.Focus(true),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.Focus(false),
        SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_QUIT => new InputEvent.Pause(true),
        SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED => new InputEvent.Pause(false),
        _ => null,
    };

    /// <summary>
    /// Either modifier will do, on the left or the right: Ctrl, or GUI, which is Command on a Mac.
    /// </summary>
    private static bool IsPaste(in SDL_KeyboardEvent press) =>
        press.key == SDL_Keycode.SDLK_V && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    /// <summary>
    /// Null makes the guard in Translate fail, so other keys fall through to its default.
    /// </summary>
    private static Key? EditingKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => null,
    };
}
