namespace RavenmoorSilverlight;

/// <summary>Lets the adventure editor select the automap's rooms, and move and resize them cell by cell.</summary>
public sealed class GameMapEditor : Component
{
    private static readonly Color Selected = new(0, 1, 0, 1);

    public List<SceneObject> Selections = [];
    [Wired] public GameMap Map = null!;

    /// <summary>A text control that names the box selected last.</summary>
    [Wired] public SceneObject SelectedAreaText = null!;

    public void Clear()
    {
        Selections.Clear();
        SelectedAreaText.SetVisible(false);
    }

    /// <summary>Drops the present layout for the automatic one.</summary>
    public void Reset()
    {
        Clear();
        Map.Refresh();
    }

    /// <param name="addOperator">Whether the boxes selected so far stay selected.</param>
    public void Select(SceneObject box, bool addOperator)
    {
        if (!addOperator)
            Selections.ToList().ForEach(Deselect);
        if (!Selections.Contains(box))
            Selections.Add(box);

        box.Require<Picture>().Color = Selected;
        SelectedAreaText.SetVisible(true);
        ShowWhereSelectedLies();
    }

    public void Deselect(SceneObject box)
    {
        Selections.Remove(box);
        box.Require<Picture>().Color = Color.White;
    }

    public void MoveUp() => SetNewSizeAndPosition(positionY: -1);

    public void MoveDown() => SetNewSizeAndPosition(positionY: 1);

    public void MoveRight() => SetNewSizeAndPosition(positionX: 1);

    public void MoveLeft() => SetNewSizeAndPosition(positionX: -1);

    public void ResizeMinusX() => SetNewSizeAndPosition(sizeX: -1);

    public void ResizePlusX() => SetNewSizeAndPosition(sizeX: 1);

    public void ResizeMinusY() => SetNewSizeAndPosition(sizeY: -1);

    public void ResizePlusY() => SetNewSizeAndPosition(sizeY: 1);

    /// <summary>Changes every selected room by these amounts. The bars follow.</summary>
    internal void SetNewSizeAndPosition(int positionX = 0, int positionY = 0, int sizeX = 0, int sizeY = 0)
    {
        foreach (var room in Selections.Select(Map.GetRoomFromVisual).OfType<MapRoomData>())
        {
            room.LocationX += positionX;
            room.LocationY += positionY;
            room.SizeX += sizeX;
            room.SizeY += sizeY;
            Map.PlaceBox(room);
        }

        Map.RepositionAllPaths();
        Map.PlacePartyMarkerOnStart();
        ShowWhereSelectedLies();
    }

    // A box keeps the name it was made with, which holds the cell it was made on; the label says where it lies now.
    private void ShowWhereSelectedLies()
    {
        if (Selections.LastOrDefault() is not { } box)
            return;
        SelectedAreaText.Require<UIText>().Text = Map.GetRoomFromVisual(box) is { } room
            ? $"{room.Area.Name} - X: {room.LocationX}, Y: {room.LocationY}"
            : box.Name;
    }
}
