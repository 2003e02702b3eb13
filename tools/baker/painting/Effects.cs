/*
 * Gathers an element's opacity, blur and blend mode into one value, read from its node by Of.
 */
using SkiaSharp;

namespace Ravenmoor.Baker;

/// <summary>How an element as a whole goes onto what is already painted.</summary>
internal readonly record struct Effects(float Opacity, float Blur, SKBlendMode Blend)
{
    public static readonly Effects None = new(1, 0, SKBlendMode.SrcOver);

    /// <summary>
    /// An unknown blend is a fault and does not fall back to normal. "behind" shows only where the
    /// painting below is not opaque, and "erase" uses the element's alpha but not its colour.
    /// </summary>
    public static Effects Of(Node node) => new(
        node.ToNumber(node.Effect("opacity"), 1),
        node.ToNumber(node.Effect("blur"), 0),
        node.Effect("blend") switch
        {
            null or "normal" => SKBlendMode.SrcOver,
            "add" => SKBlendMode.Plus,
            "screen" => SKBlendMode.Screen,
            "multiply" => SKBlendMode.Multiply,
            "overlay" => SKBlendMode.Overlay,
            "atop" => SKBlendMode.SrcATop,
            "behind" => SKBlendMode.DstOver,
            "erase" => SKBlendMode.DstOut,
            var other => throw node.Fault($"\"{other}\" is no blend"),
        });
}
