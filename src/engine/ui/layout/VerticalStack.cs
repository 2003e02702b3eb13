namespace Ravenmoor.Engine.UI;

/// <summary>
/// Stacks its children at its own width. A child is as high as its <see cref="LayoutElement"/> asks, or else keeps
/// its height.
/// </summary>
public sealed class VerticalStack : Arrangement
{
    public float Spacing { get; set; }

    private protected override float PlaceChildren()
    {
        var (top, bottom) = (0f, 0f);
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            var child = SceneObject.Children[i];
            if (!TakesRoom(child))
                continue;

            var rect = child.Rect;
            var height = child.Get<LayoutElement>()?.Height ?? rect.Size.Y;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.UnitY, Vector2.One);
            rect.SizeOffset = new Vector2(-2 * Padding.X, height);
            rect.AnchoredPosition = new Vector2(Padding.X, -Padding.Y - top - height) + rect.SizeOffset * rect.Pivot;
            bottom = top + height;
            top = bottom + Spacing;
        }

        return bottom;
    }
}
