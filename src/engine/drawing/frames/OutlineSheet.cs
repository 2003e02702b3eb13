namespace Ravenmoor.Engine;

/// <summary>
/// A scratch texture on which each outlined figure is drawn alone, in a cell of its own. The rim is then traced round
/// that silhouette, so a rig's overlapping parts get one rim and no full-screen pass is needed.
/// </summary>
internal sealed class OutlineSheet
{
    private const float RimWidthPerScreenHeight = 1 / 360f;
    private const int CellsPerScreenHeight = 3;
    private const int SmallestCell = 64;

    private readonly Dictionary<int, RenderTexture> sheetsByColumns = [];
    private readonly ValueList<DrawVertex> moved = new();
    private RenderTexture sheet = new(1, 1);
    private int cellSize, columns, used;

    private static float RimWidth => Math.Max(Screen.Height * RimWidthPerScreenHeight, 1.5f);

    /// <summary>Starts a pass that draws to an empty sheet with room for this many figures.</summary>
    public void Begin(DrawList list, int count)
    {
        int wantedSize = Math.Max(Screen.Height / CellsPerScreenHeight, SmallestCell);
        if (wantedSize != cellSize)
            sheetsByColumns.Clear();

        (cellSize, columns, used) = (wantedSize, (int)MathF.Ceiling(MathF.Sqrt(count)), 0);
        if (!sheetsByColumns.TryGetValue(columns, out var fitting))
            sheetsByColumns[columns] = fitting = new RenderTexture(columns * cellSize, columns * cellSize);
        sheet = fitting;
        list.BeginPass(sheet, Color.Clear);
    }

    /// <summary>Draws a figure that spans the given screen pixels into the next cell, shrunk if it must be.</summary>
    public Cell Add(DrawList list, Texture texture, ReadOnlySpan<DrawVertex> corners, int[] triangles, Box area)
    {
        var margin = new Vector2(MathF.Ceiling(RimWidth) + 1);
        var (min, max) = (Vector2.Round(area.Min - margin), Vector2.Round(area.Max + margin));
        float scale = Math.Min(1, (cellSize - 2 * margin.X) / Math.Max(max.X - min.X, max.Y - min.Y));
        var origin = new Vector2(used % columns, used / columns) * cellSize + margin;
        used++;

        moved.Clear();
        foreach (var corner in corners)
        {
            // A see-through figure has the same shape as a solid one.
            var color = corner.IsVisible ? Color.White : Color.Clear;
            moved.Add(new DrawVertex(origin + (corner.Position - min) * scale, corner.Uv, color));
        }
        list.AddTriangles(new DrawState(texture), moved.AsSpan(), triangles);
        return new Cell(min, max, origin, scale);
    }

    public void DrawRim(DrawList list, in Cell cell, Color color)
    {
        var state = new DrawState(sheet, Shading.Rim) { Amount = RimWidth * cell.Scale };
        var end = cell.Origin + (cell.Max - cell.Min) * cell.Scale;
        list.AddRectangle(state, cell.Min, cell.Max, cell.Origin / sheet.Size, end / sheet.Size, color);
    }

    /// <summary>A rectangle of the screen, and where on the sheet and how large its silhouette is.</summary>
    public readonly record struct Cell(Vector2 Min, Vector2 Max, Vector2 Origin, float Scale);
}
