using SkiaSharp;

namespace Ravenmoor.Baker;

/// <summary>
/// Gives a flat shape its form: inflates the outline, adds grain and embossed details, and lights the result. It
/// works on the final pixels, so the light comes from the upper left however the shape is turned or mirrored.
/// </summary>
internal sealed class ShapeShader
{
    private const float EmbossHeight = 9;
    private const float StainSize = 22;

    private readonly Surface surface;
    private readonly float scale;
    private readonly int seed;
    private readonly Field coverage;
    private readonly Field distance;
    private readonly Field emboss;
    private readonly Field grain;
    private readonly float radius;

    /// <param name="node">The shape.</param>
    /// <param name="toPixels">The shape's transform.</param>
    /// <param name="coverage">How much of each pixel it covers.</param>
    /// <param name="emboss">The height of its details, from -1 to 1.</param>
    public ShapeShader(Node node, SKMatrix toPixels, Field coverage, Field emboss)
    {
        (this.coverage, this.emboss) = (coverage, emboss);
        surface = new Surface(node);
        scale = toPixels.Magnification();
        seed = Noise.Hash(node.Seed, coverage.Width, coverage.Height);
        var sharp = coverage.SignedDistance();
        radius = MathF.Max(0.5f, MathF.Min(sharp.Cells.Max(), surface.Round * scale));
        distance = sharp.Blurred(radius * surface.Soft);
        grain = MakeGrain(toPixels);
    }

    /// <summary>Replaces the shape's flat colours by lit ones, cut to its outline.</summary>
    public void Shade(SKBitmap bitmap)
    {
        var pixels = bitmap.Pixels;
        for (var y = 0; y < coverage.Height; y++)
        {
            for (var x = 0; x < coverage.Width; x++)
            {
                ref var pixel = ref pixels[y * coverage.Width + x];
                pixel = coverage[x, y] > 0
                    ? Colors.FromVector(Light(x, y, pixel.ToVector()), coverage[x, y] * pixel.Alpha / 255)
                    : SKColors.Empty;
            }
        }
        bitmap.Pixels = pixels;
    }

    private Vector3 Light(int x, int y, Vector3 color)
    {
        var place = new Vector2(x, y) / scale;
        var blotch = Noise.Fractal(place / StainSize, seed + 9);
        if (surface.Stained > 0)
        {
            var nearEdge = 0.25f * Noise.Step(8 * scale, 0, distance[x, y]);
            var damp = blotch + 0.3f * grain[x, y] + nearEdge + 1.3f * surface.Stained - 0.8f;
            color = Vector3.Lerp(color, surface.Stain, 0.8f * Noise.Step(-0.1f, 0.3f, damp));
        }
        color *= Vector3.One + surface.Mottle * (new Vector3(grain[x, y]) + blotch * new Vector3(0.9f, 0.6f, 0.3f));

        var downhill = 0.35f * x / coverage.Width + 0.65f * y / coverage.Height;
        var brush = 0.045f * Noise.Smooth(new Vector2(place.X + place.Y, (place.X - place.Y) * 0.4f) / 2.6f, seed);
        var crease = 1.1f * MathF.Min(emboss[x, y], 0);
        return surface.Light(color, Normal(x, y), surface.Sweep * (1 - 2 * downhill) + brush + crease);
    }

    private Vector3 Normal(int x, int y)
    {
        var steepness = 1 - Math.Clamp(distance[x, y] / radius, 0, 1);
        var lean = -distance.Slope(x, y) * steepness * surface.Depth;
        var detail = scale * (EmbossHeight * emboss.Slope(x, y) + surface.Relief * grain.Slope(x, y));
        return Vector3.Normalize(new(lean - detail, MathF.Sqrt(MathF.Max(0.04f, 1 - lean.LengthSquared()))));
    }

    /// <summary>
    /// The grain turns and shears with the shape, so planks and locks of hair follow their transform.
    /// </summary>
    private Field MakeGrain(SKMatrix toPixels)
    {
        var field = new Field(coverage.Width, coverage.Height);
        var toGrain = toPixels
            .PreConcat(SKMatrix.CreateRotationDegrees(surface.GrainAngle))
            .PreConcat(SKMatrix.CreateScale(surface.Grain.X, surface.Grain.Y))
            .Invert();
        var (right, down) = (new Vector2(toGrain.ScaleX, toGrain.SkewY), new Vector2(toGrain.SkewX, toGrain.ScaleY));
        for (var y = 0; y < field.Height; y++)
        {
            for (var x = 0; x < field.Width; x++)
                field[x, y] = distance[x, y] > -3 - radius ? Noise.Fractal(x * right + y * down, seed) : 0;
        }
        return field;
    }
}
