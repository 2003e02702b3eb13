using System.Text.RegularExpressions;
using SkiaSharp;

namespace Ravenmoor.Baker;

/// <summary>The syntax of numbers and transforms in attributes.</summary>
internal static partial class Values
{
    /// <summary>
    /// Lays a flat drawing on the floor: 128 units are a tile's side, x runs down right, y down left.
    /// </summary>
    public static readonly SKMatrix FloorPlane = new(1, -1, 0, 0.5f, 0.5f, 0, 0, 0, 1);

    /// <summary>Stands a flat drawing on an upright face that falls to the right.</summary>
    public static readonly SKMatrix FallingPlane = SKMatrix.CreateSkew(0, 0.5f);

    public static readonly SKMatrix RisingPlane = SKMatrix.CreateSkew(0, -0.5f);

    public static float[] Numbers(string text) =>
        [.. Number().Matches(text).Select(match => float.Parse(match.ValueSpan.TrimEnd('%')) / Divisor(match))];

    public static string Format(float number) => number.ToString("0.####");

    /// <summary>Blends the numbers of two texts of one form; null if they hold different counts.</summary>
    public static string? Interpolate(string from, string to, float weight)
    {
        var (starts, ends, index) = (Numbers(from), Numbers(to), 0);
        return starts.Length == ends.Length
            ? Number().Replace(from, _ => " " + Format(float.Lerp(starts[index], ends[index++], weight)))
            : null;
    }

    public static SKMatrix Transform(Node node, string attribute) =>
        TransformStep().Matches(node[attribute] ?? "").Aggregate(SKMatrix.Identity, (matrix, step) =>
            matrix.PreConcat((step.Groups[1].Value, Numbers(step.Groups[2].Value)) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var angle]) => SKMatrix.CreateRotationDegrees(angle),
                ("rotate", [var angle, var x, var y]) => SKMatrix.CreateRotationDegrees(angle, x, y),
                ("skewX", [var angle]) => SKMatrix.CreateSkew(MathF.Tan(float.DegreesToRadians(angle)), 0),
                ("skewY", [var angle]) => SKMatrix.CreateSkew(0, MathF.Tan(float.DegreesToRadians(angle))),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
                ("floor", []) => FloorPlane,
                ("falling", []) => FallingPlane,
                ("rising", []) => RisingPlane,
                _ => throw node.Fault($"\"{step.Value}\" is no transform"),
            }));

    /// <summary>How much a transform enlarges, on average.</summary>
    public static float Magnification(this SKMatrix matrix) =>
        MathF.Sqrt(MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));

    private static float Divisor(Match number) => number.ValueSpan[^1] == '%' ? 100 : 1;

    [GeneratedRegex(@"-?(\d+\.?\d*|\.\d+)%?")]
    private static partial Regex Number();

    [GeneratedRegex(@"([A-Za-z]+)\s*(?:\(([^)]*)\))?")]
    private static partial Regex TransformStep();
}
