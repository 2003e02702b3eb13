namespace RavenmoorSilverlight;

public static partial class Helpers
{
    /// <summary>The corners of the screen and of a texture, clockwise from the bottom left.</summary>
    internal static readonly Vector2[] UnitSquare = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    /// <summary>Moves an object and all below it to the layer of another camera.</summary>
    public static void SetLayerRecursively(SceneObject sceneObject, int layer)
    {
        sceneObject.Layer = layer;
        foreach (var child in sceneObject.Children)
            SetLayerRecursively(child, layer);
    }

    /// <summary>The first component of a kind below an object, depth first, on inactive objects too.</summary>
    public static T? FindComponentInChildren<T>(SceneObject parent)
        where T : Component =>
        parent.Children.Select(child => child.Get<T>() ?? FindComponentInChildren<T>(child))
            .FirstOrDefault(found => found is not null);

    /// <summary>A path's last segment without its extension, whichever kind of slash it uses.</summary>
    public static string ExtractfilenameFromPath(string path) =>
        Path.GetFileNameWithoutExtension(path.Replace('\\', '/'));

    /// <summary>Adds to a rig a copy of the skin it wears, cut from another atlas.</summary>
    /// <exception cref="ArgumentException">The rig has a skin of that name already.</exception>
    public static Skin CloneCurrentSkinWithNewAtlas(SkeletonAnimation skeleton, string skinName, TextureAtlas atlas)
    {
        var rig = skeleton.Skeleton.Data;
        if (rig.FindSkin(skinName) is not null)
            throw new ArgumentException($"The rig already has a skin named {skinName}.", nameof(skinName));

        var skin = (skeleton.Skeleton.Skin ?? rig.DefaultSkin)?.Recut(skinName, atlas) ?? new Skin(skinName);
        rig.Skins.Add(skin);
        return skin;
    }

    /// <summary>Covers the screen with a material, or with plain white. Call it after a camera has drawn.</summary>
    public static void DrawFullScreenQuad(Material? material = null) =>
        Graphics.DrawScreenQuad(material ?? new Material(), UnitSquare, UnitSquare);

    /// <summary>Makes inactive instances of a template under a new object of their own.</summary>
    internal static SceneObject[] CreatePool(string name, string templatePath, int size)
    {
        var template = ResourceLibrary.Require<SceneObject>(templatePath);
        var root = new SceneObject(name);
        var pool = new SceneObject[size];
        for (var i = 0; i < size; i++)
        {
            pool[i] = template.Clone(root);
            pool[i].IsActive = false;
        }

        return pool;
    }
}
