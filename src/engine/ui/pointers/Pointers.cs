namespace Ravenmoor.Engine.UI;

/// <summary>
/// Delivers the mouse, fingers and navigation keys to the interface, and knows which object is selected.
/// </summary>
public static class Pointers
{
    public const int MouseId = -1;

    private const int MouseButtons = 3;
    private const float WheelPerNotch = 0.1f;

    private static readonly Dictionary<int, PointerTracker> Fingers = [];

    private static readonly (Key Key, Vector2 Direction)[] Arrows =
        [(Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX), (Key.Up, Vector2.UnitY), (Key.Down, -Vector2.UnitY)];

    private static PointerTracker mouse = new(MouseId);
    private static SceneObject? selected;

    /// <summary>
    /// A finger works the mouse too. That must not count twice, nor hover where the finger was lifted.
    /// </summary>
    private static bool isMouseAway;

    /// <summary>
    /// Whether the mouse or any finger is over the interface. It stays true from a press on the interface through the
    /// frame of its release, even if the control has hidden itself.
    /// </summary>
    public static bool IsOverUI { get; private set; }

    /// <summary>
    /// The object that has the keyboard. A press selects the control it hits, or clears the selection.
    /// </summary>
    public static SceneObject? Selected
    {
        get => selected is { IsActiveInHierarchy: true, IsDestroyed: false } ? selected : null;
        set
        {
            if (value == selected)
                return;

            (var former, selected) = (selected, value);
            Dispatch.Send<ISelectionListener>(former, static listener => listener.OnDeselected());
            if (selected == value)
                Dispatch.Send<ISelectionListener>(value, static listener => listener.OnSelected());
        }
    }

    /// <summary>As <see cref="IsOverUI"/>, for one finger or for <see cref="MouseId"/>.</summary>
    public static bool IsPointerOverUI(int pointerId) =>
        (pointerId == MouseId ? mouse : Fingers.GetValueOrDefault(pointerId))?.IsOverUI ?? false;

    /// <summary>The object whose graphic a press at this point would hit.</summary>
    public static SceneObject? HitAt(Vector2 screenPoint) => HitTest.At(screenPoint);

    /// <summary>Clears the selection if it is this object, even one that has just been hidden.</summary>
    internal static void Deselect(SceneObject control)
    {
        if (selected == control)
            Selected = null;
    }

    internal static void Update()
    {
        IsOverUI = false;
        UpdateFingers();
        UpdateMouse();
        UpdateSelection();
    }

    internal static void Reset()
    {
        Fingers.Clear();
        (mouse, selected, isMouseAway, IsOverUI) = (new PointerTracker(MouseId), null, false, false);
    }

    private static void UpdateFingers()
    {
        foreach (var (id, finger) in Fingers)
        {
            if (finger.IsPressed)
                continue;

            finger.Withdraw();
            Fingers.Remove(id);
        }

        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            if (!Fingers.TryGetValue(touch.FingerId, out var finger))
                Fingers[touch.FingerId] = finger = new PointerTracker(touch.FingerId);

            finger.Move(touch.Position, touch.Delta);
            IsOverUI |= finger.IsOverUI;
            if (touch.Stage == TouchStage.Began)
                finger.Press(button: 0);
            else if (touch.Stage == TouchStage.Ended)
                finger.Release();
        }
    }

    private static void UpdateMouse()
    {
        var isUsed = Input.PointerDelta != Vector2.Zero || Input.Wheel != 0 || PressedButton() is not null;
        isMouseAway = Input.Touches.Count > 0 || (isMouseAway && !isUsed);
        if (isMouseAway)
        {
            mouse.Withdraw();
            return;
        }

        mouse.Move(Input.PointerPosition, Input.PointerDelta);
        IsOverUI |= mouse.IsOverUI;
        if (mouse.IsPressed && !Input.Mouse(mouse.Event.Button).Held)
            mouse.Release();
        if (!mouse.IsPressed && PressedButton() is { } button)
            mouse.Press(button);
        mouse.Scroll(Input.Wheel / WheelPerNotch);
    }

    private static int? PressedButton()
    {
        for (var button = 0; button < MouseButtons; button++)
        {
            if (Input.Mouse(button).Pressed)
                return button;
        }

        return null;
    }

    private static void UpdateSelection()
    {
        selected = Selected;
        Dispatch.Send(selected, mouse.Event, static (ISelectionListener l, PointerEvent e) => l.OnSelectedFrame(e));

        foreach (var (key, direction) in Arrows)
        {
            if (Input.Of(key).Pressed)
                Dispatch.Send(selected, direction, static (INavigationListener l, Vector2 way) => l.OnNavigated(way));
        }

        if (Input.Of(Key.Return).Pressed || Input.Of(Key.KeypadEnter).Pressed)
            Dispatch.Send<INavigationListener>(selected, static listener => listener.OnSubmitted());
        if (Input.Of(Key.Escape).Pressed)
            Dispatch.Send<INavigationListener>(selected, static listener => listener.OnCancelled());
    }
}
