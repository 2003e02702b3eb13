/*
 * Empties SDL's event queue once a frame and passes each event to InputFeed, to the gamepads or to
 * Application. The host calls Drain just before it steps the engine, so a step sees the input that
 * arrived before it. Mouse and finger positions are turned from SDL's top-left origin to the
 * engine's bottom-left one on the way.
 */
using static SDL.SDL_EventType;

namespace Ravenmoor.Desktop;

/// <summary>Hands SDL's events to the engine, with positions in pixels from the bottom left.</summary>
internal sealed unsafe class EventPump(GlWindow window)
{
    private readonly Gamepads pads = new();
    /// <summary>
    /// Remembers releases and echoes from one event to the next, so it must live as long as the
    /// pump.
    /// </summary>
    private readonly ClickEchoFilter echoes = new();

    public void Drain()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Report(next);
    }

    private static void ReportKey(in SDL_KeyboardEvent change)
    {
        // A key that the map does not know comes back as Key.None and is dropped.
        if (KeyMap.Translate(change.key, change.scancode) is not Key.None and var key)
            InputFeed.SetKey(key, change.down);
    }

    private void Report(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The release of a key held now may go to another window, which would leave the
                // key stuck down.
                InputFeed.ReleaseAll();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(next.motion.x, next.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                ReportButton(next.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.TurnWheel(next.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                ReportKey(next.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputFeed.TypeText(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                // Motion counts as down, since a finger that moves is still touching; up and
                // cancelled both end the touch.
                ReportFinger(next.tfinger, isDown: next.Type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION);
                break;
            // The host starts SDL's gamepad support late, so pads connected before the game began
            // are announced here as well.
            case SDL_EVENT_GAMEPAD_ADDED:
                pads.Plug(next.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                pads.Unplug(next.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                pads.Report(next.gbutton);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                pads.Report(next.gaxis);
                break;
        }
    }

    /// <summary>
    /// SDL gives window units from the top. With a density of 2 and a screen 1440 pixels high, y =
    /// 100 becomes 1440 - 200 = 1240.
    /// </summary>
    private void MovePointer(float x, float y) =>
        InputFeed.MovePointer(new Vector2(x * window.PixelDensity, Screen.Height - y * window.PixelDensity));

    private void ReportButton(in SDL_MouseButtonEvent change)
    {
        // The place in this list is the engine's button number: left 0, right 1, middle 2. The
        // echo filter has room for just these three, so a longer list needs a larger filter.
        ReadOnlySpan<SDLButton> numbered =
            [SDLButton.SDL_BUTTON_LEFT, SDLButton.SDL_BUTTON_RIGHT, SDLButton.SDL_BUTTON_MIDDLE];
        // The pointer moves first, so that the click counts where it happened and not at the last
        // reported motion.
        MovePointer(change.x, change.y);
        // Other buttons give -1 and never reach the filter. IsEcho changes its state, so ask it
        // once per event: a press 0.3 ms after a release is dropped together with its own release,
        // while one 6 ms after passes.
        if (numbered.IndexOf(change.Button) is >= 0 and var button && !echoes.IsEcho(button, change.down, change.timestamp))
            InputFeed.SetMouseButton(button, change.down);
    }

    private static void ReportFinger(in SDL_TouchFingerEvent finger, bool isDown)
    {
        // A trackpad reports fingers too, but it already moves the mouse.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        // Finger positions run from 0 to 1 from the top: y = 0.25 on a screen 1080 high gives 0.75
        // * 1080 = 810.
        Vector2 position = new Vector2(finger.x, 1 - finger.y) * Screen.Size;
        // Keeps the low 31 bits of SDL's 64-bit id, so the touch number is never negative.
        InputFeed.SetTouch((int)finger.fingerID & int.MaxValue, position, isDown);
    }
}
