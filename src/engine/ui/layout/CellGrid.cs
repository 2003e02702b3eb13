namespace Ravenmoor.Engine.UI;

/// <summary>Puts its children in equal cells, row by row, and sizes its height to them.</summary>
public sealed class CellGrid : Arrangement
{
    private const float Slack = 0.01f;

    public CellGrid() => FitsHeight = true;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>The cells in a row; null for as many as fit.</summary>
    public int? Columns { get; set; }

    private protected override float PlaceChildren()
    {
        var pitch = CellSize + Spacing;
        var room = SceneObject.Rect.Size.X - 2 * Padding.X + Spacing.X + Slack;
        var columns = Math.Max(1, Columns ?? (int)(room / pitch.X));

        var (count, bottom) = (0, 0f);
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            if (!TakesRoom(SceneObject.Children[i]))
                continue;

            var (row, column) = Math.DivRem(count++, columns);
            bottom = row * pitch.Y + CellSize.Y;

            var rect = SceneObject.Children[i].Rect;
            rect.AnchorMin = rect.AnchorMax = Vector2.UnitY;
            rect.SizeOffset = CellSize;
            var corner = new Vector2(Padding.X + column * pitch.X, -Padding.Y - bottom);
            rect.AnchoredPosition = corner + CellSize * rect.Pivot;
        }

        return bottom;
    }
}
