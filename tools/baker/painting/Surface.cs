namespace Ravenmoor.Baker;

/// <summary>How a material takes the light. The palette explains the settings; a shape may override any.</summary>
internal sealed class Surface(Node node)
{
    private static readonly Vector3 KeyLight = Vector3.Normalize(new(-0.5f, -0.62f, 0.6f));
    private static readonly Vector3 Halfway = Vector3.Normalize(KeyLight + Vector3.UnitZ);
    private static readonly Vector2 RimDirection = Vector2.Normalize(new(1, 0.15f));
    private static readonly Vector3 Sunlight = new(1, 0.94f, 0.78f);
    private static readonly Vector3 Moonlight = new(0.5f, 0.68f, 0.95f);
    private static readonly Vector3 ShadowTint = new(0.4f, 0.34f, 0.46f);

    private readonly float shine = node.InheritedNumber("shine");
    private readonly float gloss = node.InheritedNumber("gloss", 14);
    private readonly float metal = node.InheritedNumber("metal");
    private readonly float rim = node.InheritedNumber("rim", 0.4f);

    public float Round { get; } = node.InheritedNumber("round", node.IsGenerated ? 3 : 40);

    public float Depth { get; } = node.InheritedNumber("depth", 0.9f);

    public float Soft { get; } = node.InheritedNumber("soft", 0.3f);

    public float Sweep { get; } = node.InheritedNumber("sweep", 0.16f);

    public Vector2 Grain { get; } = new(node.ToNumbers(node.Inherited("grain") ?? "6 6", 2));

    public float GrainAngle { get; } = node.InheritedNumber("grain-angle");

    public float Relief { get; } = node.InheritedNumber("relief");

    public float Mottle { get; } = node.InheritedNumber("mottle");

    public Vector3 Stain { get; } = node.ToColor(node.Inherited("stain") ?? "#000").ToVector();

    public float Stained { get; } = node.InheritedNumber("stained");

    /// <summary>The painted colour of a point. One that faces the viewer keeps its own colour.</summary>
    /// <param name="color">The point's own colour.</param>
    /// <param name="normal">Where it faces, with y down and z towards the viewer.</param>
    /// <param name="bias">Extra light, or shade if negative.</param>
    public Vector3 Light(Vector3 color, Vector3 normal, float bias)
    {
        var lit = Vector3.Dot(normal, KeyLight) - KeyLight.Z + bias;
        lit += metal * Reflection(normal, bias);

        // A firm terminator inside a soft fall-off reads as brushwork, where a plain gradient reads as plastic.
        var shadow = 0.66f * Noise.Step(0.08f, -0.85f, lit) + 0.34f * Noise.Step(-0.14f, -0.3f, lit);
        var light = 0.65f * Noise.Step(-0.05f, 0.5f, lit) + 0.35f * Noise.Step(0.2f, 0.3f, lit);
        var dark = color * Vector3.Lerp(Vector3.One, color, 0.35f) * ShadowTint;
        var bright = color * 1.26f + Sunlight * (0.07f + 0.12f * metal);
        var result = Vector3.Lerp(Vector3.Lerp(color, dark, shadow), bright, light);

        var backlit = Noise.Step(0.55f, 0.88f, Vector2.Dot(new(normal.X, normal.Y), RimDirection));
        result += rim * backlit * Moonlight * (color * 0.6f + new Vector3(0.3f));
        if (shine > 0)
        {
            var glint = MathF.Pow(MathF.Max(Vector3.Dot(normal, Halfway), 0), gloss);
            result += shine * Noise.Step(0.3f, 0.95f, glint) * Sunlight * (color * 0.5f + new Vector3(0.4f));
        }
        return result;
    }

    /// <summary>Polished metal mirrors a bright vault, a dark horizon and a dim floor.</summary>
    private static float Reflection(Vector3 normal, float bias)
    {
        var downward = normal.Y + 0.45f * normal.X - 1.2f * bias;
        return 0.16f - 0.6f * Noise.Step(-0.02f, 0.2f, downward) + 0.85f * Noise.Step(0.35f, 0.95f, downward);
    }
}
