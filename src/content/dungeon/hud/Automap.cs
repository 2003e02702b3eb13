namespace Ravenmoor.Content;

/// <summary>The automap's view and the pieces it is drawn from, for the dungeon and the adventure editor.</summary>
internal static class Automap
{
    /// <summary>Fills the parent with a view that can be dragged, and gives the map its root and pieces.</summary>
    public static ManageMap AddView(SceneObject parent, GameMap map, float zoom = 1)
    {
        // Plain, like the pieces: a control's events would swallow the drag.
        var ground = parent.AddPlainImage("Automap", "Hud/MapGround").Fill().Hittable();
        ground.Add<Mask>();
        map.Root = AddLayer(AddLayer(ground, "Zoom").Scaled(zoom), "Rooms");

        var templates = ground.AddChild("Templates", isActive: false);
        map.RoomPrefab = AddPiece<MapViewRoomScript>(templates, "MapRoom", 84, 80);
        map.FloorPrefab = AddPiece<MapViewPathScript>(templates, "MapPassage", 50, 20);
        map.FloorUpDownPrefab = AddPiece<MapViewPathScript>(templates, "MapPassageUpDown", 20, 48);
        map.StartingRoomSprite = Assets.Picture("Hud/MapStartRoom");
        map.PartyLocationSprite = Assets.Picture("Hud/MapParty");
        return ground.Add(new ManageMap { Map = map, SurfaceToDrag = map.Root.Rect, MoveScaleFactor = 1 / zoom });
    }

    private static SceneObject AddLayer(SceneObject parent, string name) =>
        parent.AddChild(name).Place(Anchor.Center).Add<UIToolkitLayerAlpha>().SceneObject;

    private static SceneObject AddPiece<T>(SceneObject holder, string name, float width, float height)
        where T : Component, new()
    {
        var piece = holder.AddPlainImage(name, "Hud/" + name).Sized(width, height).Hittable();
        piece.Require<Picture>().DetailScale = 1;
        piece.Add<T>();
        return piece;
    }
}
