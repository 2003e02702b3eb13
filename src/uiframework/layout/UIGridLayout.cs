/*
 * Walks the children in order, keeping the corner where the next one goes, and writes position and
 * any forced size into their active states. One loop serves rows and columns: along is the axis
 * being filled, across the one on which lines follow each other. A line ends at the container's
 * edge, tested before placing, or at a count, tested after.
 */
namespace UIFramework;

/// <summary>Puts its child controls in rows or columns that wrap after a count, or at the container's edge.</summary>
public sealed class UIGridLayout : UILayout<UIGridLayoutState>
{
    private const int XAxis = 0;
    private const int YAxis = 1;

    public override void ApplyLayout()
    {
        var grid = GetActiveState();
        var container = Require<UITransformation>().GetActiveState();
        var room = new Vector2(container.Width.Value, container.Height.Value);
        var (along, across) = grid.HorizontalOrVerticalStack.Value ? (XAxis, YAxis) : (YAxis, XAxis);
        var fitsSize = grid.FitSizeOrStack.Value;

        var corner = Vector2.Zero;
        var itemsInLine = 0;
        for (var index = 0; index < SceneObject.Children.Count; index++)
        {
            if (PlacementOf(index) is not { } child)
                continue;

            // The size comes first because placing an edge multiplies the pivot by it.
            ForceSize(child, grid);
            var step = StepOf(child, grid);
            // With 300 of room and steps of 120, items go at 0 and 120; the third would reach 360
            // and wraps.
            if (fitsSize && index > 0 && corner[along] + step[along] >= room[along])
                Wrap(step);

            PlaceLeftEdge(child, corner.X);
            PlaceTopEdge(child, corner.Y);
            // Skipped children do not count. A maximum of 1 or less puts one item in each line.
            if (fitsSize || ++itemsInLine < grid.MaxStackItems.Value)
                corner[along] += step[along];
            else
                Wrap(step);
        }

        void Wrap(Vector2 step)
        {
            corner[across] += step[across];
            corner[along] = 0;
            itemsInLine = 0;
        }
    }

    private static void ForceSize(UITransformationState child, UIGridLayoutState grid)
    {
        if (grid.ForceWidth.Value)
            child.Width.Value = grid.ForcedWidthSize.Value;
        if (grid.ForceHeight.Value)
            child.Height.Value = grid.ForcedHeightSize.Value;
    }

    private static Vector2 StepOf(UITransformationState child, UIGridLayoutState grid) => new(
        child.MarginLeft.Value + child.MarginRight.Value + grid.XDistanceBetween.Value,
        child.MarginTop.Value + child.MarginBottom.Value + grid.YDistanceBetween.Value);
}
