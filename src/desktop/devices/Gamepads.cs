using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Ravenmoor.Desktop;

/// <summary>
/// Gives each pad that is plugged in the lowest free number, and reports it in the layout that the game reads.
/// </summary>
internal sealed unsafe class Gamepads
{
    private const int MostPads = 8;
    private const int DirectionPadX = 6, DirectionPadY = 7;

    /// <summary>In the order of the engine's button numbers.</summary>
    private static readonly SDL_GamepadButton[] Buttons =
    [
        SDL_GAMEPAD_BUTTON_SOUTH, SDL_GAMEPAD_BUTTON_EAST, SDL_GAMEPAD_BUTTON_WEST, SDL_GAMEPAD_BUTTON_NORTH,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER, SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER, SDL_GAMEPAD_BUTTON_BACK,
        SDL_GAMEPAD_BUTTON_START, SDL_GAMEPAD_BUTTON_LEFT_STICK, SDL_GAMEPAD_BUTTON_RIGHT_STICK,
    ];

    /// <summary>SDL never gives a pad the id 0, so that marks a free place.</summary>
    private readonly SDL_JoystickID[] places = new SDL_JoystickID[MostPads];

    public void Plug(SDL_JoystickID id)
    {
        var free = Array.IndexOf(places, default);
        if (free < 0 || places.Contains(id) || SDL_OpenGamepad(id) is null)
            return;

        places[free] = id;
        InputFeed.PlugPad(free + 1, SDL_GetGamepadNameForID(id) ?? "Gamepad");
    }

    public void Unplug(SDL_JoystickID id)
    {
        if (NumberOf(id) is not { } pad)
            return;

        SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        places[pad - 1] = default;
        InputFeed.UnplugPad(pad);
    }

    public void Report(in SDL_GamepadButtonEvent change)
    {
        if (NumberOf(change.which) is not { } pad)
            return;

        // The direction pad is a pair of axes, and unlike the sticks its y points up.
        float push = change.down ? 1 : 0;
        switch (change.Button)
        {
            case SDL_GAMEPAD_BUTTON_DPAD_LEFT or SDL_GAMEPAD_BUTTON_DPAD_RIGHT:
                InputFeed.SetPadAxis(pad, DirectionPadX, change.Button == SDL_GAMEPAD_BUTTON_DPAD_LEFT ? -push : push);
                break;
            case SDL_GAMEPAD_BUTTON_DPAD_DOWN or SDL_GAMEPAD_BUTTON_DPAD_UP:
                InputFeed.SetPadAxis(pad, DirectionPadY, change.Button == SDL_GAMEPAD_BUTTON_DPAD_DOWN ? -push : push);
                break;
            case var button when Array.IndexOf(Buttons, button) is >= 0 and var number:
                InputFeed.SetPadButton(pad, number, change.down);
                break;
        }
    }

    public void Report(in SDL_GamepadAxisEvent change)
    {
        if (NumberOf(change.which) is { } pad && NumberOf(change.Axis) is { } axis)
            InputFeed.SetPadAxis(pad, axis, Math.Max((float)change.value / short.MaxValue, -1));
    }

    private static int? NumberOf(SDL_GamepadAxis axis) => axis switch
    {
        SDL_GAMEPAD_AXIS_LEFTX => 1,
        SDL_GAMEPAD_AXIS_LEFTY => 2,
        SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => 3,
        SDL_GAMEPAD_AXIS_RIGHTX => 4,
        SDL_GAMEPAD_AXIS_RIGHTY => 5,
        SDL_GAMEPAD_AXIS_LEFT_TRIGGER => 8,
        _ => null,
    };

    private int? NumberOf(SDL_JoystickID id) => Array.IndexOf(places, id) is >= 0 and var place ? place + 1 : null;
}
