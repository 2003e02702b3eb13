namespace Ravenmoor.Engine;

/// <summary>A bone of one skeleton, as it is posed now. Its values are relative to its parent.</summary>
public sealed class Bone(string name)
{
    public string Name { get; } = name;

    public Vector2 Position { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>From the bone's space to the skeleton's.</summary>
    public Matrix3x2 World { get; internal set; } = Matrix3x2.Identity;

    /// <summary>Whether the bone and its parents, taken together, mirror what hangs on it.</summary>
    public bool IsFlippedInWorld => World.GetDeterminant() < 0;
}
