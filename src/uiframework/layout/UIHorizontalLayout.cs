/*
 * Walks the active child controls in order, moving x past each one, and writes only their
 * horizontal placement.
 */
namespace UIFramework;

/// <summary>Puts its child controls in a row.</summary>
public sealed class UIHorizontalLayout : UILayout<UIHorizontalLayoutState>
{
    public override void ApplyLayout()
    {
        var gap = GetActiveState().DistanceBetween.Value;
        var x = 0f;
        for (var index = 0; index < SceneObject.Children.Count; index++)
        {
            if (PlacementOf(index) is not { } child)
                continue;

            var width = child.Width.Value;
            PlaceLeftEdge(child, x);
            // Starting from 0, a width of 100, margins of 5 and 5 and a gap of 10 put the next
            // child at 120.
            x += width + child.MarginLeft.Value + child.MarginRight.Value + gap;
        }
    }
}
