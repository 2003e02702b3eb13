using static SDL.SDL_Keycode;

namespace Ravenmoor.Desktop;

/// <summary>Names SDL's keys as the engine does: letters as they are printed, the digit row by its place.</summary>
internal static class KeyMap
{
    public static Key Translate(SDL_Keycode code, SDL_Scancode place) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_0 => Key.Digit0,
        >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_9 =>
            Key.Digit1 + (place - SDL_Scancode.SDL_SCANCODE_1),
        _ => Translate(code),
    };

    private static Key Translate(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_RETURN => Key.Return,
        SDLK_ESCAPE => Key.Escape,
        SDLK_SPACE => Key.Space,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_INSERT => Key.Insert,
        SDLK_LSHIFT => Key.LeftShift,
        SDLK_RSHIFT => Key.RightShift,
        SDLK_LCTRL => Key.LeftControl,
        SDLK_RCTRL => Key.RightControl,
        SDLK_LALT => Key.LeftAlt,
        SDLK_RALT => Key.RightAlt,
        SDLK_MINUS => Key.Minus,
        SDLK_EQUALS => Key.Equals,
        SDLK_COMMA => Key.Comma,
        SDLK_PERIOD => Key.Period,
        SDLK_LEFTBRACKET => Key.LeftBracket,
        SDLK_RIGHTBRACKET => Key.RightBracket,
        SDLK_KP_PLUS => Key.KeypadPlus,
        SDLK_KP_MINUS => Key.KeypadMinus,
        SDLK_KP_ENTER => Key.KeypadEnter,
        _ => Key.None,
    };
}
