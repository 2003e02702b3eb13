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

        /// <summary>The engine's name for a pad's button.</summary>
        /// <exception cref="ArgumentException">There is no such pad or button.</exception>
        public static string GetJoystickButton(int playerIndex, int buttonIndex) =>
            playerIndex is >= 1 and <= Input.MaxPads && buttonIndex is >= 0 and < MaxJoystickButtons
                ? $"Joystick{playerIndex}Button{buttonIndex}"
                : throw new ArgumentException($"There is no button {buttonIndex} on a pad {playerIndex}.");

        /// <summary>The key of a button, or the digit 0 for one that has none.</summary>
        public string GetHardwareButtonForId(GamepadButtonId id) =>
            Buttons.Find(button => button.Id == id)?.HardwareButton ?? nameof(Key.Digit0);

        public GamepadButtonId GetButtonIdFromHardware(string key) =>
            Buttons.Find(button => button.HardwareButton == key)?.Id ?? GamepadButtonId.Unknown;

        /// <summary>A logical button and its key.</summary>
        public sealed record GamepadToHardwareButtonData(GamepadButtonId Id, string HardwareButton);
    }
}
