namespace Ravenmoor.Engine;

/// <summary>
/// A corner as the host draws it: pixels from the target's bottom left, and an 8-bit straight colour.
/// </summary>
public readonly record struct DrawVertex(Vector2 Position, Vector2 Uv, uint Rgba)
{
    public DrawVertex(Vector2 position, Vector2 uv, Color color)
        : this(position, uv, Pack(color))
    {
    }

    public bool IsVisible => Rgba >> 24 != 0;

    /// <summary>Red in the lowest byte, alpha in the highest.</summary>
    public static uint Pack(Color color)
    {
        var bytes = Vector4.Clamp(new(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One) * 255;
        bytes += new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
