namespace RavenmoorSilverlight;

/// <summary>
/// How the editors' cameras move: dragged with the right or middle button, zoomed by the wheel, and gliding to what
/// was asked. Each editor keeps the state in its own fields, which is why they are passed by reference.
/// </summary>
internal static class EditorCameraMotion
{
    public const float DragScrollingSpeed = 20;
    public const float CentringSpeed = 5;
    private const float ZoomGlide = 6;
    private const float ZoomSteps = 6;
    private const float ClosestZoomShare = 0.5f;

    /// <summary>The orthographic size at which the screen shows the map at its own scale.</summary>
    public static float NaturalZoom => Screen.Height / 100f;

    /// <summary>The zoom that the wheel asks for this frame: out by a sixth of the natural zoom a notch, in to half.</summary>
    public static float ZoomAskedByWheel(float asked)
    {
        var wheel = Input.Axis(Input.WheelAxis);
        var step = wheel > 0 ? -1 : wheel < 0 ? 1 : 0;
        return MathF.Max(asked + step * (NaturalZoom / ZoomSteps), NaturalZoom * ClosestZoomShare);
    }

    public static float GlideZoom(float now, float asked) =>
        float.Lerp(now, asked, MathF.Min(GameTime.Delta * ZoomGlide, 1));

    public static Vector3 Glide(Vector3 now, Vector3 asked, float speed) =>
        Vector3.Lerp(now, asked, MathF.Min(GameTime.Delta * speed, 1));

    /// <summary>Moves the asked-for position against the pointer while a scrolling button is held.</summary>
    public static void Drag(
        ref bool wasButtonDown, ref bool scrolledWhileDown, ref Vector3 lastPointer, ref Vector3 asked,
        ref float speed, float zoom)
    {
        if (!Input.Mouse(1).Held && !Input.Mouse(2).Held)
        {
            (wasButtonDown, scrolledWhileDown) = (false, false);
            return;
        }

        var pointer = new Vector3(Input.PointerPosition, 0);
        if (!wasButtonDown)
            lastPointer = pointer;
        if (pointer != lastPointer)
            scrolledWhileDown = true;

        asked -= (pointer - lastPointer) * (zoom / (Screen.Height / 2));
        (lastPointer, wasButtonDown, speed) = (pointer, true, DragScrollingSpeed);
    }
}
