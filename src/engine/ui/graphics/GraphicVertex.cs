namespace Ravenmoor.Engine.UI;

/// <summary>A corner of a graphic's quad, in the graphic's own space.</summary>
public readonly record struct GraphicVertex(Vector2 Position, Vector2 Uv, ByteColor Color);

/// <summary>A colour with eight bits to a channel.</summary>
public readonly record struct ByteColor(byte R, byte G, byte B, byte A)
{
    public static ByteColor Round(Color color) => Quantize(color, 0.5f);

    public static ByteColor Truncate(Color color) => Quantize(color, 0);

    public Color ToColor() => Color.FromBytes(R, G, B, A);

    private static ByteColor Quantize(Color color, float bias)
    {
        return new ByteColor(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

        byte Channel(float value) => (byte)(Math.Clamp(value, 0, 1) * byte.MaxValue + bias);
    }
}

/// <summary>Builds the meshes of graphics.</summary>
internal static class GraphicMesh
{
    /// <summary>Adds the corners bottom left, top left, top right, bottom right.</summary>
    public static void AddQuad(
        this ValueList<GraphicVertex> mesh, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, ByteColor color)
    {
        mesh.Add(new GraphicVertex(min, uvMin, color));
        mesh.Add(new GraphicVertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), color));
        mesh.Add(new GraphicVertex(max, uvMax, color));
        mesh.Add(new GraphicVertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), color));
    }
}
