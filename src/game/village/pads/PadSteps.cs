using static RavenmoorSilverlight.GamepadButtonId;

namespace RavenmoorSilverlight;

/// <summary>Turns pad buttons into steps through a list or a grid, which stop at its ends.</summary>
internal static class PadSteps
{
    public static bool IsDirection(this GamepadButtonId id) => id is LEFT or UP or RIGHT or DOWN;

    public static int Horizontal(this GamepadButtonId id) => Between(id, LEFT, RIGHT);

    public static int Vertical(this GamepadButtonId id) => Between(id, UP, DOWN);

    public static int Bumper(this GamepadButtonId id) => Between(id, LEFTBUMPER, RIGHTBUMPER);

    public static int Move(int index, int step, int last) =>
        step == 0 ? index : Math.Max(Math.Min(index + step, last), 0);

    /// <summary>Moves through cells that are numbered row by row.</summary>
    public static int MoveInGrid(int index, GamepadButtonId id, int columns, int cells) =>
        Move(index, id.Horizontal() + id.Vertical() * columns, cells - 1);

    private static int Between(GamepadButtonId id, GamepadButtonId back, GamepadButtonId forward) =>
        id == back ? -1 : id == forward ? 1 : 0;
}
