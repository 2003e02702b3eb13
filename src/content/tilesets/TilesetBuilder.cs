using static RavenmoorSilverlight.WorldObjectFacingOrientationId;

namespace Ravenmoor.Content;

/// <summary>
/// Declares the decorations of one tileset. Each is named as its picture in the tileset's art folder.
/// </summary>
internal sealed class TilesetBuilder(string tileset)
{
    private const int LitterVariations = 3;
    private const int WallHeights = 3;

    public string Templates => $"Prefabs/Tilesets/{tileset}/";

    public string Art => $"Tilesets/{tileset}/";

    /// <summary>Furniture that can be seen and shot over.</summary>
    public Decoration Low(string name) => Add(name, prop => prop.FacesBothWays(Art + name).BlocksPath());

    public Decoration Tall(string name) =>
        Add(name, prop => prop.FacesBothWays(Art + name).BlocksPath().BlocksSight());

    /// <summary>It belongs to the floor cell in front of its wall, and is drawn behind whoever stands there.</summary>
    public Decoration Hanging(string name) =>
        Add(name, prop => prop.FacesBothWays(Art + name).View.Layer = MapLayerId.SpecialBeforeUnits);

    /// <summary>Flat things to walk over. The frames of the picture are the variations.</summary>
    public Decoration Litter(string name) => Add(name, prop => prop
        .Looks([.. Frames(name, LitterVariations)])
        .EachLook(look => DrawIn(look, SortingLayer.Floor, DrawOrder.Litter))
        .View.Layer = MapLayerId.GroundDebris);

    /// <summary>The hem or bank along one side of a floor tile, where another kind of floor begins.</summary>
    public Decoration Edge(string name, int order) => Add(name, prop => prop
        .FacesAllWays(front: Frame(name, 0), back: Frame(name, 1))
        .EachLook(look =>
            DrawIn(look, SortingLayer.Floor, look.FacingDirection is TopLeft or TopRight ? order : order + 1))
        .View.Layer = MapLayerId.FloorShadow);

    /// <summary>A piece that finishes a wall: a look for each height, and then each of these mirrored.</summary>
    public void WallTrim(string name) => Add(name, prop =>
    {
        foreach (var picture in Frames(name, WallHeights))
            prop.AddLook(picture, BottomLeft);
        foreach (var picture in Frames(name, WallHeights))
            prop.AddLook(picture, BottomRight, mirrored: true);
        prop.EachLook(look => DrawIn(look, SortingLayer.Default, DrawOrder.WallTrim)).View.Layer = MapLayerId.Wall;
    });

    private static void DrawIn(OrientationScript look, SortingLayer layer, int order)
    {
        var renderer = look.Require<Renderer>();
        (renderer.SortingLayer, renderer.SortingOrder) = (layer, order);
    }

    private string Frame(string name, int index) => $"{Art}{name}/{index:00}";

    private IEnumerable<string> Frames(string name, int count) =>
        Enumerable.Range(0, count).Select(index => Frame(name, index));

    private Decoration Add(string name, Action<PropBuilder> describe)
    {
        var decoration = new Decoration(Art);
        MapObjects.Prop(Templates + name, MapObjectType.Decoration, prop =>
        {
            describe(prop);
            prop.EachLook(look => decoration.AddPartsTo(look.SceneObject));
        });
        return decoration;
    }
}
