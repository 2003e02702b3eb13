using SkiaSharp;

namespace Ravenmoor.Baker;

/// <summary>Paints each part of a rig on its own, with the shadows that nearer parts throw on it as drawn.</summary>
internal static class RigPainter
{
    /// <summary>Pixels to a game pixel. Portraits show the rig enlarged.</summary>
    public const float Density = 2;

    private const float ShadowReach = 3 * Density;
    private static readonly SKColor Shadow = new(16, 6, 22, 120);

    public static Painting[] Paint(Rig rig, float density = Density)
    {
        Painting[] parts =
            [.. rig.Parts.Select(part => Painting.Make(density * rig.Scale, null, painter => painter.Paint(part)))];
        var reach = ShadowReach * density / Density;
        using var shadow =
            SKImageFilter.CreateDropShadowOnly(0.3f * reach, 0.8f * reach, 0.7f * reach, 0.7f * reach, Shadow);
        using var paint = new SKPaint { ImageFilter = shadow, BlendMode = SKBlendMode.SrcATop };
        foreach (var (index, part) in parts.Index())
        {
            using var canvas = new SKCanvas(part.Bitmap);
            canvas.Translate(-part.Area.Left, -part.Area.Top);
            canvas.SaveLayer(paint);
            for (var nearer = index + 1; nearer < parts.Length; nearer++)
            {
                if (Shades(rig, rig.Parts[nearer], rig.Parts[index]))
                    canvas.Draw(parts[nearer].Bitmap, parts[nearer].Area);
            }
            canvas.Restore();
        }
        return parts;
    }

    /// <summary>Weapons swing too far for a painted shadow, and one across a joint would show the seam.</summary>
    private static bool Shades(Rig rig, Node nearer, Node farther)
    {
        var (caster, receiver) = (rig.Joints[rig.BoneOf(nearer)], rig.Joints[rig.BoneOf(farther)]);
        return caster.Name != "weapon" && caster.Tip != receiver.Pivot && caster.Pivot != receiver.Tip;
    }
}
