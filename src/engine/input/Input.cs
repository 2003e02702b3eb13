namespace Ravenmoor.Engine;

/// <summary>The state of all input devices, constant through a frame. Hosts fill it through <see cref="InputFeed"/>.</summary>
public static class Input
{
    public const string WheelAxis = "Mouse ScrollWheel";
    public const string PrimaryButton = "Fire1";
    public const int MaxPads = 8;

    internal static readonly ButtonSet<Key> Keys = new();
    internal static readonly ButtonSet<int> MouseButtons = new();
    internal static readonly ButtonSet<string> PadButtons = new();
    internal static readonly Dictionary<string, float> PadAxes = [];
    internal static readonly string[] PadNameSlots = [.. Enumerable.Repeat("", MaxPads)];
    internal static readonly List<Touch> TouchList = [];
    internal static readonly List<Keystroke> KeystrokeList = [];

    /// <summary>Where the mouse, or the first finger, is on the screen.</summary>
    public static Vector2 PointerPosition { get; internal set; }

    public static Vector2 PointerDelta { get; internal set; }

    /// <summary>This frame's turn of the wheel, 0.1 to a notch; away from the player is positive.</summary>
    public static float Wheel { get; internal set; }

    public static IReadOnlyList<Touch> Touches => TouchList;

    public static IReadOnlyList<Keystroke> Keystrokes => KeystrokeList;

    /// <summary>The name of the pad in each slot; empty where none is plugged in.</summary>
    public static IReadOnlyList<string> PadNames => PadNameSlots;

    public static ButtonState Of(Key key) => Keys[key];

    /// <summary>Mouse button 0 (left, which a touch also works), 1 (right) or 2 (middle).</summary>
    public static ButtonState Mouse(int button) => MouseButtons[button];

    /// <summary>"Fire1", or a pad button such as "Joystick1Button0".</summary>
    public static ButtonState Button(string name) => name == PrimaryButton ? Mouse(0) : PadButtons[name];

    /// <summary>"Mouse ScrollWheel", or a pad axis such as "P1_AXIS_1"; 0 for any other name.</summary>
    public static float Axis(string name) => name == WheelAxis ? Wheel : PadAxes.GetValueOrDefault(name);
}
