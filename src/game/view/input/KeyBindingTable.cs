namespace RavenmoorSilverlight;

/// <summary>The keyboard layouts, as arrays indexed by <see cref="KeyBindId"/>, and the keys that scroll.</summary>
internal static class KeyBindingTable
{
    /// <summary>How fast the keys scroll, in world units a second.</summary>
    public const float ScrollUnitsPerSecond = 10;

    /// <summary>The keys that move a camera; all other slots are empty.</summary>
    public static Key[] ForCamera()
    {
        var keys = new Key[(int)KeyBindId.Count];
        keys[(int)KeyBindId.ScrollUp] = Key.Up;
        keys[(int)KeyBindId.ScrollRight] = Key.Right;
        keys[(int)KeyBindId.ScrollLeft] = Key.Left;
        keys[(int)KeyBindId.ScrollDown] = Key.Down;
        keys[(int)KeyBindId.AlternativeScrollUp] = Key.W;
        keys[(int)KeyBindId.AlternativeScrollRight] = Key.R;
        keys[(int)KeyBindId.AlternativeScrollLeft] = Key.A;
        keys[(int)KeyBindId.AlternativeScrollDown] = Key.S;
        keys[(int)KeyBindId.ZoomIn] = Key.KeypadPlus;
        keys[(int)KeyBindId.ZoomOut] = Key.KeypadMinus;
        keys[(int)KeyBindId.CenterCamera] = Key.Space;
        return keys;
    }

    public static Key[] ForDungeon()
    {
        var keys = ForCamera();
        keys[(int)KeyBindId.ChangeCharacter] = Key.Tab;
        for (var spell = KeyBindId.UseSpell1; spell <= KeyBindId.UseSpell9; spell++)
            keys[(int)spell] = Key.Digit1 + (spell - KeyBindId.UseSpell1);
        keys[(int)KeyBindId.StandGround] = Key.S;
        keys[(int)KeyBindId.SwapCharacters] = Key.W;
        return keys;
    }

    public static bool IsHeld(this Key[] bindings, KeyBindId id) => Input.Of(bindings[(int)id]).Held;

    public static bool WasPressed(this Key[] bindings, KeyBindId id) => Input.Of(bindings[(int)id]).Pressed;

    /// <summary>This frame's move by the scroll keys, or null when none is held. D always scrolls right.</summary>
    public static Vector3? ScrollStep(this Key[] bindings) => ScrollStep(
        up: bindings.IsHeld(KeyBindId.ScrollUp) || bindings.IsHeld(KeyBindId.AlternativeScrollUp),
        down: bindings.IsHeld(KeyBindId.ScrollDown) || bindings.IsHeld(KeyBindId.AlternativeScrollDown),
        left: bindings.IsHeld(KeyBindId.ScrollLeft) || bindings.IsHeld(KeyBindId.AlternativeScrollLeft),
        right: bindings.IsHeld(KeyBindId.ScrollRight) || bindings.IsHeld(KeyBindId.AlternativeScrollRight)
            || Input.Of(Key.D).Held);

    /// <summary>This frame's move for the directions held, or null when none is.</summary>
    public static Vector3? ScrollStep(bool up, bool down, bool left, bool right) => up || down || left || right
        ? new Vector3(Axis(right, left), Axis(up, down), 0) * (ScrollUnitsPerSecond * GameTime.Delta)
        : null;

    private static float Axis(bool positive, bool negative) => (positive ? 1 : 0) - (negative ? 1 : 0);
}
