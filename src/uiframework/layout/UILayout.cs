namespace UIFramework;

/// <summary>
/// A container that arranges its child controls every frame, by writing into their active transformation states.
/// </summary>
public abstract class UILayout<TState> : UIStateOwner<TState>
    where TState : UILayoutState, new()
{
    // Boxed once, so that a settled layout allocates nothing.
    private static readonly Enum Left = UIHorizontaAlignmentId.Left;
    private static readonly Enum Top = UIVerticalAlignmentId.Top;

    public abstract void ApplyLayout();

    protected override void OnFrame() => ApplyLayout();

    /// <summary>The placement of a child; null for one that takes no room, being inactive or not a control.</summary>
    protected UITransformationState? PlacementOf(int childIndex) =>
        SceneObject.Children[childIndex] is { IsActive: true } child
            ? child.Get<UITransformation>()?.GetActiveState()
            : null;

    protected static void PlaceLeftEdge(UITransformationState child, float left)
    {
        child.X.Value = left + child.Pivot.Value.X * child.Width.Value;
        child.HorizontaAlignment.Value = Left;
    }

    protected static void PlaceTopEdge(UITransformationState child, float top)
    {
        child.Y.Value = top + child.Pivot.Value.Y * child.Height.Value;
        child.VerticalAlignment.Value = Top;
    }
}
