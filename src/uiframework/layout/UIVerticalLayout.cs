/*
 * Stacks the children in child order by a running offset for the next top edge.
 */
namespace UIFramework;

/// <summary>Puts its child controls in a column.</summary>
public sealed class UIVerticalLayout : UILayout<UIVerticalLayoutState>
{
    public override void ApplyLayout()
    {
        var gap = GetActiveState().DistanceBetween.Value;
        var y = 0f;
        for (var index = 0; index < SceneObject.Children.Count; index++)
        {
            if (PlacementOf(index) is not { } child)
                continue;

            var height = child.Height.Value;
            PlaceTopEdge(child, y);
            // With height 20, margins 2 and 3 and gap 5, the next child starts 30 further on.
            y += height + child.MarginTop.Value + child.MarginBottom.Value + gap;
        }
    }
}
