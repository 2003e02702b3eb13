namespace Ravenmoor.Engine.UI;

/// <summary>
/// What a listener learns of the mouse or a finger. Each pointer has one record, which it keeps current.
/// </summary>
public sealed class PointerEvent
{
    /// <summary>A finger's id, or <see cref="Pointers.MouseId"/>.</summary>
    public int PointerId { get; init; } = Pointers.MouseId;

    /// <summary>The mouse button of the press; 0 for a finger.</summary>
    public int Button { get; set; }

    /// <summary>Pixels from the bottom left of the screen.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement in this frame, in pixels.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>This frame's turn of the wheel, in notches; away from the player is positive.</summary>
    public float Scroll { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The camera of the canvas that was pressed; null for a screen canvas.</summary>
    public Camera? PressCamera { get; set; }

    /// <summary>The object whose graphic lies under the pointer.</summary>
    public SceneObject? Hovered { get; set; }

    /// <summary>The object that the present press drags, or would drag.</summary>
    public SceneObject? Dragged { get; set; }

    public bool IsDragging { get; set; }

    public bool IsPrimary => Button == 0;
}
