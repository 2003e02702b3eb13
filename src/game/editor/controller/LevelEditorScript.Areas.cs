/*
 * Carries the editor work on whole areas and on objects already placed: hotkeys, the area list,
 * copying, deleting, and links between tiles. RoomsDropDown lists the names of Areas in the same
 * order, so an index into one serves for the other, and a change of area ends in ActivateArea. A
 * link is stored on the tile as two names, that of the far area and that of the far tile, which is
 * why KeepNameUnique looks through the whole map. ForgetDestroyed has to run before objects are
 * destroyed, since the selection, the held tiles, the copy list and a waiting pick may still refer
 * to them.
 */
namespace RavenmoorSilverlight;

/// <summary>The editor's tool panels.</summary>
public enum EditorToolsId
{
    LevelEditor,
    VisualScripting,
    Library,
}

// Keys, areas, and the links that lead from a tile of one area to a tile of another.
public sealed partial class LevelEditorScript
{
    public const string NotConnected = "Not conneced to any tile";

    public EditorToolsId ActiveTools;
    public SceneObject? LevelEditorToolsUI;
    public SceneObject? LibraryToolsUI;
    public SceneObject? VisualScriptingToolsUI;
    [Wired] public Dropdown RoomsDropDown = null!;
    /// <summary>
    /// Holds the originals and not clones of them, so a paste shows them as they are at that
    /// moment, and ForgetDestroyed must drop those that go.
    /// </summary>
    public List<SceneObject> CopyPastedObjects = [];
    public SceneObject? ObjectToConnect1;
    public SceneObject? ObjectToConnect2;
    [Wired] public TextField ObjectConnectRoom1 = null!;
    [Wired] public TextField ObjectConnectRoom2 = null!;

    /// <summary>Keys do nothing while a control has the keyboard, or a button was the last thing clicked.</summary>
    public void HandleHotkeys()
    {
        if (Pointers.Selected is not null)
            return;

        if (Input.Of(Key.Delete).Pressed && SelectedObjects.Count > 0)
            DeleteSelection();

        // The ends of the list are checked first, so the arrows stop at the first and last area
        // and do not wrap round.
        if (Input.Of(Key.Right).Pressed)
        {
            if (RoomsDropDown.Index < RoomsDropDown.Options.Count - 1)
                RoomsDropDown.Index++;
        }
        else if (Input.Of(Key.Left).Pressed && RoomsDropDown.Index > 0)
        {
            RoomsDropDown.Index--;
        }

        // W and S exclude each other within a frame, as do C and V below, and the first of each
        // pair wins.
        if (Input.Of(Key.W).Pressed)
            RaiseSelection(1);
        else if (Input.Of(Key.S).Pressed)
            RaiseSelection(-1);

        if (Input.Of(Key.C).Pressed && SelectedObjects.Count > 0)
            CopyPastedObjects = [.. SelectedObjects];
        else if (Input.Of(Key.V).Pressed)
            Paste();

        if (Input.Of(Key.F12).Pressed)
            ClearConnections();
        if (Input.Of(Key.R).Pressed)
            NextVariationOfSelection();
    }

    public void OnAddArea()
    {
        if (ActiveMap is null)
            return;

        // Skips numbers that are in use, for instance by areas of a loaded map. With the counter
        // at 1 and areas 1 and 2 present, the loop stops at 3, the new area takes 3, and the
        // counter is left at 4.
        while (Areas.Any(area => area.Name == FirstAreaPrefix + MapAreaCounter))
            MapAreaCounter++;

        var area = ActiveMap.AddChild(FirstAreaPrefix + MapAreaCounter++);
        area.Add<MapAreaScript>();
        // The list is rebuilt before the area is activated, because ActivateArea selects the area
        // by its index and the new entry must exist by then.
        PopulateAreaPopupBox();
        ActivateArea(area);
        RoomsDropDown.Index = RoomsDropDown.Options.Count - 1;
    }

    /// <summary>Removes the area being edited with all its objects. The last area stays.</summary>
    public void OnRemoveArea()
    {
        if (Areas.Count() <= 1 || ActiveMapArea is not { IsDestroyed: false } removed)
            return;

        // The children are copied into a list of their own, and this runs while they still belong
        // to the area, so that held tiles and copied objects among them can be recognised.
        ForgetDestroyed([.. removed.Children]);
        // Detached before it is destroyed, so that the area is no longer a child of the map when
        // the list is rebuilt below.
        removed.SetParent(null);
        removed.Destroy();
        ActiveMapArea = null;
        PopulateAreaPopupBox();
        // The index is set silently and the handler called by hand, so the last remaining area is
        // activated here whether or not the index differs from the one before.
        RoomsDropDown.SetIndexSilently(RoomsDropDown.Options.Count - 1);
        OnChangedActiveArea(RoomsDropDown.Index);
    }

    public void OnChangedActiveArea(int index)
    {
        // The area is found by the name shown in the list. An index outside the list gives no
        // name, and the active area then stays as it is.
        var name = RoomsDropDown.Options.ElementAtOrDefault(index);
        if (Areas.FirstOrDefault(area => area.Name == name) is { } area)
            ActivateArea(area);
    }

    public void PopulateAreaPopupBox()
    {
        // Replacing the options can leave the index on another entry, so it is put back to the
        // active area, silently, as a rebuilt list is no request to change area. Without an active
        // area the index is left alone.
        RoomsDropDown.SetOptions(Areas.Select(area => area.Name));
        if (ActiveMapArea is { } active && Areas.ToList().IndexOf(active) is var index and >= 0)
            RoomsDropDown.SetIndexSilently(index);
    }

    /// <summary>Shows this area alone, and looks at the middle of what it holds.</summary>
    public void ActivateArea(SceneObject? area)
    {
        // What stays selected in a hidden area would still be shown in the inspector, and moved or deleted by the keys.
        if (area != ActiveMapArea && SelectedObjects.Any(selected => selected.Parent != area))
            Deselect();
        ActiveMapArea = area;
        // All areas are hidden first and one is shown afterwards, so no more than one is visible.
        // A null area leaves all of them hidden.
        foreach (var other in Areas)
            other.IsActive = false;
        if (area is null)
            return;

        area.IsActive = true;
        var views = area.Children.Where(child => child.Get<WorldObjectScript>() is not null).ToList();
        // The camera goes to the mean position, so objects at X 2, 4 and 9 put it at X 5. An area
        // without world objects leaves the camera where it was, as an average of nothing would
        // throw.
        if (views.Count > 0)
            PlaceCamera(new Vector2(views.Average(view => view.Position.X), views.Average(view => view.Position.Y)));
        if (Areas.ToList().IndexOf(area) is var index and >= 0)
            RoomsDropDown.SetIndexSilently(index);
    }

    public void ActivateTools(EditorToolsId id)
    {
        // All three panels are hidden first, so the one shown next never overlaps the panel that
        // was open before.
        Show(LevelEditorToolsUI, false);
        Show(LibraryToolsUI, false);
        Show(VisualScriptingToolsUI, false);
        Show(id == EditorToolsId.VisualScripting ? VisualScriptingToolsUI : id == EditorToolsId.LevelEditor ? LevelEditorToolsUI : null, true);
        ActiveTools = id;
    }

    public void OnHoldConnectRoom1() => HoldConnectionTile(ref ObjectToConnect1, ObjectConnectRoom1);

    public void OnHoldConnectRoom2() => HoldConnectionTile(ref ObjectToConnect2, ObjectConnectRoom2);

    /// <summary>Links the two held tiles both ways.</summary>
    public void OnConnectRooms()
    {
        // Besides the two held tiles, exactly one object must be selected, because its connection
        // is shown once the link is made.
        if (SelectedObjects.Count != 1 || ObjectToConnect1 is not { IsDestroyed: false } first
            || ObjectToConnect2 is not { IsDestroyed: false } second)
            return;

        Link(first, second);
        ReleaseConnectionTiles();
        ShowConnectionOf(SelectedObjects[0]);
        Tell($"\"{first.Name}\" and \"{second.Name}\" now lead to each other.");
    }

    public void ClearConnection()
    {
        // Takes in the selection and both held tiles, dropping the empty holds. Unlink clears only
        // the tile it is given, so a two-way link goes entirely only when both of its tiles are
        // among these.
        foreach (var tile in SelectedObjects.Append(ObjectToConnect1).Append(ObjectToConnect2).OfType<SceneObject>())
            Unlink(tile);
        ReleaseConnectionTiles();
        ObjectConnectInfo.Text = NotConnected;
    }

    /// <summary>Clears the links of every object of every area.</summary>
    public void ClearConnections()
    {
        foreach (var mapObject in AllMapObjects())
            Unlink(mapObject);
    }

    /// <summary>Finds the far tile of every link. It moves nothing.</summary>
    public void OnSpaceOutRooms()
    {
        foreach (var view in AllMapObjects().Select(mapObject => mapObject.Require<WorldObjectScript>()))
        {
            if (!string.IsNullOrEmpty(view.ConnectingSceneName))
                GetWorldObjectFromArea(view.ConnectSceneTileName, view.ConnectingSceneName);
        }
    }

    /// <summary>
    /// Takes the first match for each name and returns null when the area, the tile or its script
    /// is missing. Renaming an area or a tile therefore cuts the links that name it.
    /// </summary>
    public WorldObjectScript? GetWorldObjectFromArea(string tileName, string areaName) =>
        Areas.FirstOrDefault(area => area.Name == areaName)?.Children
            .FirstOrDefault(child => child.Name == tileName)?.Get<WorldObjectScript>();

    public static void SelectRandomMaterialVariation(SceneObject mapObject)
    {
        // Covers every variation and not just the active one, so a later change of variation shows
        // a material that was picked too. Variations without alternative materials are skipped.
        foreach (var variation in mapObject.Require<WorldObjectScript>().Variations)
            variation.Get<MaterialVariationsScript>()?.SelectRandomMaterial();
    }

    /// <summary>Makes each of two tiles lead to the other.</summary>
    internal static void Link(SceneObject first, SceneObject second)
    {
        // Each tile receives the names of the other: tile T1 in area A and tile T2 in area B
        // become T1 with B and T2, and T2 with A and T1. Both objects must have a
        // WorldObjectScript.
        var (a, b) = (first.Require<WorldObjectScript>(), second.Require<WorldObjectScript>());
        (a.ConnectingSceneName, a.ConnectSceneTileName) = (second.Parent?.Name ?? "", second.Name);
        (b.ConnectingSceneName, b.ConnectSceneTileName) = (first.Parent?.Name ?? "", first.Name);
    }

    /// <summary>
    /// Renames the object when another object of the map has its name already, with the next free number.
    /// </summary>
    public void KeepNameUnique(SceneObject mapObject)
    {
        // Names are compared over all areas, and the object itself is left out, or it would always
        // clash with its own name.
        var taken = AllMapObjects().Where(other => other != mapObject).Select(other => other.Name).ToHashSet();
        if (!taken.Contains(mapObject.Name))
            return;

        var baseName = ResourceLibrary.NameOf(mapObject.Require<WorldObjectScript>().Id);
        // The counter is shared with the other code that numbers new objects. With the counter at
        // 7 and the names ending in 7 and 8 taken, the object gets 9 and the counter moves on to
        // 10.
        while (taken.Contains(baseName + Helpers.CreateObjectFromPrefabCounter))
            Helpers.CreateObjectFromPrefabCounter++;
        mapObject.Name = baseName + Helpers.CreateObjectFromPrefabCounter++;
    }

    /// <summary>Forgets objects that are going: the selection, the inspector, the held tiles and a waiting pick.</summary>
    internal void ForgetDestroyed(ICollection<SceneObject> going)
    {
        // The whole selection is dropped, even when only some of its objects are going.
        Deselect();
        CancelPicking();
        if (ObjectToConnect1 is { } first && (first.IsDestroyed || going.Contains(first)))
            (ObjectToConnect1, ObjectConnectRoom1.Text) = (null, "");
        if (ObjectToConnect2 is { } second && (second.IsDestroyed || going.Contains(second)))
            (ObjectToConnect2, ObjectConnectRoom2.Text) = (null, "");
        CopyPastedObjects.RemoveAll(going.Contains);
    }

    private void DeleteSelection()
    {
        // A copy, because ForgetDestroyed deselects before the loop below gets to the objects.
        var going = SelectedObjects.ToList();
        ForgetDestroyed(going);
        foreach (var mapObject in going.Where(mapObject => !mapObject.IsDestroyed))
            mapObject.Destroy();
    }

    private void RaiseSelection(int levels)
    {
        foreach (var selected in SelectedObjects.Where(selected => !selected.IsDestroyed))
        {
            var cell = CellOf(selected);
            Helpers.SetObjectPosition(cell.X, cell.Y, cell.Z + levels, selected);
        }
    }

    private void Paste()
    {
        Deselect();
        var copied = CopyPastedObjects.Where(copied => !copied.IsDestroyed && copied.Get<WorldObjectScript>() is not null)
            .ToList();
        if (copied.Count == 0 || ActiveMapArea is null)
            return;

        // The smallest X and the smallest Y are taken separately and that corner is put at the
        // pointer. Objects at (3,7) and (5,5) have the corner (3,5), so with the pointer at
        // (10,10) they land at (10,12) and (12,10). Each keeps its own level.
        var (minX, minY) = (copied.Min(copy => CellOf(copy).X), copied.Min(copy => CellOf(copy).Y));
        foreach (var original in copied)
        {
            var template = ResourceLibrary.LoadTemplate(original.Require<WorldObjectScript>().Id);
            var cell = CellOf(original);
            var copy = original.Clone();
            Helpers.SetObjectPosition(cell.X + GridPosition.X - minX, cell.Y + GridPosition.Y - minY, cell.Z, copy);
            // The copy joins the area before it is named, so the next copy in this loop is checked
            // against it as well.
            copy.SetParent(ActiveMapArea);
            copy.Name = (template?.Name ?? ResourceLibrary.NameOf(original.Require<WorldObjectScript>().Id))
                + Helpers.CreateObjectFromPrefabCounter++;
            KeepNameUnique(copy);
            // Comes after the move, since the floor is tiled for the cell on which the copy now
            // stands.
            RebuildFloorTexture(copy);
            Select(copy);
        }
    }

    private static void RebuildFloorTexture(SceneObject copy)
    {
        var view = copy.Require<WorldObjectScript>();
        if (view.Active.Get<CustomMeshScript>() is { } floor)
            Helpers.RetileFloor(floor, view.Cell);
    }

    private void NextVariationOfSelection()
    {
        Log.Info("PRESSED R");
        foreach (var view in SelectedObjects.Where(selected => !selected.IsDestroyed)
                     .Select(selected => selected.Get<WorldObjectScript>()).OfType<WorldObjectScript>())
        {
            // Steps on and wraps round, so of three variations index 2 leads to 0. When the active
            // one is not in the array, or the array is empty, the index is -1 and nothing happens,
            // which also keeps the division from being by zero.
            if (Array.IndexOf(view.Variations, view.Active) is var index and >= 0)
                view.Activate((index + 1) % view.Variations.Length);
        }
    }

    private void HoldConnectionTile(ref SceneObject? held, TextField shown)
    {
        // With none or several selected it is not clear which tile is meant, so the one held
        // before stays.
        if (SelectedObjects.Count != 1)
            return;
        held = SelectedObjects[0];
        shown.Text = held.Name;
    }

    private void ReleaseConnectionTiles()
    {
        (ObjectToConnect1, ObjectToConnect2) = (null, null);
        ObjectConnectRoom1.Text = ObjectConnectRoom2.Text = "";
    }

    private static void Unlink(SceneObject tile)
    {
        // Destroyed tiles and objects without a WorldObjectScript are passed over, so callers may
        // hand in whatever they have gathered.
        if (tile is { IsDestroyed: false } && tile.Get<WorldObjectScript>() is { } view)
            (view.ConnectingSceneName, view.ConnectSceneTileName) = ("", "");
    }
}
