/*
 * Samples one pad's sticks, triggers and buttons on each frame and hands logical presses to the
 * subscribers in OnButtonDownEvent. OnFrame counts Cooldown down, reads the axes, and then raises
 * the direction pad, the left stick and the plain buttons in that order. Directions go through
 * RaiseDirection, which restarts Cooldown, so a press on the direction pad also holds back the
 * stick in the same frame. Presses end in OnButtonDown, which a subclass may override.
 */
namespace RavenmoorSilverlight;

/// <summary>Turns one pad into logical button presses, with a dead zone and a repeat for held directions.</summary>
public partial class GamepadInput : Component
{
    public const int MaxJoystickButtons = 20;
    public const int MaxJoystickPlayers = 4;

    private const int AxisCount = 8;
    private const float DeadZone = 0.2f;
    private const float PressThreshold = 0.5f;

    /// <summary>The pad's number, from 1. It must be set before the component is created.</summary>
    public int GamepadPlayerIndex = 1;
    public GamepadButtonMapping ButtonMap = new();

    /// <summary>The seconds between the repeats of a held direction.</summary>
    public float CooldownForPadPress = 0.18f;

    /// <summary>The seconds until the next repeat; the left stick and the direction pad share it.</summary>
    public float Cooldown;
    public List<OnGamepadButtonEvent> OnButtonDownEvent = [];
    public Vector2 LeftStickPrevious;
    public Vector2 RightStickPrevious;
    public Vector2 ArrowpadPrevious;

    // Axes are read by name on every frame, so each name is put together only once.
    private static readonly Dictionary<(int Pad, int Axis), string> AxisNames = [];

    public float LeftTrigger { get; private set; }

    public float RightTrigger { get; private set; }

    public Vector2 LeftStick { get; private set; }

    public Vector2 RightStick { get; private set; }

    public Vector2 Arrowpad { get; private set; }

    public static string[] GetAllAxisForPlayer(int playerIndex) =>
        [.. Enumerable.Range(1, AxisCount).Select(axis => AxisName(playerIndex, axis))];

    /// <summary>Whether a button went down in this frame.</summary>
    public bool IsButtonDown(GamepadButtonId id) =>
        ButtonMap.Buttons.Exists(button => button.Id == id && Input.Button(button.HardwareButton).Pressed);

    public string GetAxisNameFromAxisIndex(int axisIndex) => AxisName(GamepadPlayerIndex, axisIndex);

    /// <summary>
    /// Cuts off small values without rescaling the rest: 0.2 gives 0, while 0.3 stays 0.3.
    /// </summary>
    public float GetAxisValue(int axisIndex)
    {
        var value = Input.Axis(GetAxisNameFromAxisIndex(axisIndex));
        return MathF.Abs(value) <= DeadZone ? 0 : value;
    }

    public void DebugPrintAllAxisValues()
    {
        for (var axis = 1; axis <= AxisCount; axis++)
        {
            if (GetAxisValue(axis) is not 0 and var value)
                Log.Info($"{GetAxisNameFromAxisIndex(axis)}:{value}");
        }
    }

    public virtual void OnButtonDown(GamepadButtonId id, string? hardwareKey)
    {
        // By index: a subscriber may change this list.
        for (var i = 0; i < OnButtonDownEvent.Count; i++)
            OnButtonDownEvent[i](id, this);
    }

    public void RaiseOnButtonDown(GamepadButtonId id) => OnButtonDown(id, null);

    /// <summary>
    /// Keeps the subscriber that was added first, so the order of the Add calls decides who stays.
    /// </summary>
    public void ClearAllExceptFirst()
    {
        if (OnButtonDownEvent.Count > 1)
            OnButtonDownEvent.RemoveRange(1, OnButtonDownEvent.Count - 1);
    }

    /// <summary>
    /// Replaces whatever ButtonMap held before. Axis names take GamepadPlayerIndex at each read,
    /// but the map takes it only here, so a later change of the number would reach the axes and not
    /// the map.
    /// </summary>
    protected override void OnCreated() =>
        ButtonMap = GamepadButtonMapping.CreatePS4ButtonsForDevice(GamepadPlayerIndex);

    protected override void OnFrame()
    {
        // Runs on below 0 while no direction is raised, so the tests ask for 0 or less. With 0.18
        // and frames of 1/60 second, a held stick repeats on the 11th frame after its last press.
        Cooldown -= GameTime.Delta;
        ReadSticksAndTriggers();
        HandleDPad();
        if (Cooldown <= 0)
            HandleLeftStick();
        HandleButtons();
    }

    /// <summary>
    /// Pads share the cache, so its key holds both numbers: pad 2 and axis 3 give P2_AXIS_3.
    /// </summary>
    private static string AxisName(int pad, int axis) =>
        AxisNames.TryGetValue((pad, axis), out var name) ? name : AxisNames[(pad, axis)] = $"P{pad}_AXIS_{axis}";

    private void ReadSticksAndTriggers()
    {
        (LeftStickPrevious, RightStickPrevious) = (LeftStick, RightStick);
        LeftStick = ReadStick(ButtonMap.Left_JoystickHorizontalAxis, ButtonMap.Left_JoystickVerticalAxis);
        RightStick = ReadStick(ButtonMap.Right_JoystickHorizontalAxis, ButtonMap.Right_JoystickVerticalAxis);

        // An axis number of 0 means that the trigger has no axis; its value then stays as it was,
        // 0 from the start.
        if (ButtonMap.LeftTriggerAxis != 0)
            LeftTrigger = GetAxisValue(ButtonMap.LeftTriggerAxis);
        if (ButtonMap.RightTriggerAxis != 0)
            RightTrigger = GetAxisValue(ButtonMap.RightTriggerAxis);
    }

    private Vector2 ReadStick(int horizontalAxis, int verticalAxis) =>
        new(GetAxisValue(horizontalAxis), -GetAxisValue(verticalAxis));

    // Unlike the stick, the direction pad counts down as positive.
    private void HandleDPad()
    {
        ArrowpadPrevious = Arrowpad;
        // An axis number of 0 falls back to the direction buttons. A raw vertical 1 becomes -1,
        // the same value that the UP button gives, and is raised as UP.
        Arrowpad = new Vector2(
            ButtonMap.DPadHorizontalAxis != 0
                ? GetAxisValue(ButtonMap.DPadHorizontalAxis)
                : AxisFromButtons(GamepadButtonId.LEFT, GamepadButtonId.RIGHT),
            ButtonMap.DPadVerticalAxis != 0
                ? -GetAxisValue(ButtonMap.DPadVerticalAxis)
                : AxisFromButtons(GamepadButtonId.UP, GamepadButtonId.DOWN));

        HandleArrow(GamepadButtonId.LEFT, -Arrowpad.X, -ArrowpadPrevious.X);
        HandleArrow(GamepadButtonId.RIGHT, Arrowpad.X, ArrowpadPrevious.X);
        HandleArrow(GamepadButtonId.DOWN, Arrowpad.Y, ArrowpadPrevious.Y);
        HandleArrow(GamepadButtonId.UP, -Arrowpad.Y, -ArrowpadPrevious.Y);
    }

    /// <summary>
    /// IsButtonDown is true only in the frame of the press, so the result is back at 0 in the next
    /// one. The negative button wins when both go down together.
    /// </summary>
    private float AxisFromButtons(GamepadButtonId negative, GamepadButtonId positive) =>
        IsButtonDown(negative) ? -1 : IsButtonDown(positive) ? 1 : 0;

    /// <summary>
    /// A fresh push is raised at once, even during the cooldown, while a held one waits for it to
    /// run out. Going from 0.3 to 0.7 is fresh; going from 0.6 to 0.7 is held.
    /// </summary>
    private void HandleArrow(GamepadButtonId direction, float now, float before)
    {
        if (now > PressThreshold && (before < PressThreshold || Cooldown <= 0))
            RaiseDirection(direction);
    }

    /// <summary>
    /// The tests are independent, so a diagonal such as (0.7, 0.7) raises RIGHT and UP in one pass.
    /// Cooldown is checked once, before the call.
    /// </summary>
    private void HandleLeftStick()
    {
        if (LeftStick.X <= -PressThreshold)
            RaiseDirection(GamepadButtonId.LEFT);
        if (LeftStick.X >= PressThreshold)
            RaiseDirection(GamepadButtonId.RIGHT);
        if (LeftStick.Y <= -PressThreshold)
            RaiseDirection(GamepadButtonId.DOWN);
        if (LeftStick.Y >= PressThreshold)
            RaiseDirection(GamepadButtonId.UP);
    }

    private void RaiseDirection(GamepadButtonId direction)
    {
        OnButtonDown(direction, ButtonMap.GetHardwareButtonForId(direction));
        Cooldown = CooldownForPadPress;
    }

    private void HandleButtons()
    {
        foreach (var (id, key) in ButtonMap.Buttons)
        {
            // Directions are left to HandleDPad. The range test relies on the direction ids lying
            // side by side in the enum, from LEFT to DOWN.
            if (id is GamepadButtonId.Unknown or (>= GamepadButtonId.LEFT and <= GamepadButtonId.DOWN))
                continue;

            if (Input.Button(key).Pressed)
            {
                OnButtonDown(id, key);
                Log.Info($"{key}:DOWN ->{id}");
            }
        }
    }
}
