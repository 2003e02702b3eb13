/*
 * Turns an SDL key event's keycode and scancode into the engine's key. The scancode is tried
 * first, for the digit row alone, so a layout that prints symbols there unshifted still gives
 * digits. What that leaves goes by keycode, which follows the player's layout.
 */
namespace Ravenmoor.Desktop;

/// <summary>Names SDL's keys as the engine does: letters as they are printed, the digit row by its place.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Zero has an arm of its own because SDL numbers its scancode after nine, as on the keyboard.
    /// The rest go by offset: scancode 3 gives Digit1 + 2, so Digit1 to Digit9 must stay
    /// consecutive.
    /// </summary>
    public static Key Translate(SDL_Keycode code, SDL_Scancode place) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_0 => Key.Digit0,
        >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_9 =>
            Key.Digit1 + (place - SDL_Scancode.SDL_SCANCODE_1),
        _ => Translate(code),
    };

    /// <summary>
    /// Letters and F1 to F12 go by offset too: SDLK_C is 2 past SDLK_A and gives Key.A + 2, so
    /// those runs in Key must keep their order without gaps. A key without an arm, such as F13,
    /// gives Key.None instead of throwing.
    /// </summary>
    private static Key Translate(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_PAGEUP => Key.PageUp,
        SDL_Keycode.SDLK_PAGEDOWN => Key.PageDown,
        SDL_Keycode.SDLK_RETURN => Key.Return,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_INSERT => Key.Insert,
        SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
        SDL_Keycode.SDLK_RSHIFT => Key.RightShift,
        SDL_Keycode.SDLK_LCTRL => Key.LeftControl,
        SDL_Keycode.SDLK_RCTRL => Key.RightControl,
        SDL_Keycode.SDLK_LALT => Key.LeftAlt,
        SDL_Keycode.SDLK_RALT => Key.RightAlt,
        SDL_Keycode.SDLK_MINUS => Key.Minus,
        SDL_Keycode.SDLK_EQUALS => Key.Equals,
        SDL_Keycode.SDLK_COMMA => Key.Comma,
        SDL_Keycode.SDLK_PERIOD => Key.Period,
        SDL_Keycode.SDLK_LEFTBRACKET => Key.LeftBracket,
        SDL_Keycode.SDLK_RIGHTBRACKET => Key.RightBracket,
        SDL_Keycode.SDLK_KP_PLUS => Key.KeypadPlus,
        SDL_Keycode.SDLK_KP_MINUS => Key.KeypadMinus,
        SDL_Keycode.SDLK_KP_ENTER => Key.KeypadEnter,
        _ => Key.None,
    };
}
