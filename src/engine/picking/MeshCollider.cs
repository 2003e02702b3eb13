namespace Ravenmoor.Engine;

/// <summary>The triangles of a mesh as something to pick. It follows every change to the mesh.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => Bounds.Around(Mesh?.Positions ?? [], SceneObject);

    private protected override bool Intersect(Vector2 point, out RayHit hit) =>
        Intersect(point, Mesh?.Positions, Mesh?.Triangles, Mesh, out hit);
}
