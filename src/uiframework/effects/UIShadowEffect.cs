namespace UIFramework;

/// <summary>
/// Describes a drop shadow for each state. <see cref="UIVertexEffects"/> does not forward to it, so it is never
/// drawn; a <see cref="Label"/> has a shadow of its own.
/// </summary>
public sealed class UIShadowEffect : UIStateOwner<UIShadowEffectState>, IHideableComponent
{
    public Color TransitionTopColor;
    public Color TransitionBottomColor;

    public void ModifyVertices(ValueList<GraphicVertex> vertices)
    {
        var state = GetActiveState();
        if (!state.EffectEnabled.Value)
            return;

        var offset = state.Distance.Value;
        ApplyShadow(vertices, ByteColor.Truncate(state.Color.Value), 0, vertices.Count, offset.X, offset.Y);
    }

    /// <summary>Turns a range of vertices into their shadow, and appends the originals to be drawn over it.</summary>
    public static void ApplyShadow(ValueList<GraphicVertex> vertices, ByteColor color, int start, int end, float x, float y)
    {
        vertices.EnsureCapacity(2 * vertices.Count);
        for (var index = start; index < end; index++)
        {
            var vertex = vertices[index];
            vertices.Add(vertex);
            vertices[index] = vertex with
            {
                Position = vertex.Position + new Vector2(x, y),
                Color = color with { A = (byte)(color.A * vertex.Color.A / byte.MaxValue) },
            };
        }
    }
}
