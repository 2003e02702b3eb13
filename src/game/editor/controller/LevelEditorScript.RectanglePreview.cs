namespace RavenmoorSilverlight;

// While a floor rectangle is dragged, every cell that it will cover carries a copy of the cell cursor.
public sealed partial class LevelEditorScript
{
    /// <summary>Copies of the cell cursor, kept for the next rectangle; those beyond the present one are hidden.</summary>
    private readonly List<SceneObject> rectangleCells = [];

    private void ShowRectangle(GridCell from, GridCell to)
    {
        var index = 0;
        foreach (var (x, y) in Rectangle(from, to))
        {
            if (index == rectangleCells.Count)
                rectangleCells.Add(GridSquare.Clone(GridSquare.Parent));
            var cell = rectangleCells[index++];
            cell.IsActive = true;
            cell.Position = Helpers.GetRenderCoordinatesFromGridCell(x, y, 0, MapLayerId.None);
        }

        foreach (var unused in rectangleCells.Skip(index))
            unused.IsActive = false;
    }

    private void HideRectangle()
    {
        foreach (var cell in rectangleCells)
            cell.IsActive = false;
    }
}
