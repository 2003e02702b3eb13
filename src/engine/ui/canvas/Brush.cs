namespace Ravenmoor.Engine.UI;

/// <summary>How one run over a graphic's quads is painted.</summary>
/// <param name="Tint">Multiplies the vertex colours.</param>
internal readonly record struct Brush(DrawState State, Color Tint)
{
    /// <summary>Moves the quads, in the graphic's own space.</summary>
    public Vector2 Offset { get; init; }

    public Vector2 UvOffset { get; init; }

    /// <summary>Whether only the vertices' alpha counts, as for a shadow.</summary>
    public bool IsSilhouette { get; init; }

    /// <summary>Whether to cut off what lies outside the graphic's own rectangle.</summary>
    public bool StaysInside { get; init; }
}
