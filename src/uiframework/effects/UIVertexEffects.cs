namespace UIFramework;

/// <summary>Hooks a control's <see cref="UIGradientEffect"/> into the building of its mesh.</summary>
public sealed class UIVertexEffects : MeshEffect, INonHideableComponent
{
    public override void ModifyMesh(ValueList<GraphicVertex> vertices)
    {
        if (IsLive)
            Get<UIGradientEffect>()?.ModifyMesh(vertices);
    }
}
