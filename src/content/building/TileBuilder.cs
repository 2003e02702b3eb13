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
    public TileBuilder AsFloor(int order)
    {
        View.Layer = MapLayerId.Floor;
        look.At(0, Helpers.GridHeight);
        DrawIn(SortingLayer.Floor, order);
        look.Require<Renderer>().Coverage = Coverage.Whole;
        look.Add(new CustomMeshScript { Material = Assets.Material(sheet) }).Regenerate();
        return this;
    }

    public TileBuilder AsFace(int height, SortingLayer layer, int order = 0)
    {
        View.Layer = MapLayerId.Wall;
        DrawIn(layer, order);
        var wall = new WallMeshScript
        {
            Material = Assets.Material(sheet),
            TexturesPerSlotY = LevelsOn(Assets.Picture(sheet)),
            WallHeight = height,
        };
        look.Add(wall).Regenerate();
        look.Add<WallFinish>();
        return this;
    }

    public TileBuilder ToppedWith(string? picture)
    {
        if (picture is null)
            return this;

        var coping = look.AddPicture(picture).Require<Renderer>();
        coping.SortingOrder = DrawOrder.Coping;
        look.Require<WallFinish>().Coping = coping;
        return this;
    }

    private void DrawIn(SortingLayer layer, int order)
    {
        var renderer = look.Require<Renderer>();
        (renderer.SortingLayer, renderer.SortingOrder) = (layer, order);
    }

    // A level is as high as a column is wide, and the shear adds half a level for each column.
    private static int LevelsOn(Sprite sheet) =>
        (int)MathF.Round(sheet.Size.Y / sheet.Size.X * SheetColumns - SheetColumns / 2f);
}
