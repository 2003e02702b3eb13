/*
 * Drives the editor's pointer once a frame. OnFrame works out the grid cell, then runs the step
 * that BrushId names, then the hotkeys and the scrolling. PrefabId says which brush was chosen,
 * while BrushId says how far its gesture has come, and ChangeBrushTo sets both together with the
 * template to paint. A gesture spans several frames, so its start is kept in
 * GridAtMouseButtonDown, and painting or selecting a rectangle ends by going back to the None
 * brush. In that state clicks pick objects, and may lead on to dragging them.
 */
namespace RavenmoorSilverlight;

/// <summary>What the editor's frame is doing with the pointer.</summary>
public enum BrushActionId
{
    None,
    GrabButtonDownCreateArea,
    CreateFromOnButtonRelease,
    DragSelectedObjects,
    CreatePrefab,
    ZSelect,
    SelectConnectionWithRoom,
    SelectTileConnection,
}

/// <summary>The editor's brushes.</summary>
public enum LevelEditorPrefabId
{
    None,
    SelectArea,
    Prefab,
    Floor,
    Wall,
    UnderFloor,
    UnderWall,
    WallBoard,
    WallSpikes,
    CollapsedWall,
    UnderWallLargeBrick,
    UnderWallSmallBrick,
    FloorNoGrid,
}

// Every frame the pointer paints, picks, selects, drags and places.
public sealed partial class LevelEditorScript
{
    private const float DragThreshold = 10;

    public List<SceneObject> SelectedObjects = [];
    [Wired] public SceneObject GridSquare = null!;
    [Wired] public UIText GridPositionLabel = null!;
    /// <summary>
    /// The cell under the pointer, refreshed at the start of each frame, before any step reads it.
    /// </summary>
    public GridCell GridPosition;
    public LevelEditorPrefabId PrefabId;
    public BrushActionId BrushId;
    public SceneObject? BrushPrefab;
    /// <summary>
    /// The objects being placed while CreatePrefab is the current step. It is set back to null once
    /// they are put down.
    /// </summary>
    public PrefabData? PrefaInstancesCreating;
    public bool HadUISurfaceLastFrame;
    public GridCell GridAtMouseButtonDown;
    public Vector3 MousePositionAtButtownDown;
    public List<WorldObjectScript> NewListOfObjectsUnderMouse = [];
    public List<WorldObjectScript> LastListOfObjectsUnderMouse = [];
    [Wired] public SceneObject PropertiesGroupActive = null!;
    [Wired] public SceneObject PrefabGroupActive = null!;

    /// <summary>The list that switches between the palette and the inspector.</summary>
    public Dropdown? PrefabOrPropertiesList;
    /// <summary>
    /// The inspector row that waits for a picked object. It matters only during the two connection
    /// steps, and EndPicking clears it.
    /// </summary>
    public LevelEditorPropertyUI? ConnectTileAndAreaWithProperty;
    [Wired] public UIText ObjectConnectInfo = null!;
    [Wired] public SceneObject MainBrushButton = null!;
    public List<SceneObject> BrushImages = [];
    [Wired] public SceneObject BrushPanel = null!;
    public Dropdown? TilesetDropdown;
    /// <summary>
    /// Used by CreateFloor for the Floor brush only, and only while no single floor template is
    /// set.
    /// </summary>
    public SceneObject[] ActiveTilesetFloorTiles = [];
    public SceneObject? ActiveTilesetFloor;
    public SceneObject? ActiveTilesetFloorNoGrid;

    private bool isOverUIThisFrame;

    /// <summary>
    /// The previous frame counts too, so in the first frame after the pointer leaves a control, or
    /// after a control closes under it, a click does not yet reach the map.
    /// </summary>
    private bool IsOverUI => isOverUIThisFrame || HadUISurfaceLastFrame;

    protected override void OnFrame()
    {
        // Has to come first, as the label, the brush steps and the grid square below all use the
        // cell it finds.
        GetGridCoordinates();
        GridPositionLabel.Text = GridPosition.ToString();
        UpdateMouseWheel();
        isOverUIThisFrame = Pointers.IsOverUI;
        // The declared steps run from 0 to 7, so all of them pass this test. A step added at the
        // end of the enum would need a higher limit as well as a case in RunBrushStep.
        if (BrushId < (BrushActionId)8)
            RunBrushStep();
        // Runs after the brush step, so the keys act on the selection as this frame's click has
        // left it.
        HandleHotkeys();
        UpdateScrolling();
        GridSquare.Position = Helpers.GetRenderCoordinatesFromGridCell(GridPosition.X, GridPosition.Y, 0, MapLayerId.None);
        RingStartLocations();
        // Stored only now, because IsOverUI needs the value of the frame before during the steps
        // above.
        HadUISurfaceLastFrame = isOverUIThisFrame;
        // Replaces the pointer's cell in the label with the name and cell of the first selected
        // object, read after the brush and the keys may have moved it.
        if (SelectedObjects.FirstOrDefault() is { IsDestroyed: false } first)
            GridPositionLabel.Text = $"{first.Name} [X:{CellOf(first).X}, Y:{CellOf(first).Y}, Z:{CellOf(first).Z}]";
    }

    public void ChangeBrushTo(LevelEditorPrefabId id, int button)
    {
        // Copies the caption of the chosen button to the main one. Both texts are looked for on
        // the first child, and if a button or its text is missing the old caption stays while the
        // brush changes all the same.
        if (BrushImages.ElementAtOrDefault(button)?.Children is [var brush, ..] && brush.Get<UIText>() is { } caption
            && MainBrushButton.Children is [var mainBrush, ..] && mainBrush.Get<UIText>() is { } main)
            main.Text = caption.Text;
        Show(BrushPanel, false);
        PrefabId = id;
        (BrushPrefab, BrushId) = BrushOf(id);
    }

    public void ChangeBrushToNone() => ChangeBrushTo(LevelEditorPrefabId.None, 0);

    public void ChangeBrushToFloorGrid() => ChangeBrushTo(LevelEditorPrefabId.Floor, 1);

    public void ChangeBrushToFloorNoGrid() => ChangeBrushTo(LevelEditorPrefabId.FloorNoGrid, 2);

    public void ChangeBrushToSelectArea() => ChangeBrushTo(LevelEditorPrefabId.SelectArea, 3);

    public void ToggleBrushesOnOff() => Show(BrushPanel, !BrushPanel.IsActive);

    public void OnChangedActiveTileset(int index)
    {
        switch (index)
        {
            case 1:
                ActiveTilesetFloor = ResourceLibrary.LoadTemplate("Prefabs/Tilesets/OldPalace/Floor/Floor");
                ActiveTilesetFloorNoGrid = ResourceLibrary.LoadTemplate("Prefabs/Tilesets/OldPalace/Floor/FloorNoGrid");
                break;
            case 2 or 3:
                // With both single templates cleared, the Floor brush has a null template, and
                // CreateFloor then turns to this array.
                ActiveTilesetFloorTiles = ResourceLibrary.LoadFolder<SceneObject>(
                    index == 2 ? "Prefabs/Tilesets/Dungeons/Floor/" : "Prefabs/Tilesets/DarkCastle/Floor/");
                (ActiveTilesetFloor, ActiveTilesetFloorNoGrid) = (null, null);
                break;
            default:
                ActiveTilesetFloor = ResourceLibrary.LoadTemplate("Prefabs/Tilesets/OldRuins/Floor");
                ActiveTilesetFloorNoGrid = ResourceLibrary.LoadTemplate("Prefabs/Tilesets/OldRuins/FloorNoGrid");
                break;
        }

        // A floor brush already in hand takes up the new tileset at once. BrushId is left alone,
        // so a rectangle that has been started goes on.
        if (PrefabId is LevelEditorPrefabId.Floor or LevelEditorPrefabId.FloorNoGrid)
            BrushPrefab = BrushOf(PrefabId).Template;
    }

    public void OnPrefabOrPropertiesChanged(int index)
    {
        // Index 0 is the palette and 1 the inspector. Other values change nothing.
        if (index is not (0 or 1))
            return;
        Show(PrefabGroupActive, index == 0);
        Show(PropertiesGroupActive, index == 1);
        // Set silently because this method is also called from code, as by a right click, and the
        // list only has to follow.
        PrefabOrPropertiesList?.SetIndexSilently(index);
    }

    private static Vector3 PointerAt => new(Input.PointerPosition, 0);

    private static bool IsCtrlHeld => Input.Of(Key.LeftControl).Held || Input.Of(Key.RightControl).Held;

    private static ButtonState PrimaryButton => Input.Button(Input.PrimaryButton);

    /// <summary>
    /// Pairs each brush with its template and the first step of its gesture. Brushes without a case
    /// of their own load a template by path and begin with a rectangle.
    /// </summary>
    private (SceneObject? Template, BrushActionId State) BrushOf(LevelEditorPrefabId id) => id switch
    {
        LevelEditorPrefabId.None or LevelEditorPrefabId.Prefab => (null, BrushActionId.None),
        LevelEditorPrefabId.SelectArea => (null, BrushActionId.ZSelect),
        LevelEditorPrefabId.Floor => (ActiveTilesetFloor, BrushActionId.GrabButtonDownCreateArea),
        LevelEditorPrefabId.FloorNoGrid => (ActiveTilesetFloorNoGrid, BrushActionId.GrabButtonDownCreateArea),
        _ => (ResourceLibrary.LoadTemplate(EnviromentPathOf(id)), BrushActionId.GrabButtonDownCreateArea),
    };

    /// <summary>
    /// Where no file name is given, the name of the enum member is the file name, so UnderFloor
    /// loads Prefabs/FinalEnviroment/UnderFloor. Renaming such a member changes the path that is
    /// loaded.
    /// </summary>
    private static string EnviromentPathOf(LevelEditorPrefabId id) => "Prefabs/FinalEnviroment/" + id switch
    {
        LevelEditorPrefabId.WallBoard => "wallTile1",
        LevelEditorPrefabId.WallSpikes => "wallTopSpikes",
        LevelEditorPrefabId.CollapsedWall => "collapsedWall1",
        _ => id.ToString(),
    };

    private void RunBrushStep()
    {
        switch (BrushId)
        {
            case BrushActionId.None:
                PickAndSelect();
                break;
            case BrushActionId.GrabButtonDownCreateArea:
                BeginRectangle();
                break;
            case BrushActionId.CreateFromOnButtonRelease:
                PaintRectangle();
                break;
            case BrushActionId.DragSelectedObjects:
                DragSelection();
                break;
            case BrushActionId.CreatePrefab:
                FollowPointerWithPlacedObjects();
                break;
            case BrushActionId.ZSelect:
                SelectRectangle();
                break;
            case BrushActionId.SelectConnectionWithRoom or BrushActionId.SelectTileConnection:
                PickForWaitingRow();
                break;
        }
    }

    private void PickAndSelect()
    {
        GridSquare.IsActive = false;
        if (IsOverUI)
            return;

        // A right click picks an object, unless the button was used to scroll. UpdateScrolling
        // comes later in the frame, so the flag still tells what happened while the button was
        // down.
        if (Input.Mouse(1).Released && !scrolledWhileButtonWasDown)
        {
            // Is given a list to throw away, so that right clicks leave the two lists of objects
            // under the mouse untouched.
            if (GetTopMostObject([]) is { } picked)
            {
                Deselect();
                Select(picked.SceneObject);
                OnPrefabOrPropertiesChanged(1);
            }

            return;
        }

        var left = Input.Mouse(0);
        if (left.Pressed)
        {
            // The earlier list is copied before it is emptied, so that the objects under the last
            // press and those under this one can both be seen.
            LastListOfObjectsUnderMouse = [.. NewListOfObjectsUnderMouse];
            NewListOfObjectsUnderMouse.Clear();
            CurrentTopMostObject = GetTopMostObject(NewListOfObjectsUnderMouse);
        }

        if (!left.Pressed && !left.Released)
            return;

        // The object was found at the press, and the release acts on that same one even if the
        // pointer has moved on. When it has been destroyed since, the click counts as one on empty
        // ground and the release deselects.
        if (CurrentTopMostObject is { IsDestroyed: false } top)
            ClickOn(top.SceneObject, left);
        else if (left.Released)
            Deselect();
    }

    private void ClickOn(SceneObject picked, ButtonState left)
    {
        var isSelected = SelectedObjects.Contains(picked);
        // A press can only begin a drag. The selection changes on release, so pressing on one of
        // several selected objects does not break up the group.
        if (left.Pressed)
        {
            if (isSelected && Vector3.Distance(PointerAt, MousePositionAtButtownDown) >= DragThreshold)
            {
                GridAtMouseButtonDown = GridPosition;
                BrushId = BrushActionId.DragSelectedObjects;
                Log.Info("DragSelectedObjects");
            }

            return;
        }

        // Ctrl adds an object to the selection, and a plain click replaces the selection with it.
        // Releasing on an object already selected clears the whole selection, with or without
        // Ctrl.
        if (IsCtrlHeld && !isSelected)
        {
            Select(picked);
        }
        else if (!isSelected)
        {
            Deselect();
            Select(picked);
        }
        else
        {
            Deselect();
        }
    }

    private void BeginRectangle()
    {
        if (IsOverUI)
            return;

        GridSquare.IsActive = true;
        if (!PrimaryButton.Pressed)
            return;

        (GridAtMouseButtonDown, MousePositionAtButtownDown) = (GridPosition, PointerAt);
        BrushId = BrushActionId.CreateFromOnButtonRelease;
    }

    private void PaintRectangle()
    {
        GridSquare.IsActive = true;
        // The rectangle is painted on release alone, from the cell of the press to the cell now
        // under the pointer.
        if (!PrimaryButton.Released)
            return;

        if (PrefabId is LevelEditorPrefabId.Floor or LevelEditorPrefabId.UnderFloor or LevelEditorPrefabId.FloorNoGrid)
        {
            Deselect();
            var z = GridPosition.Z;
            foreach (var (x, y) in Rectangle(GridAtMouseButtonDown, GridPosition))
            {
                // The cell is shifted by the pointer's level, and the floor lies one level below
                // it. At level 2 the cell (5,5) gives a floor at X 3, Y 7, Z 1.
                // FollowPointerWithPlacedObjects shifts X and Y the same way.
                if (CreateFloor(new GridCell(x - z, y + z, z - 1)) is { } floor)
                    Select(floor);
            }
        }

        ChangeBrushTo(LevelEditorPrefabId.None, 0);
    }

    private SceneObject? CreateFloor(GridCell cell)
    {
        // The order of the cases matters: tiles serve only when there is no template, a template
        // serves any brush, and with neither there is no floor and null is returned.
        SceneObject? floor = (PrefabId, BrushPrefab) switch
        {
            (LevelEditorPrefabId.Floor, null) when ActiveTilesetFloorTiles.Length > 0 =>
                Helpers.CreateFloorAt(ActiveTilesetFloorTiles, cell, ActiveMapArea),
            (_, { } template) => Helpers.CreateFloorAt(template, cell, ActiveMapArea),
            _ => null,
        };
        if (floor is not null)
            KeepNameUnique(floor);
        return floor;
    }

    private static IEnumerable<(int X, int Y)> Rectangle(GridCell from, GridCell to)
    {
        // Both corners are included and may come in any order, so (3,2) to (1,2) gives X 1, 2 and
        // 3, and a click without movement gives one cell.
        for (var x = Math.Min(from.X, to.X); x <= Math.Max(from.X, to.X); x++)
        {
            for (var y = Math.Min(from.Y, to.Y); y <= Math.Max(from.Y, to.Y); y++)
                yield return (x, y);
        }
    }

    private void DragSelection()
    {
        if (PrimaryButton.Released)
        {
            BrushId = BrushActionId.None;
            return;
        }

        // Objects move in whole cells, so nothing is done until the pointer reaches another one. A
        // change of level alone does not count.
        if (!PrimaryButton.Held || (GridPosition.X == GridAtMouseButtonDown.X && GridPosition.Y == GridAtMouseButtonDown.Y))
            return;

        var (dx, dy) = (GridPosition.X - GridAtMouseButtonDown.X, GridPosition.Y - GridAtMouseButtonDown.Y);
        foreach (var selected in SelectedObjects.Where(selected => !selected.IsDestroyed))
        {
            var cell = CellOf(selected);
            Helpers.SetObjectPosition(cell.X + dx, cell.Y + dy, cell.Z, selected);
        }

        // The start moves along, because the step has been applied already. Going from X 4 to 6
        // moves the objects by 2, and going on to 7 must add 1, not 3.
        GridAtMouseButtonDown = GridPosition;
    }

    private void FollowPointerWithPlacedObjects()
    {
        GridSquare.IsActive = false;
        if (PrefaInstancesCreating is not { } placing)
        {
            BrushId = BrushActionId.None;
            return;
        }

        // The index runs over all entries, including missing and destroyed ones, so each object
        // keeps the offset that belongs to its place in the list.
        foreach (var (index, placed) in placing.Instances.Index())
        {
            if (placed is not { IsDestroyed: false })
                continue;

            var view = placed.Require<WorldObjectScript>();
            var offset = placing.OffsetOf(index);
            // The level is the pointer's plus the object's own, and X and Y are shifted by it.
            // With the pointer at (10,10,1), a spawn offset of (0,0,1) and no further offset, the
            // object stands at (8,12,2).
            var h = GridPosition.Z + view.SpawnEditorOffset.Z;
            Helpers.SetObjectPosition(
                GridPosition.X + view.SpawnEditorOffset.X - h + offset.X,
                GridPosition.Y + view.SpawnEditorOffset.Y + h + offset.Y,
                h + offset.Z,
                placed);
        }

        // The objects follow while the button is held. Once it is up, they stay where they were
        // just put and become the selection.
        if (PrimaryButton.Held)
            return;

        Deselect();
        foreach (var placed in placing.Instances.OfType<SceneObject>().Where(placed => !placed.IsDestroyed))
            Select(placed);
        BrushId = BrushActionId.None;
        PrefaInstancesCreating = null;
    }

    private void SelectRectangle()
    {
        GridSquare.IsActive = true;
        if (IsOverUI)
            return;

        if (PrimaryButton.Pressed)
            (GridAtMouseButtonDown, MousePositionAtButtownDown) = (GridPosition, PointerAt);
        if (!PrimaryButton.Released)
            return;

        Deselect();
        var (from, to) = (GridAtMouseButtonDown, GridPosition);
        // Only the active area is searched, and without one nothing is selected. The level is not
        // compared, so objects at any height within the rectangle's X and Y are taken.
        foreach (var child in ActiveMapArea?.Children.ToList() ?? [])
        {
            if (child.Get<WorldObjectScript>() is { } view
                && view.X >= Math.Min(from.X, to.X) && view.X <= Math.Max(from.X, to.X)
                && view.Y >= Math.Min(from.Y, to.Y) && view.Y <= Math.Max(from.Y, to.Y))
                Select(child);
        }

        ChangeBrushTo(LevelEditorPrefabId.None, 0);
    }

    private void PickForWaitingRow()
    {
        if (IsOverUI)
            return;

        if (Input.Mouse(0).Released && ConnectTileAndAreaWithProperty is { IsDestroyed: false } row
            && GetTopMostObject([]) is { } picked)
        {
            if (BrushId == BrushActionId.SelectTileConnection)
            {
                // Picking ends before the row is told, so that anything the row starts in answer
                // is not undone by EndPicking. The same holds for the other branch.
                EndPicking();
                row.OnSelectTile(picked.SceneObject);
            }
            else if (picked.Get<rvScriptConnectRooms>() is not null)
            {
                EndPicking();
                row.OnSelectedNewConnection(picked.SceneObject);
            }
        }

        if (Input.Of(Key.Escape).Pressed)
            CancelPicking();
    }

    /// <summary>Stops waiting for a picked object, as Escape does.</summary>
    internal void CancelPicking()
    {
        // ForgetDestroyed calls this whenever objects go, so it must leave other steps alone, or a
        // deletion would reset the brush in use.
        if (BrushId is not (BrushActionId.SelectConnectionWithRoom or BrushActionId.SelectTileConnection))
            return;
        EndPicking();
        Show(PropertiesGroupActive, true);
    }

    private void EndPicking()
    {
        ConnectTileAndAreaWithProperty = null;
        CursorManager.SetDefault();
        BrushId = BrushActionId.None;
    }
}
