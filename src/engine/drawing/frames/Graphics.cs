using Ravenmoor.Engine.UI;

namespace Ravenmoor.Engine;

/// <summary>
/// Builds each frame's draw list: direct drawing as it is asked for, then cameras, then the interface.
/// </summary>
public static class Graphics
{
    private static readonly SceneSurvey Survey = new();
    private static readonly CameraPainter Painter = new();
    private static readonly DrawList Interface = new();
    private static readonly InterfaceCover InterfaceCover = new();
    private static readonly BatchGathering InterfaceGathering = new();

    /// <summary>What has been drawn in this frame.</summary>
    public static DrawList Frame { get; } = new();

    /// <summary>Replaces the destination's picture by the source's, through a material if one is given.</summary>
    public static void Blit(Texture source, RenderTexture destination, Material? material = null)
    {
        Frame.BeginPass(destination, Color.Clear);
        var state = material?.GetState(source) ?? new DrawState(source);
        Frame.AddRectangle(state, Vector2.Zero, destination.Size, Vector2.Zero, Vector2.One, Color.White);
    }

    /// <summary>Draws a whole texture over a rectangle of screen pixels. For <see cref="IAfterRender"/>.</summary>
    public static void DrawTexture(Texture texture, Vector2 min, Vector2 max)
    {
        Frame.BeginPass(null);
        Frame.AddRectangle(new DrawState(texture), min, max, Vector2.Zero, Vector2.One, Color.White);
    }

    /// <summary>
    /// Draws a quad whose four corners are in 0..1 across the screen. For <see cref="IAfterRender"/>.
    /// </summary>
    public static void DrawScreenQuad(Material material, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs)
    {
        Span<DrawVertex> quad = stackalloc DrawVertex[4];
        for (int i = 0; i < quad.Length; i++)
            quad[i] = new DrawVertex(corners[i] * Screen.Size, uvs[i] + material.Offset, material.VertexTint);
        Frame.BeginPass(null);
        Frame.AddQuads(material.GetState(), quad);
    }

    /// <summary>Adds the open scenes to the frame, and gives the finished list.</summary>
    /// <remarks>The interface is drawn first, aside, so that the cameras can leave out what it will hide.</remarks>
    public static DrawList Compose()
    {
        Survey.Take();
        Interface.Clear();
        Canvas.DrawAll(Interface);
        InterfaceCover.Note(Interface, Screen.Size);
        if (!Survey.Cameras.Exists(camera => camera is { Target: null, Background: not null }))
            Frame.BeginPass(null, Color.Black);

        foreach (var camera in Survey.Cameras)
        {
            Painter.Paint(Frame, camera, Survey.Renderers, replacement: null, InterfaceCover);
            RaiseAfterRender(camera.SceneObject.Components);
        }

        Frame.BeginPass(null);
        Frame.Append(Interface, InterfaceGathering);
        return Frame;
    }

    internal static void Render(Camera camera, Shader? replacement)
    {
        Survey.Take();
        Painter.Paint(Frame, camera, Survey.Renderers, replacement);
    }

    private static void RaiseAfterRender(IReadOnlyList<Component> components)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IAfterRender and Component { IsLive: true } overlay)
                Lifecycle.Call(overlay, static component => ((IAfterRender)component).OnAfterRender());
        }
    }
}
