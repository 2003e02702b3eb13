namespace RavenmoorSilverlight;

/// <summary>The logical buttons of a pad. The stick and the direction pad both raise the four directions.</summary>
public enum GamepadButtonId
{
    Unknown,
    A,
    B,
    X,
    Y,
    OPTIONS,
    TOUCHPAD,
    LEFT,
    UP,
    RIGHT,
    DOWN,
    LEFTBUMPER,
    RIGHTBUMPER,
    LEFTSTICK,
    RIGHTSTICK,
}

/// <summary>Receives the button presses of a pad.</summary>
public delegate void OnGamepadButtonEvent(GamepadButtonId buttonId, GamepadInput gamePad);
