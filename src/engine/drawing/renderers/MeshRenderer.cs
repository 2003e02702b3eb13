namespace Ravenmoor.Engine;

/// <summary>Draws the mesh of the mesh filter or the skeleton on its object.</summary>
public sealed class MeshRenderer : Renderer
{
    protected internal override Mesh? GetMesh() => SceneObject.Get<IMeshSource>()?.Mesh;

    protected internal override Texture? GetTexture(Material material) =>
        material.Texture ?? SceneObject.Get<IMeshSource>()?.Texture;
}
