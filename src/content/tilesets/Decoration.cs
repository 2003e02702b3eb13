namespace Ravenmoor.Content;

/// <summary>Collects the flames and lights that every look of a decoration gets when its template is built.</summary>
/// <param name="art">The folder of its tileset's pictures.</param>
internal sealed class Decoration(string art)
{
    private const string Flames = "Tilesets/General/";
    private const float Flattening = 0.56f;
    private const float PoolStrength = 0.5f;

    /// <summary>A hanging lights the floor about here: a little way into the room from its own cell.</summary>
    private static readonly Vector2 PoolCentre = new(-0.5f, -0.2f);

    private static readonly Vector2 PoolRadii = new(3.4f, 1.8f);

    private static readonly Vector2 BeyondFarEdge = new(0.8f, 0.45f);
    private static readonly Vector2 SpillRadii = new(1.9f, 1.1f);

    private readonly List<Action<SceneObject>> parts = [];

    public Decoration Burning(string frames) =>
        With(look => look.AddPicture(Flames + frames).LoopsThrough(Flames + frames));

    /// <summary>Adds a picture of light in the air.</summary>
    public Decoration Shining(string picture) =>
        With(look => look.AddPicture(art + picture, shader: Shader.Additive).Ordered(DrawOrder.LightShaft));

    /// <summary>Lights the surroundings. The nearer the floor, the more the light is flattened onto it.</summary>
    public Decoration Lit(Color color, float height, float reach, float across = 0) => With(look => look.AddLight(
        color, new Vector2(across, height), new Vector2(reach, MathF.Min(reach, (reach + height) * Flattening))));

    public Decoration LightsFloor(Color color) =>
        With(look => look.AddLight(color with { A = color.A * PoolStrength }, PoolCentre, PoolRadii));

    /// <summary>Spills light over the side of the tile that the look faces.</summary>
    public Decoration LightsEdge(Color color) => With(look =>
    {
        var isFar = look.Require<OrientationScript>().FacingDirection
            is WorldObjectFacingOrientationId.TopLeft or WorldObjectFacingOrientationId.TopRight;
        look.AddLight(color, isFar ? BeyondFarEdge : -BeyondFarEdge, SpillRadii);
    });

    public void AddPartsTo(SceneObject look) => parts.ForEach(add => add(look));

    private Decoration With(Action<SceneObject> part)
    {
        parts.Add(part);
        return this;
    }
}
