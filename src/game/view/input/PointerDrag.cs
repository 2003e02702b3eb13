namespace RavenmoorSilverlight;

/// <summary>What the cameras that follow a dragging pointer have in common.</summary>
internal static class PointerDrag
{
    public static bool IsAnyButtonHeld =>
        Input.Mouse(0).Held || Input.Mouse(1).Held || Input.Mouse(2).Held;

    /// <summary>The world distance that a move in pixels covers under a camera of this size.</summary>
    public static Vector3 ToWorld(Vector2 pixels, float cameraSize) =>
        new(pixels * (cameraSize / Math.Max(Screen.Height / 2, 1)), 0);
}
