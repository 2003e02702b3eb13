/*
 * Tints the vertices in place as the mesh is built, when UIVertexEffects calls ModifyMesh. The
 * active state supplies the switch, the direction and both colours, and CornerColors turns them
 * into one colour per corner. A disabled effect or an unknown direction leaves the mesh untouched.
 */
namespace UIFramework;

/// <summary>Multiplies every quad of a control's graphic by a two-colour gradient. It is not animated.</summary>
public sealed class UIGradientEffect : UIStateOwner<UIGradientEffectState>, IHideableComponent
{
    public Color TransitionTopColor;
    public Color TransitionBottomColor;

    public void ModifyMesh(ValueList<GraphicVertex> vertices)
    {
        var state = GetActiveState();
        if (!state.EffectEnabled.Value || CornerColors(state) is not { } corners)
            return;

        for (var index = 0; index < vertices.Count; index++)
        {
            // Relies on four vertices per quad, in the corner order of CornerColors: vertex 6 is 6
            // % 4 = 2, a top right. Multiplying keeps the graphic's own colour, so white corners
            // change nothing.
            var tinted = vertices[index].Color.ToColor() * corners[index % corners.Length];
            vertices[index] = vertices[index] with { Color = ByteColor.Truncate(tinted) };
        }
    }

    /// <summary>The colours at the bottom left, top left, top right and bottom right.</summary>
    private static Color[]? CornerColors(UIGradientEffectState state)
    {
        var (a, b) = (state.ColorA.Value, state.ColorB.Value);
        // Colours the two corners off the diagonal: alphas 1 and 0.5 give 0.75.
        var middle = Lerp.Between(a, b, 0.5f);
        return state.Direction.As<UIGradientDirection>() switch
        {
            UIGradientDirection.Vertical => [b, a, a, b],
            UIGradientDirection.Horizontal => [b, b, a, a],
            UIGradientDirection.TopLeftCorner => [middle, a, middle, b],
            UIGradientDirection.TopRightCorner => [b, middle, a, middle],
            UIGradientDirection.BottomRightCorner => [middle, b, middle, a],
            UIGradientDirection.BottomLeftCorner => [a, middle, b, middle],
            _ => null,
        };
    }
}
