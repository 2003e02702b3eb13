namespace Ravenmoor.Engine;

/// <summary>Draws the mesh that an emitter keeps its particles in, at one place in the painting order.</summary>
public sealed class ParticleRenderer : Renderer
{
    public Mesh Particles { get; } = new();

    protected internal override Mesh? GetMesh() => Particles;
}
