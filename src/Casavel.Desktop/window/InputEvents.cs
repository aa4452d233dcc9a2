/*
 * Translates one SDL event per call into calls on the runtime's input or its focus.
 * GameWindow.PumpEvents passes events on in the order they arrived, and only while the window
 * takes input. Pointer and finger positions go through the window first, so the engine receives
 * them in the picture's pixels, counted from the bottom left. Events, buttons and keys without a
 * match are dropped.
 */
using static SDL.SDL_EventType;

namespace Casavel.Desktop;

/// <summary>Turns SDL's events into the engine's input.</summary>
internal static class InputEvents
{
    public static void Report(in SDL_Event happening, GameWindow window, Runtime runtime)
    {
        var input = runtime.Input;
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(window.ToPicture(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(happening.button.Button) is { } button:
                // The pointer moves before the button changes, so that the press or release counts
                // at the event's own place even if no motion event came before it.
                input.MovePointer(window.ToPicture(happening.button.x, happening.button.y));
                input.SetButton(button, happening.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(new Vector2(happening.wheel.x, happening.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                input.Fingers.HasScreen = true;
                // SDL gives finger positions as shares of the window, from 0 to 1, hence the other
                // conversion. A cancelled touch is reported like a lifted one, so no finger stays
                // down.
                input.Fingers.Report(
                    (long)happening.tfinger.fingerID, window.ShareToPicture(happening.tfinger.x, happening.tfinger.y),
                    isDown: happening.Type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf((uint)happening.key.key) is not Key.None and var key:
                input.SetKey(key, happening.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                // Typed text arrives apart from key presses, so a single key stroke can cause both
                // a SetKey and a Type.
                input.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                runtime.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                runtime.SetFocus(false);
                break;
        }
    }

    /// <summary>
    /// Null makes the case's guard fail, so further buttons neither click nor move the pointer.
    /// </summary>
    private static PointerButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Letters are mapped by distance: SDLK_C lies 2 after SDLK_A and gives Key.A + 2, so Key must
    /// keep its letters together in alphabetical order. Left and right modifiers share one key, and
    /// on macOS the Command keys count as Control.
    /// </summary>
    private static Key KeyOf(uint code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        SDLK_ESCAPE => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_SPACE => Key.Space,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LGUI or SDLK_RGUI when OperatingSystem.IsMacOS() => Key.Control,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        _ => Key.None,
    };
}
