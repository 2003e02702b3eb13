namespace Ravenmoor.Engine.UI;

/// <summary>Rewrites the mesh of the graphic on its object, each time that has been built.</summary>
public abstract class MeshEffect : Component
{
    /// <param name="vertices">Four to a quad: bottom left, top left, top right, bottom right.</param>
    public abstract void ModifyMesh(ValueList<GraphicVertex> vertices);

    protected override void OnEnabled() => Get<Graphic>()?.MarkDirty();

    protected override void OnDisabled() => Get<Graphic>()?.MarkDirty();
}
