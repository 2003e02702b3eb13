namespace Ravenmoor.Engine;

/// <summary>
/// Where a host reports what its devices do. Reports are applied in order at the start of a frame; one that would hide
/// an earlier one, such as the release of a button just pressed, waits for the next frame with all that follow it.
/// </summary>
public static class InputFeed
{
    private const float WheelNotch = 0.1f;
    private const int AxesPerPad = 8;

    // Each report applies itself, or answers false to be asked again in the next frame.
    private static readonly Queue<Func<bool>> Reports = [];
    private static int? mouseFinger;

    public static void MovePointer(Vector2 position) => Reports.Enqueue(() => TryMovePointer(position));

    public static void SetMouseButton(int button, bool isDown) =>
        Reports.Enqueue(() => Input.MouseButtons.TrySet(button, isDown));

    public static void TurnWheel(float notches) => Report(() => Input.Wheel += notches * WheelNotch);

    /// <summary>A key going down or up. Reporting a held key as down again is an auto-repeat, for text entry.</summary>
    public static void SetKey(Key key, bool isDown)
    {
        Reports.Enqueue(() => Input.Keys.TrySet(key, isDown));
        if (isDown)
            Report(() => Input.KeystrokeList.Add(new Keystroke(key)));
    }

    public static void TypeText(string text) => Report(() => Input.KeystrokeList.Add(new Keystroke(Key.None, text)));

    public static void SetTouch(int fingerId, Vector2 position, bool isDown) =>
        Reports.Enqueue(() => TrySetTouch(fingerId, position, isDown));

    /// <summary>Pads count from 1.</summary>
    public static void PlugPad(int pad, string name) => Report(() => Input.PadNameSlots[pad - 1] = name);

    public static void UnplugPad(int pad)
    {
        PlugPad(pad, "");
        for (var axis = 1; axis <= AxesPerPad; axis++)
            SetPadAxis(pad, axis, 0);
        Reports.Enqueue(() =>
            Input.PadButtons.TryReleaseAll(name => name.StartsWith($"Joystick{pad}Button", StringComparison.Ordinal)));
    }

    /// <summary>Buttons count from 0.</summary>
    public static void SetPadButton(int pad, int button, bool isDown) =>
        Reports.Enqueue(() => Input.PadButtons.TrySet($"Joystick{pad}Button{button}", isDown));

    /// <summary>Axes count from 1.</summary>
    public static void SetPadAxis(int pad, int axis, float value) =>
        Report(() => Input.PadAxes[$"P{pad}_AXIS_{axis}"] = value);

    /// <summary>The window has lost focus, and will not hear of keys and buttons coming up.</summary>
    public static void ReleaseAll() =>
        Reports.Enqueue(() => Input.Keys.TryReleaseAll() && Input.MouseButtons.TryReleaseAll());

    internal static void BeginFrame()
    {
        Input.Keys.BeginFrame();
        Input.MouseButtons.BeginFrame();
        Input.PadButtons.BeginFrame();
        Input.KeystrokeList.Clear();
        (Input.Wheel, Input.PointerDelta) = (0, Vector2.Zero);

        var touches = Input.TouchList;
        touches.RemoveAll(touch => touch.Stage == TouchStage.Ended);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Stage = TouchStage.Still, Delta = Vector2.Zero };

        while (Reports.TryPeek(out var report) && report())
            Reports.Dequeue();
    }

    internal static void Reset()
    {
        Reports.Clear();
        Input.Keys.Reset();
        Input.MouseButtons.Reset();
        Input.PadButtons.Reset();
        Input.PadAxes.Clear();
        Input.TouchList.Clear();
        Array.Fill(Input.PadNameSlots, "");
        (Input.PointerPosition, mouseFinger) = (Vector2.Zero, null);
        BeginFrame();
    }

    private static void Report(Action apply) => Reports.Enqueue(() =>
    {
        apply();
        return true;
    });

    private static bool TryMovePointer(Vector2 position)
    {
        // A press or release must be seen where it happened.
        if (Input.MouseButtons.AnyChanged && position != Input.PointerPosition)
            return false;

        Input.PointerDelta += position - Input.PointerPosition;
        Input.PointerPosition = position;
        return true;
    }

    private static bool TrySetTouch(int fingerId, Vector2 position, bool isDown)
    {
        var touches = Input.TouchList;
        var index = touches.FindIndex(touch => touch.FingerId == fingerId);
        if (index < 0 && !isDown)
            return true;
        if (index >= 0 && touches[index].Stage is TouchStage.Began or TouchStage.Ended)
            return false;
        if (!TryWorkMouse(fingerId, position, isDown))
            return false;

        if (index < 0)
        {
            touches.Add(new Touch(fingerId, TouchStage.Began, position, Vector2.Zero));
            return true;
        }

        var delta = touches[index].Delta + position - touches[index].Position;
        touches[index] = new Touch(fingerId, isDown ? TouchStage.Moved : TouchStage.Ended, position, delta);
        return true;
    }

    /// <summary>The first finger down also acts as the mouse and its left button.</summary>
    private static bool TryWorkMouse(int fingerId, Vector2 position, bool isDown)
    {
        if (Input.TouchList.Count == 0)
            mouseFinger = fingerId;
        return mouseFinger != fingerId || (TryMovePointer(position) && Input.MouseButtons.TrySet(0, isDown));
    }
}
