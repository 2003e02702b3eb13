namespace Ravenmoor.Engine;

/// <summary>All that triangles must share to be drawn in one call.</summary>
public readonly record struct DrawState(Texture Texture, Shading Shading = Shading.Plain)
{
    /// <summary>The one number that the shading takes; see <see cref="Engine.Shading"/>.</summary>
    public float Amount { get; init; }

    public Vector3 Tint { get; init; }

    public DrawMask? Mask { get; init; }

    // Compared field by field here rather than through the framework's comparers, which would be compiled for our
    // types while the first frames are drawn; every batch of every frame asks this.
    public bool Equals(DrawState other) =>
        ReferenceEquals(Texture, other.Texture) && Shading == other.Shading && Amount.Equals(other.Amount)
        && Tint.Equals(other.Tint) && Mask.HasValue == other.Mask.HasValue
        && (!Mask.HasValue || Mask.GetValueOrDefault().Equals(other.Mask.GetValueOrDefault()));

    public override int GetHashCode() =>
        HashCode.Combine(Texture, (int)Shading, Amount, Tint, Mask.GetValueOrDefault().GetHashCode());
}

/// <summary>A sprite stretched over a rectangle of target pixels. Only what its alpha covers is drawn.</summary>
public readonly record struct DrawMask(Sprite Shape, Vector2 Min, Vector2 Max)
{
    public bool Equals(DrawMask other) =>
        ReferenceEquals(Shape, other.Shape) && Min.Equals(other.Min) && Max.Equals(other.Max);

    public override int GetHashCode() => HashCode.Combine(Shape, Min, Max);
}

/// <summary>A run of a draw list's indices that share a state.</summary>
public record struct DrawBatch(DrawState State, int FirstIndex, int IndexCount);

/// <summary>A run of a draw list's batches that share a target (null for the screen), cleared first if asked.</summary>
public record struct DrawPass(RenderTexture? Target, Color? Clear, int FirstBatch, int BatchCount);
