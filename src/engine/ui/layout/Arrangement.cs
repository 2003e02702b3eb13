namespace Ravenmoor.Engine.UI;

/// <summary>
/// Places its object's active children from the top down. It does so at once when one joins, leaves, moves or is
/// switched, and again before drawing in case a size has changed. A child that is added last shifts no sibling.
/// </summary>
public abstract class Arrangement : Component
{
    /// <summary>The free space inside each side of the rectangle.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Whether the rectangle takes the height of its content, as the content of a scroll view must.</summary>
    public bool FitsHeight { get; set; }

    public void Arrange()
    {
        var height = PlaceChildren() + 2 * Padding.Y;
        if (FitsHeight)
            SceneObject.Rect.Size = SceneObject.Rect.Size with { Y = height };
    }

    protected override void OnEnabled()
    {
        SceneObject.LiveArrangement = this;
        Arrange();
    }

    protected override void OnLateFrame() => Arrange();

    protected override void OnDisabled() => SceneObject.LiveArrangement = null;

    /// <summary>Returns the height that the children take.</summary>
    private protected abstract float PlaceChildren();

    private protected static bool TakesRoom(SceneObject child) =>
        child is { IsActive: true, IsDestroyed: false } && child.Get<LayoutElement>() is not { IgnoresLayout: true };
}
