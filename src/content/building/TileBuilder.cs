namespace Ravenmoor.Content;

/// <summary>Builds a floor, wall or cliff face, whose one look is a mesh cut from a tileset's sheet.</summary>
internal sealed class TileBuilder : MapObjectBuilder<TileBuilder>
{
    private const int SheetColumns = 3;

    private readonly string sheet;
    private readonly SceneObject look;

    public TileBuilder(SceneObject root, string path, MapObjectType type, string sheet)
        : base(root, path, type)
    {
        this.sheet = sheet;
        View.IsFogGeometry = true;
        View.EditorIcon = Assets.Texture(sheet);
        look = AddVariation("Tile", WorldObjectFacingOrientationId.None).SceneObject;
        look.Add<MeshFilter>();
        look.Add<MeshRenderer>();
        look.Add<MeshCollider>();
    }

    /// <summary>A floor is drawn one level up, where the things it carries have their feet.</summary>
    public TileBuilder AsFloor()
    {
        View.Layer = MapLayerId.Floor;
        look.At(0, Helpers.GridHeight).Require<Renderer>().SortingLayer = SortingLayer.Floor;
        look.Add(new CustomMeshScript { Material = Assets.Material(sheet) }).Regenerate();
        return this;
    }

    public TileBuilder AsFace(int height, SortingLayer layer)
    {
        View.Layer = MapLayerId.Wall;
        look.Require<Renderer>().SortingLayer = layer;
        var wall = new WallMeshScript
        {
            Material = Assets.Material(sheet),
            TexturesPerSlotY = LevelsOn(Assets.Picture(sheet)),
            WallHeight = height,
        };
        look.Add(wall).Regenerate();
        return this;
    }

    // A level is as high as a column is wide, and the shear adds half a level for each column.
    private static int LevelsOn(Sprite sheet) =>
        (int)MathF.Round(sheet.Size.Y / sheet.Size.X * SheetColumns - SheetColumns / 2f);
}
