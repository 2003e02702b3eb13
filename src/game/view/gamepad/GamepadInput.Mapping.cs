namespace RavenmoorSilverlight;

public partial class GamepadInput
{
    /// <summary>Which keys and axes of a device are which logical control. An axis of 0 is absent.</summary>
    public sealed class GamepadButtonMapping
    {
        public List<GamepadToHardwareButtonData> Buttons = [];
        public int Left_JoystickHorizontalAxis;
        public int Left_JoystickVerticalAxis;
        public int Right_JoystickHorizontalAxis;
        public int Right_JoystickVerticalAxis;
        public int LeftTriggerAxis;
        public int RightTriggerAxis;
        public int DPadHorizontalAxis;
        public int DPadVerticalAxis;

        private static readonly GamepadButtonId[] ButtonsByNumber =
        [
            GamepadButtonId.A, GamepadButtonId.B, GamepadButtonId.X, GamepadButtonId.Y,
            GamepadButtonId.LEFTBUMPER, GamepadButtonId.RIGHTBUMPER, GamepadButtonId.TOUCHPAD, GamepadButtonId.OPTIONS,
            GamepadButtonId.LEFTSTICK, GamepadButtonId.RIGHTSTICK,
        ];

        public static GamepadButtonMapping CreatePS4ButtonsForDevice(int playerIndex) => new()
        {
            Buttons =
            [
                .. ButtonsByNumber.Select(
                    (id, number) => new GamepadToHardwareButtonData(id, GetJoystickButton(playerIndex, number))),
            ],
            Left_JoystickHorizontalAxis = 1,
            Left_JoystickVerticalAxis = 2,
            Right_JoystickHorizontalAxis = 4,
            Right_JoystickVerticalAxis = 5,
            LeftTriggerAxis = 8,
            RightTriggerAxis = 3,
            DPadHorizontalAxis = 6,
            DPadVerticalAxis = 7,
        };

        /// <exception cref="ArgumentException">There is no such pad or button.</exception>
        public static Key GetJoystickButton(int playerIndex, int buttonIndex) =>
            Enum.Parse<Key>($"Joystick{playerIndex}Button{buttonIndex}");

        /// <summary>The key of a button, or the digit 0 for one that has none.</summary>
        public Key GetHardwareButtonForId(GamepadButtonId id) =>
            Buttons.Find(button => button.Id == id)?.HardwareButton ?? Key.Digit0;

        public GamepadButtonId GetButtonIdFromHardware(Key key) =>
            Buttons.Find(button => button.HardwareButton == key)?.Id ?? GamepadButtonId.Unknown;

        /// <summary>A logical button and its key.</summary>
        public sealed record GamepadToHardwareButtonData(GamepadButtonId Id, Key HardwareButton);
    }
}
