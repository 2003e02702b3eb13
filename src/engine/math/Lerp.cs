namespace Ravenmoor.Engine;

/// <summary>Linear interpolation. Unlike the base library's, it clamps its weight to 0…1.</summary>
public static class Lerp
{
    public static float Between(float from, float to, float weight) => float.Lerp(from, to, Clamp(weight));

    public static Vector2 Between(Vector2 from, Vector2 to, float weight) => Vector2.Lerp(from, to, Clamp(weight));

    public static Vector3 Between(Vector3 from, Vector3 to, float weight) => Vector3.Lerp(from, to, Clamp(weight));

    public static Color Between(Color from, Color to, float weight) => new(
        Between(from.R, to.R, weight),
        Between(from.G, to.G, weight),
        Between(from.B, to.B, weight),
        Between(from.A, to.A, weight));

    // Zero elapsed over zero length is an animation that has already ended.
    private static float Clamp(float weight) => float.IsNaN(weight) ? 1 : Math.Clamp(weight, 0, 1);
}
