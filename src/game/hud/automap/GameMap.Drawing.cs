using static RavenmoorSilverlight.WorldObjectFacingOrientationId;

namespace RavenmoorSilverlight;

// The boxes, bars and party marker, and revealing them in play.
public sealed partial class GameMap
{
    private const float CellGap = 8;
    private const float MarkerSize = 45;

    /// <summary>From the middle of a room to its bars, for each cell of the room's size.</summary>
    private static readonly Vector2 BarReach = new(46, 44);
    private static readonly Color Unexplored = Color.White.WithAlpha(0.4f);

    private Vector2 CellSize => RoomPrefab.Rect.SizeOffset;

    public MapRoomData? GetRoomFromVisual(SceneObject visual) => Rooms.FirstOrDefault(room => room.Visual == visual);

    public PathBetweenRoomsData? GetPathFromVisual(SceneObject visual) =>
        RoomPaths.Find(path => path.PathVisual == visual);

    public void RepositionAllPaths() => RoomPaths.ForEach(PlaceBar);

    public void HideAllRoomsAndPaths()
    {
        foreach (var room in Rooms)
            room.Visual?.IsActive = false;
        foreach (var path in RoomPaths)
            path.PathVisual?.IsActive = false;
    }

    /// <summary>Shows a room with the party in it and, dimmed, the rooms that its passages lead to.</summary>
    public void OnRoomExplored(SceneObject area)
    {
        if (AreaToRoomDictionary.GetValueOrDefault(area) is not { Visual: { } box } room)
            return;

        room.Explored = true;
        Reveal(box, isExplored: true);
        PartyLocation?.Rect.AnchoredPosition = box.Rect.AnchoredPosition;
        foreach (var path in RoomPaths.Where(path => path.PathVisual is not null && (path.A == room || path.B == room)))
        {
            Reveal(path.PathVisual, path.A.Explored && path.B.Explored);
            Reveal(path.A.Visual, path.A.Explored);
            Reveal(path.B.Visual, path.B.Explored);
        }
    }

    /// <summary>
    /// In the editor, where no room is entered, the marker shows where the party sets out, and follows the start room
    /// when the designer moves it.
    /// </summary>
    internal void PlacePartyMarkerOnStart()
    {
        if (StartingRoom?.Visual is { } box)
            PartyLocation?.Rect.AnchoredPosition = box.Rect.AnchoredPosition;
    }

    internal void CreatePartyLocationPrefab()
    {
        PartyLocation = AddElement(RoomPrefab, RoomPrefab.Name);
        PartyLocation.Rect.SizeOffset = new Vector2(MarkerSize);
        var picture = PartyLocation.Require<Picture>();
        (picture.Sprite, picture.Color) = (PartyLocationSprite, Color.White);
    }

    internal void RecursiveBuildVisuals(MapRoomData room)
    {
        if (room.VisualCreated)
            return;

        room.VisualCreated = true;
        room.Visual = AddElement(RoomPrefab, $"{room.Area.Name} - X:{room.LocationX}Y: {room.LocationY}");
        PlaceBox(room);
        foreach (var neighbour in room.NeighbourRooms)
            RecursiveBuildVisuals(neighbour.Room);
    }

    internal void CreateVisualPaths()
    {
        foreach (var path in RoomPaths)
        {
            if (path is not { A.Visual: { } from, B.Visual: { } to })
                continue;

            var name = $"PATH: {from.Name} -> {to.Name} -> {path.ExitA.OrderIndex}|{path.ExitB.OrderIndex}";
            path.PathVisual = AddElement(BarTemplateFor(path), name);
        }
    }

    /// <summary>Makes a room's box cover its cells and the gaps between them.</summary>
    internal void PlaceBox(MapRoomData room)
    {
        var pitch = CellSize + new Vector2(CellGap);
        var cells = new Vector2(room.SizeX, room.SizeY);
        var middle = (new Vector2(room.LocationX, room.LocationY) + (cells - Vector2.One) / 2) * pitch;
        room.Visual?.Rect.AnchoredPosition = middle with { Y = -middle.Y };
        room.Visual?.Rect.SizeOffset = cells * pitch - new Vector2(CellGap);
    }

    private static void Reveal(SceneObject? element, bool isExplored)
    {
        element?.IsActive = true;
        var color = isExplored ? Color.White : Unexplored;
        element?.Require<Picture>().Color = color;

        // Or the popup's next fade would end on full strength.
        element?.Get<UIToolkitLayerAlpha>()?.DesiredAlpha = color.A;
    }

    private void Draw()
    {
        CreatePartyLocationPrefab();
        if (StartingRoom is not { } start)
            return;

        RecursiveBuildVisuals(start);
        CreateVisualPaths();
        RepositionAllPaths();
        if (!IsInEditor)
        {
            HideAllRoomsAndPaths();
            OnRoomExplored(start.Area);
        }
        else
        {
            PlacePartyMarkerOnStart();
        }

        start.Visual?.Require<Picture>().Sprite = StartingRoomSprite;
    }

    private SceneObject AddElement(SceneObject template, string name)
    {
        var element = template.Clone(Root);
        (element.Name, element.LocalScale, element.LocalAngles) = (name, Vector3.One, Vector3.Zero);
        element.Rect.AnchoredPosition = Vector2.Zero;
        return element;
    }

    private SceneObject BarTemplateFor(PathBetweenRoomsData path) => path.IsUpDown ? FloorUpDownPrefab : FloorPrefab;

    private void PlaceBar(PathBetweenRoomsData path)
    {
        if (path is not { PathVisual: { } bar, A: { Visual: { } box } a, B: var b })
            return;

        // The distance counts from edge cell to edge cell, so it is 1 between rooms that touch.
        var (heading, distance) = path.AtoBDirection switch
        {
            BottomLeft => (-Vector2.UnitX, a.LocationX + 1L - b.LocationX - b.SizeX),
            TopRight => (Vector2.UnitX, a.LocationX - 1L + a.SizeX - b.LocationX),
            TopLeft => (Vector2.UnitY, a.LocationY + 1L - b.LocationY - b.SizeY),
            BottomRight => (-Vector2.UnitY, a.LocationY - 1L + a.SizeY - b.LocationY),
            _ => (Vector2.Zero, 0),
        };
        var size = BarTemplateFor(path).Rect.SizeOffset;
        var extra = Vector2.Abs(heading) * (size + CellSize / 2) * Math.Max(Math.Abs(distance) - 1, 0);
        var reach = BarReach * new Vector2(a.SizeX, a.SizeY) + extra / 2;
        bar.Rect.AnchoredPosition = box.Rect.AnchoredPosition + ShiftAlongSide(path) + heading * reach;
        bar.Rect.SizeOffset = size + extra;
    }

    /// <summary>Spreads the bars that leave one side of a long room. Both axes go by the cell's width.</summary>
    private Vector2 ShiftAlongSide(PathBetweenRoomsData path)
    {
        var shift = CellSize.X * (path.Lane - 0.5f);
        return path switch
        {
            { IsUpDown: true, A.SizeX: > 1 } => new Vector2(shift, 0),
            { AtoBDirection: TopRight or BottomLeft, A.SizeY: > 1 } => new Vector2(0, -shift),
            _ => Vector2.Zero,
        };
    }
}
