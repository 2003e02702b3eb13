namespace Ravenmoor.Engine;

/// <summary>
/// Triangles in an object's own space. Vertices without a colour are white, and those without a texture coordinate
/// take (0, 0). It is not an asset: a clone gets a copy.
/// </summary>
public sealed class Mesh
{
    public Vector3[] Positions { get; set; } = [];

    /// <summary>Three corner indices to a triangle.</summary>
    public int[] Triangles { get; set; } = [];

    public Color[] Colors { get; set; } = [];

    public Vector2[] Uvs { get; set; } = [];

    /// <summary>An upright rectangle showing a whole texture.</summary>
    public static Mesh Quad(Vector2 min, Vector2 max) => Quad(min, max, Vector2.Zero, Vector2.One);

    /// <summary>An upright rectangle of the given size, centred on the origin.</summary>
    public static Mesh Quad(float width, float height) =>
        Quad(new Vector2(width, height) / -2, new Vector2(width, height) / 2);

    public static Mesh Quad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax) => new()
    {
        Positions = [new(min, 0), new(min.X, max.Y, 0), new(max, 0), new(max.X, min.Y, 0)],
        Uvs = [uvMin, new(uvMin.X, uvMax.Y), uvMax, new(uvMax.X, uvMin.Y)],
        Triangles = [.. DrawList.QuadTriangles],
    };

    /// <summary>
    /// A unit cube round the origin, each face in a shade of its own. Draw it with <see cref="Shader.Solid"/>.
    /// </summary>
    public static Mesh Cube()
    {
        (Vector3 Outward, Vector3 Up, float Shade)[] faces =
        [
            (Vector3.UnitY, Vector3.UnitZ, 1), (-Vector3.UnitY, Vector3.UnitZ, 0.5f),
            (-Vector3.UnitZ, Vector3.UnitY, 0.85f), (Vector3.UnitZ, Vector3.UnitY, 0.6f),
            (-Vector3.UnitX, Vector3.UnitY, 0.75f), (Vector3.UnitX, Vector3.UnitY, 0.65f),
        ];
        var square = Quad(1, 1);
        return new Mesh
        {
            Positions =
            [
                .. from face in faces
                   from corner in square.Positions
                   select face.Outward / 2 + face.Up * corner.Y + Vector3.Cross(face.Outward, face.Up) * corner.X,
            ],
            Uvs = [.. faces.SelectMany(_ => square.Uvs)],
            Colors = [.. faces.SelectMany(face => Enumerable.Repeat(new Color(face.Shade, face.Shade, face.Shade), 4))],
            Triangles = [.. faces.SelectMany((_, face) => square.Triangles.Select(corner => face * 4 + corner))],
        };
    }

    public void Clear() => (Positions, Triangles, Colors, Uvs) = ([], [], [], []);

    internal Vector2 UvAt(int corner) => corner < Uvs.Length ? Uvs[corner] : Vector2.Zero;

    internal Color ColorAt(int corner) => corner < Colors.Length ? Colors[corner] : Color.White;
}
