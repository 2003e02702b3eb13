namespace Ravenmoor.Content;

/// <summary>The moving and glowing parts that the things a hero can touch have in common.</summary>
internal static class ObjectParts
{
    /// <summary>Where the templates lie that suit every tileset.</summary>
    public const string General = "Prefabs/Tilesets/General/";

    /// <summary>The slope of an upper right wall, and of anything that runs along Y.</summary>
    public const float Falling = -0.5f;

    /// <summary>The slope of an upper left wall, and of anything that runs along X.</summary>
    public const float Rising = 0.5f;

    private const float LoopFramerate = 12;

    public static SceneObject TrapArrow => Assets.Template(Projectiles.Arrow)!;

    /// <summary>Adds the same part under each look so far, and hands them back for an animation to move.</summary>
    public static T[] AddToLooks<T>(this PropBuilder prop, Func<SceneObject, T> addPart) =>
        [.. prop.AllLooks.Select(look => addPart(look.SceneObject))];

    /// <summary>Covers each look so far, and the parts under it, with a picture.</summary>
    public static PropBuilder Overlaid(this PropBuilder prop, string picture) =>
        prop.EachLook(look => look.SceneObject.AddPicture(picture));

    /// <summary>Gives each look so far a light: one picture, or frames that loop.</summary>
    public static PropBuilder Glows(this PropBuilder prop, string picture) => prop.EachLook(look =>
    {
        var glow = look.SceneObject.AddPicture(picture, prop.Layer, Shader.Additive);
        if (Assets.Frames(picture).Length > 1)
            glow.LoopsThrough(picture);
    });

    /// <summary>Takes the collider and the editor's icon from a picture of all the parts put together.</summary>
    public static PropBuilder PickedAs(this PropBuilder prop, string whole)
    {
        prop.View.EditorIcon = Assets.Texture(whole);
        var picture = Assets.Picture(whole);
        return prop.EachLook(look =>
        {
            look.Require<MeshCollider>().Mesh = PickShape.Around(picture);
            look.SceneObject.Add(new TracedFromPicture { Texture = picture.Texture });
        });
    }

    /// <summary>Gives each look so far a later state, which faces the same way.</summary>
    public static PropBuilder Becomes(
        this PropBuilder prop, string picture, Action<OrientationScript, SceneObject> link)
    {
        foreach (var look in prop.AllLooks.ToList())
        {
            var isMirrored = look.SceneObject.LocalAngles.Y != 0;
            link(look, prop.AddLook(picture, look.FacingDirection, isMirrored).SceneObject);
        }

        return prop;
    }

    /// <summary>
    /// Adds a part that is drawn flat and shown sheared, so that scrolling its texture slides it along a wall's plane
    /// and out of sight at the picture's edge.
    /// </summary>
    public static MeshRenderer AddSlider(this SceneObject look, string picture, Vector2 at, float slope = Falling)
    {
        var part = look.AddPicture(picture).At(at.X, at.Y);
        var quad = WorldPictures.QuadOf(Assets.Picture(picture));
        part.Require<MeshFilter>().Mesh = new Mesh
        {
            Positions = [.. quad.Positions.Select(corner => corner with { Y = corner.Y + slope * corner.X })],
            Uvs = quad.Uvs,
            Triangles = quad.Triangles,
        };
        return part.Require<MeshRenderer>();
    }

    /// <summary>Sets the texture offset that a part starts with.</summary>
    public static MeshRenderer ScrolledTo(this MeshRenderer part, Vector2 offset)
    {
        part.SharedMaterial = new Material(Shader.Default, part.SharedMaterial?.Texture) { Offset = offset };
        return part;
    }

    /// <summary>Lets a part play its frames once, when its object's animation asks.</summary>
    public static SpriteAnimationScript PlaysOnRequest(this SceneObject part, string frames, float framerate) =>
        part.Add(new SpriteAnimationScript { Textures = TexturesOf(frames), Framerate = framerate, ManualPlay = true });

    public static void LoopsThrough(this SceneObject part, string frames) => part.Add(new SpriteAnimationScript
    {
        Textures = TexturesOf(frames),
        Framerate = LoopFramerate,
        Loop = true,
    });

    private static Texture[] TexturesOf(string frames) => [.. Assets.Frames(frames).Select(frame => frame.Texture)];
}
