namespace RavenmoorSilverlight;

/// <summary>
/// The tooltip panel that a screen's controls share. It is a direct child of the canvas, anchored at its top left,
/// with the states "Visible" and "Hidden". Each arrow has a <see cref="UIAppearence"/>.
/// </summary>
public sealed class UIShopTooltipScript : Component
{
    [Wired] public Label Title = null!;
    [Wired] public Label Description = null!;
    [Wired] public SceneObject LeftArrow = null!;
    [Wired] public SceneObject TopArrow = null!;
    [Wired] public SceneObject RightArrow = null!;
    [Wired] public SceneObject BottomArrow = null!;
    public SceneObject? TopRightArrow;
    public SceneObject? TopLeftArrow;

    /// <summary>Which arrow is shown, and with it which point of the panel lies on the control's top edge.</summary>
    public enum ArrowDirectionId
    {
        Bottom,
        Top,
        Left,
        Right,
        TopRight,
        TopLeft,
    }

    /// <summary>A control's rectangle in pixels, counted from the top of the screen.</summary>
    public static Box GetScreenRect(LayoutRect rect, Canvas canvas)
    {
        var bounds = rect.ScreenBounds(canvas.Camera);
        return bounds with { Y = Screen.Height - bounds.Max.Y };
    }

    /// <summary>
    /// Shows the panel at the middle of a control's top edge. The offsets are canvas units, y downward.
    /// </summary>
    public void Show(SceneObject bindTo, float yOffset, float xOffset, ArrowDirectionId direction)
    {
        var (shownArrow, pivot) = Pointing(direction);
        foreach (var arrow in new[] { BottomArrow, TopArrow, LeftArrow, RightArrow, TopRightArrow, TopLeftArrow })
            arrow?.SetVisible(arrow == shownArrow);

        var canvas = Canvas.Of(SceneObject) ?? throw new InvalidOperationException("The tooltip is on no canvas.");
        var target = GetScreenRect(bindTo.Rect, canvas);
        var position = new Vector2(target.Center.X, target.Y) / canvas.Scale + new Vector2(xOffset, yOffset);

        // Placed in the state it leaves as well as in the one it enters, or it would glide in from its last place.
        Place(position, pivot);
        SceneObject.TransitionTo(PopupStates.Visible);
        Place(position, pivot);
    }

    public void Hide() => SceneObject.TransitionTo(PopupStates.Hidden);

    private (SceneObject? Arrow, Vector2? Pivot) Pointing(ArrowDirectionId direction) => direction switch
    {
        ArrowDirectionId.Bottom => (BottomArrow, new Vector2(0.5f, 1)),
        ArrowDirectionId.Top => (TopArrow, new Vector2(0.5f, 0)),
        ArrowDirectionId.Left => (RightArrow, Vector2.UnitX),
        ArrowDirectionId.Right => (LeftArrow, Vector2.Zero),
        ArrowDirectionId.TopRight => (TopRightArrow, Vector2.UnitX),
        ArrowDirectionId.TopLeft => (TopLeftArrow, Vector2.Zero),
        _ => (null, null),
    };

    private void Place(Vector2 position, Vector2? pivot)
    {
        var placement = SceneObject.Placement();
        placement.Pivot.Value = pivot ?? placement.Pivot.Value;
        (placement.X.Value, placement.Y.Value) = (position.X, position.Y);
    }
}
