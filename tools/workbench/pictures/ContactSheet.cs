/*
 * Turns measured exhibits into positions. Arrange pulls exhibits through Measure and IntoRows one
 * at a time, then moves stands and labels with Place. Sizes are kept in pixels, with y growing
 * downwards from the sheet's top, until Place converts them to world units. There must be at least
 * one exhibit, because Max throws on an empty row.
 */
namespace Ravenmoor.Workbench;

/// <summary>
/// Sets exhibits out in rows, each on a common ground line with labels beneath. The sheet's top left corner is the
/// world's origin.
/// </summary>
internal sealed class ContactSheet(float pixelsPerUnit)
{
    private const float RowWidth = 2000, Gap = 16, LabelSize = 16;

    public float PixelsPerUnit => pixelsPerUnit;

    /// <returns>The sheet's size in pixels.</returns>
    public Vector2 Arrange(IEnumerable<Exhibit> exhibits)
    {
        var size = new Vector2(0, Gap);
        foreach (var row in IntoRows(exhibits.Select(Measure)))
        {
            // Extents have y upwards, so the tallest top sets the ground. With size.Y 16, a top of
            // 100 and a bottom of -20, the ground is 116 and labels start at 144.
            var ground = size.Y + row.Max(cell => cell.Extent.Max.Y);
            var labelTop = ground - row.Min(cell => cell.Extent.Min.Y) + Gap / 2;
            var left = Gap;
            foreach (var cell in row)
            {
                var middle = left + cell.Width / 2;
                Place(cell.Stand, middle - cell.Extent.Center.X, ground);
                Place(cell.Label, middle, labelTop);
                left += cell.Width + Gap;
            }
            size = new Vector2(Math.Max(size.X, left), labelTop + row.Max(cell => cell.LabelSize.Y) + Gap * 1.5f);
        }
        return Vector2.Round(size, MidpointRounding.ToPositiveInfinity);
    }

    private static IEnumerable<List<Cell>> IntoRows(IEnumerable<Cell> cells)
    {
        List<Cell> row = [];
        foreach (var cell in cells)
        {
            // Two cells of 900 share a row (916 + 900), while a third would make 2732 and starts
            // another. A cell wider than RowWidth gets a row to itself.
            if (row.Count > 0 && row.Sum(placed => placed.Width + Gap) + cell.Width > RowWidth)
            {
                yield return row;
                row = [];
            }
            row.Add(cell);
        }
        yield return row;
    }

    private Cell Measure(Exhibit exhibit)
    {
        var label = new SceneObject("Label").Add(new WorldText
        {
            Text = exhibit.Label,
            Size = LabelSize / pixelsPerUnit,
            Alignment = TextAlignment.Top,
            SortingLayer = SortingLayer.Overhead,
        });
        // The text hangs below its origin, so its height is the negated lower bound.
        var labelSize = new Vector2(label.Bounds.Size.X, -label.Bounds.Min.Y) * pixelsPerUnit;
        var extent = exhibit.Measure();
        var inPixels = new Box(extent.Min * pixelsPerUnit, extent.Size * pixelsPerUnit);
        return new Cell(exhibit.Stand, inPixels, label.SceneObject, labelSize);
    }

    private void Place(SceneObject sceneObject, float fromLeft, float fromTop) =>
        sceneObject.Position = new Vector3(MathF.Round(fromLeft), -MathF.Round(fromTop), 0) / pixelsPerUnit;

    /// <summary>An exhibit and its label, measured in pixels.</summary>
    private sealed record Cell(SceneObject Stand, Box Extent, SceneObject Label, Vector2 LabelSize)
    {
        public float Width => Math.Max(Extent.Width, LabelSize.X);
    }
}
