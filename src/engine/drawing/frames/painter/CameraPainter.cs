using System.Runtime.InteropServices;

namespace Ravenmoor.Engine;

/// <summary>Turns what one camera sees into triangles: projects, culls, sorts and outlines its renderers.</summary>
internal sealed partial class CameraPainter
{
    private readonly ValueList<DrawVertex> vertices = new();
    private ValueList<Figure> figures = new(), sorted = new();
    private (int Layer, int Order, float Nearness, int Hierarchy)[] ranks = [];
    private int[] places = [];
    private readonly List<int> frontFaces = [];
    private readonly OutlineSheet outlines = new();

    /// <param name="inFront">What the interface will cover of the screen, for a camera that draws on it.</param>
    public void Paint(
        DrawList list, Camera camera, List<Renderer> renderers, Shader? replacement, InterfaceCover? inFront = null)
    {
        Gather(camera, renderers, replacement);
        SortByRank();
        DrawSilhouettes(list);

        LeaveOutCovered(camera.PixelSize, camera.Target is null ? inFront : null);
        list.BeginPass(camera.Target, camera.Background);
        foreach (ref readonly var figure in figures.AsSpan())
        {
            if (figure.Pieces is { } cut)
            {
                list.AddQuads(figure.State, pieces.AsSpan()[cut]);
                continue;
            }

            var triangles = figure.IsSolid ? FrontFacesOf(figure) : figure.Triangles;
            list.AddTriangles(figure.State, CornersOf(figure), triangles);
            if (figure.Outline is { SeeThrough: false })
                outlines.DrawRim(list, figure.Cell, figure.RimColor);
        }
        foreach (ref readonly var figure in figures.AsSpan())
        {
            if (figure.Outline is { SeeThrough: true })
                outlines.DrawRim(list, figure.Cell, figure.RimColor);
        }
    }

    private void Gather(Camera camera, List<Renderer> renderers, Shader? replacement)
    {
        vertices.Clear();
        figures.Clear();
        var view = camera.WorldToScreenMatrix;
        var target = new Box(Vector2.Zero, camera.PixelSize);

        // Depth is measured from the world's origin: the camera's own distance would swallow the small steps.
        var forward = new Vector3(view.M13, view.M23, view.M33);
        foreach (var renderer in renderers)
        {
            if (renderer.SharedMaterial is not { Alpha: > 0 } material
                || !Layers.IsInMask(renderer.SceneObject.Layer, camera.LayerMask)
                || renderer.GetMesh() is not { Triangles.Length: > 0 } mesh)
                continue;

            var toWorld = renderer.SceneObject.WorldMatrix;
            int first = vertices.Count;
            if (!TryProject(mesh, material, toWorld * view, target, out var area))
                continue;

            float depth = Vector3.Dot(toWorld.Translation, forward);
            figures.Add(new Figure
            {
                Rank = ((int)renderer.SortingLayer, renderer.SortingOrder, -depth, figures.Count),
                State = material.GetState(renderer.GetTexture(material), replacement ?? material.Shader),
                Corners = first..vertices.Count,
                Triangles = mesh.Triangles,
                IsSolid = material.Shader == Shader.Solid,
                Outline = replacement is null ? VisibleOutlineOf(renderer) : null,
                Opacity = material.Alpha,
                Area = area,
                Hides = replacement is null && material.Alpha >= 1
                    && material.Shader.Shading is Shading.Plain or Shading.Grey or Shading.Tint
                    && IsEveryCornerOpaque(first) ? renderer.Coverage : Coverage.None,
            });
        }
    }

    /// <summary>
    /// Adds the mesh's corners in target pixels, if any of it lies on the target. Their colours and texture coordinates
    /// are worked out only then: in a fight seen whole, nearly half of the renderers still lie off screen.
    /// </summary>
    private bool TryProject(Mesh mesh, Material material, in Matrix4x4 toScreen, Box target, out Box area)
    {
        var positions = mesh.Positions;
        int first = vertices.Count;
        vertices.SetCount(first + positions.Length);
        var corners = vertices.AsSpan()[first..];
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 point = Vector3.Transform(positions[i], toScreen);
            var pixel = new Vector2(point.X, point.Y);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
            corners[i] = new DrawVertex(pixel, default, 0);
        }
        area = new Box(min, max - min);
        if (!area.Overlaps(target))
        {
            vertices.SetCount(first);
            return false;
        }

        var tint = material.VertexTint;
        for (int i = 0; i < corners.Length; i++)
            corners[i] = new DrawVertex(corners[i].Position, mesh.UvAt(i) + material.Offset, mesh.ColorAt(i) * tint);
        return true;
    }

    /// <summary>
    /// Puts the figures in painting order. Their ranks are sorted with their places beside them, since a figure is
    /// large, and sorting the figures themselves would copy two of them for every comparison.
    /// </summary>
    private void SortByRank()
    {
        var count = figures.Count;
        if (ranks.Length < count)
            (ranks, places) = (new (int, int, float, int)[count], new int[count]);
        var gathered = figures.AsSpan();
        for (int i = 0; i < count; i++)
            (ranks[i], places[i]) = (gathered[i].Rank, i);
        ranks.AsSpan(0, count).Sort(places.AsSpan(0, count));

        sorted.Clear();
        foreach (var place in places.AsSpan(0, count))
            sorted.Add(gathered[place]);
        (figures, sorted) = (sorted, figures);
    }

    private bool IsEveryCornerOpaque(int first)
    {
        for (int i = first; i < vertices.Count; i++)
        {
            if (vertices[i].Rgba >> 24 != byte.MaxValue)
                return false;
        }
        return true;
    }

    private static Outline? VisibleOutlineOf(Renderer renderer) =>
        renderer.SceneObject.Get<Outline>() is { IsEnabled: true, CurrentColor.A: > 0 } outline ? outline : null;

    private void DrawSilhouettes(DrawList list)
    {
        int count = 0;
        foreach (ref readonly var figure in figures.AsSpan())
            count += figure.Outline is null ? 0 : 1;
        if (count == 0)
            return;

        outlines.Begin(list, count);
        foreach (ref var figure in figures.AsSpan())
        {
            if (figure.Outline is null)
                continue;

            figure.Cell = outlines.Add(list, figure.State.Texture, CornersOf(figure), figure.Triangles, figure.Area);
        }
    }

    private Span<DrawVertex> CornersOf(in Figure figure) => vertices.AsSpan()[figure.Corners];

    /// <summary>A convex solid needs no depth buffer once the faces turned away are left out.</summary>
    private Span<int> FrontFacesOf(in Figure figure)
    {
        frontFaces.Clear();
        var corners = CornersOf(figure);
        for (int i = 0; i + 3 <= figure.Triangles.Length; i += 3)
        {
            ReadOnlySpan<int> face = figure.Triangles.AsSpan(i, 3);
            var origin = corners[face[0]].Position;
            if (Vector2.Cross(corners[face[1]].Position - origin, corners[face[2]].Position - origin) < 0)
                frontFaces.AddRange(face);
        }
        return CollectionsMarshal.AsSpan(frontFaces);
    }

    /// <summary>One visible renderer, projected to pixels.</summary>
    private struct Figure
    {
        public (int Layer, int Order, float Nearness, int Hierarchy) Rank;
        public DrawState State;
        public Range Corners;
        public int[] Triangles;
        public bool IsSolid;
        public Box Area;
        public Outline? Outline;
        public float Opacity;
        public OutlineSheet.Cell Cell;

        /// <summary>Where it surely hides what is drawn before it.</summary>
        public Coverage Hides;

        /// <summary>Whether its corners read as an upright rectangle, which is then <see cref="Quad"/>.</summary>
        public bool IsQuad;

        public UprightQuad Quad;

        /// <summary>The parts of it that are to be drawn, if it is not to be drawn whole.</summary>
        public Range? Pieces;

        public readonly Color RimColor => Outline?.CurrentColor * Color.White.WithAlpha(Opacity) ?? Color.Clear;
    }
}
