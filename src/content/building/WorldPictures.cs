namespace Ravenmoor.Content;

/// <summary>Puts pictures into the world, 100 pixels to the unit, with the drawing's origin on the object.</summary>
public static class WorldPictures
{
    /// <summary>Makes an object show a picture.</summary>
    public static MeshRenderer Show(
        this SceneObject target, string picture, SortingLayer layer = SortingLayer.Default, Shader? shader = null)
    {
        target.Add(new MeshFilter { Mesh = QuadOf(Assets.Picture(picture)) });
        return target.Add(new MeshRenderer { SharedMaterial = Assets.Material(picture, shader), SortingLayer = layer });
    }

    /// <summary>Adds a child that shows a picture. Within a layer it covers its parent and earlier siblings.</summary>
    public static SceneObject AddPicture(
        this SceneObject parent, string picture, SortingLayer layer = SortingLayer.Default, Shader? shader = null) =>
        parent.AddChild(ResourceLibrary.NameOf(picture)).Show(picture, layer, shader).SceneObject;

    /// <summary>Sets the sorting order of an object's picture, which counts before its depth.</summary>
    public static SceneObject Ordered(this SceneObject target, int order)
    {
        target.Require<Renderer>().SortingOrder = order;
        return target;
    }

    /// <summary>Moves an object within its parent.</summary>
    public static SceneObject At(this SceneObject target, float x, float y, float z = 0)
    {
        target.LocalPosition = new Vector3(x, y, z);
        return target;
    }

    /// <summary>Mirrors an object by the half turn that picking and the map format understand.</summary>
    public static SceneObject Mirrored(this SceneObject target, bool isMirrored = true)
    {
        target.LocalAngles = new Vector3(0, isMirrored ? 180 : 0, 0);
        return target;
    }

    public static Mesh QuadOf(Sprite picture) =>
        Mesh.Quad(PointOf(picture, Vector2.Zero), PointOf(picture, Vector2.One), picture.UvMin, picture.UvMax);

    /// <summary>Where a place in a picture, from (0, 0) at its bottom left to (1, 1), lies on its object.</summary>
    public static Vector2 PointOf(Sprite picture, Vector2 place) =>
        (place - picture.Pivot) * picture.Size / Sprite.PixelsPerUnit;
}
