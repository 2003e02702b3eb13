/*
 * Works out each particle's age from the picture's time, and its place from its seed and age
 * alone, so that a frame can be painted without the frames before it.
 */
using SkiaSharp;

namespace Ravenmoor.Baker;

/// <summary>Throws copies of its children about. Their keyframes run over each particle's own life.</summary>
internal static class Particles
{
    public static void Paint(Painter painter, Node node)
    {
        var (life, isLoop) = (node.Number("life", 0.6f), node["loop"] == "true");
        var count = (int)node.Number("count", 20);
        var births = node.Number("births", 1 - life);
        for (var i = 0; i < count; i++)
        {
            var particle = node with { Seed = Noise.Hash(node.Seed, i) };
            var turn = (i + Noise.Unit(particle.Seed, 0)) / count;
            // A loop wraps round: at time 0.1 a turn of 0.9 gives 0.2 before the division by life;
            // 1 is added because % keeps a minus sign. Otherwise, with life 0.6 and births 0.4, a
            // turn of 0.5 lives from 0.2 to 0.8.
            var age = (isLoop ? (node.Time - turn + 1) % 1 : node.Time - turn * births) / life;
            if (age is >= 0 and <= 1)
                painter.Within(Placement(particle, age), () => painter.PaintChildren(particle with { Time = age }));
        }
    }

    private static SKMatrix Placement(Node particle, float age)
    {
        var place = Position(particle, age);
        var heading = Position(particle, age + 0.01f) - place;
        var turn = particle["align"] == "true" ? MathF.Atan2(heading.Y, heading.X) : 0;
        return SKMatrix.CreateTranslation(place.X, place.Y).PreConcat(SKMatrix.CreateRotation(turn));
    }

    private static Vector2 Position(Node particle, float age)
    {
        var scatter = new Vector2(Noise.Signed(particle.Seed, 1), Noise.Signed(particle.Seed, 2));
        var degrees = Between(particle.Point("angle", 0, 360), 3) + particle.Number("swirl") * age;
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(degrees));
        // Drag 0 keeps the speed even; drag 1 has covered 0.75 of the way at age 0.5. Placement
        // looks 0.01 ahead, so age can pass 1, where a negative base could make Pow return NaN.
        var progress = 1 - MathF.Pow(MathF.Max(0, 1 - age), 1 + particle.Number("drag"));
        var reach = particle.Number("radius") + Between(particle.Point("travel", 30, 60), 4) * progress;
        return particle.Point("at") + scatter * particle.Point("spread")
            + reach * new Vector2(cosine, sine * particle.Number("squash", 1))
            + new Vector2(0, (particle.Number("fall") * age - particle.Number("rise")) * age);

        float Between(Vector2 range, int draw) => float.Lerp(range.X, range.Y, Noise.Unit(particle.Seed, draw));
    }
}
