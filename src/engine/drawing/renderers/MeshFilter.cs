namespace Ravenmoor.Engine;

/// <summary>A component that gives the mesh renderer on its object something to draw.</summary>
public interface IMeshSource
{
    Mesh? Mesh { get; }

    /// <summary>The texture to use when the renderer's material has none.</summary>
    Texture? Texture => null;
}

/// <summary>Holds the mesh that the mesh renderer beside it draws.</summary>
public sealed class MeshFilter : Component, IMeshSource
{
    public Mesh? Mesh { get; set; }
}
