namespace Ravenmoor.Engine;

/// <summary>All that triangles must share to be drawn in one call.</summary>
public readonly record struct DrawState(Texture Texture, Shading Shading = Shading.Plain)
{
    /// <summary>The one number that the shading takes; see <see cref="Engine.Shading"/>.</summary>
    public float Amount { get; init; }

    public Vector3 Tint { get; init; }

    public DrawMask? Mask { get; init; }
}

/// <summary>A sprite stretched over a rectangle of target pixels. Only what its alpha covers is drawn.</summary>
public readonly record struct DrawMask(Sprite Shape, Vector2 Min, Vector2 Max);

/// <summary>A run of a draw list's indices that share a state.</summary>
public record struct DrawBatch(DrawState State, int FirstIndex, int IndexCount);

/// <summary>A run of a draw list's batches that share a target (null for the screen), cleared first if asked.</summary>
public record struct DrawPass(RenderTexture? Target, Color? Clear, int FirstBatch, int BatchCount);
