namespace Ravenmoor.Engine.UI;

/// <summary>
/// One character of a face. Lengths are in ems, from the pen on the baseline, with y up.
/// </summary>
/// <param name="Advance">How far the pen moves on.</param>
/// <param name="Min">The lower left corner of the quad, the distance field's margin included.</param>
/// <param name="Max">The upper right corner of the quad; equal to <paramref name="Min"/> for a blank.</param>
/// <param name="UvMin">The atlas coordinates at <paramref name="Min"/>.</param>
/// <param name="UvMax">The atlas coordinates at <paramref name="Max"/>.</param>
public readonly record struct Glyph(float Advance, Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax)
{
    public bool IsBlank => Max.X <= Min.X || Max.Y <= Min.Y;
}
