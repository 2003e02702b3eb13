namespace Ravenmoor.Engine;

/// <summary>Moves between the plane and space.</summary>
public static class VectorExtensions
{
    public static Vector2 XY(this Vector3 point) => new(point.X, point.Y);

    public static Vector3 WithZ(this Vector2 point, float z) => new(point, z);
}
