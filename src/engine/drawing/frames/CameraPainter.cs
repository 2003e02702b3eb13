/*
 * Paint runs the whole sequence for one camera. Gather projects the renderers that pass its tests
 * into one shared vertex list and a list of figures, which are then sorted by rank, back to front
 * within a sorting order. Outlined figures get their silhouettes before the camera's own pass
 * begins, because the rims drawn in that pass need the resulting cells. Large plain rectangles
 * beneath all opaque figures are cut down to their uncovered blocks, which spares hidden pixels.
 * The lists are reused, so their contents hold only until the next Paint.
 */
using System.Runtime.InteropServices;

namespace Ravenmoor.Engine;

/// <summary>Turns what one camera sees into triangles: projects, culls, sorts and outlines its renderers.</summary>
internal sealed class CameraPainter
{
    private readonly List<DrawVertex> vertices = [];
    private readonly List<Figure> figures = [];
    private readonly List<int> frontFaces = [];
    private readonly OutlineSheet outlines = new();
    private readonly CoverGrid cover = new();
    private readonly List<DrawVertex> uncovered = [];

    public void Paint(DrawList list, Camera camera, List<Renderer> renderers, Shader? replacement)
    {
        Gather(camera, renderers, replacement);
        figures.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        DrawSilhouettes(list);

        // This must follow the sort, since the result is an index into the sorted figures.
        var firstOpaque = MarkCover(camera.PixelSize);
        list.BeginPass(camera.Target, camera.Background);
        foreach (var (index, figure) in figures.Index())
        {
            // The cover joins all opaque figures, so only a figure beneath every one of them may
            // be cut by it. One lying between two would also lose its blocks above the lower
            // figure, where it should show. Skipping the rim below loses nothing, as IsBackdrop
            // refuses outlined figures.
            if (index < firstOpaque && IsBackdrop(figure, camera.PixelSize))
            {
                AddUncovered(list, figure, camera.PixelSize);
                continue;
            }

            var triangles = figure.IsSolid ? FrontFacesOf(figure) : figure.Triangles;
            list.AddTriangles(figure.State, CornersOf(figure), triangles);
            if (figure.Outline is { SeeThrough: false })
                outlines.DrawRim(list, figure.Cell, figure.RimColor);
        }
        // See-through rims wait until all figures are drawn, so no figure hides them; the others
        // follow their own figure directly and can be covered by later ones.
        foreach (ref readonly var figure in CollectionsMarshal.AsSpan(figures))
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
            var area = Project(mesh, material, toWorld * view);
            if (!area.Overlaps(target))
            {
                // Takes the culled mesh's corners off the list again, so that only figures own
                // vertices.
                CollectionsMarshal.SetCount(vertices, first);
                continue;
            }

            // The object's origin alone sets the depth, so a mesh sorts as a whole. Rank holds it
            // negated: depths 10 and 3 become -10 and -3, and the farther one is drawn first.
            float depth = Vector3.Dot(toWorld.Translation, forward);
            // The running count is unique, so equal ranks keep the renderers' order although
            // List.Sort is unstable. IsEveryCornerOpaque reads to the end of the vertex list and
            // therefore has to run before the next mesh is projected.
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
                IsOpaque = replacement is null && renderer.IsOpaque && material.Alpha >= 1
                    && material.Shader.Shading is Shading.Plain or Shading.Grey or Shading.Tint
                    && IsEveryCornerOpaque(first),
            });
        }
    }

    private Box Project(Mesh mesh, Material material, in Matrix4x4 toScreen)
    {
        // The limits start inverted so that the first corner replaces both.
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        var tint = material.VertexTint;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            Vector3 point = Vector3.Transform(mesh.Positions[i], toScreen);
            var pixel = new Vector2(point.X, point.Y);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
            vertices.Add(new DrawVertex(pixel, mesh.UvAt(i) + material.Offset, mesh.ColorAt(i) * tint));
        }
        return new Box(min, max - min);
    }

    /// <summary>Marks where opaque figures will cover the target, and gives the rank of the first of them.</summary>
    private int MarkCover(Vector2 target)
    {
        cover.Clear(target);
        // Without opaque figures this stays one past the last index, and it is the empty cover
        // that makes IsBackdrop refuse them all.
        int first = figures.Count;
        // Walking from front to back, the last assignment leaves the lowest index.
        for (int i = figures.Count - 1; i >= 0; i--)
        {
            if (figures[i].IsOpaque)
            {
                cover.Fill(CornersOf(figures[i]), figures[i].Triangles);
                first = i;
            }
        }
        return first;
    }

    /// <summary>
    /// Whether the figure is a large upright rectangle, such as a backdrop, whose picture can be cut into smaller ones
    /// that show exactly the same.
    /// </summary>
    private bool IsBackdrop(in Figure figure, Vector2 target)
    {
        // Two triangles are required, and at least a quarter of the target's area: on 1920 by 1080
        // that is 518,400 pixels, which 960 by 540 just reaches.
        if (cover.IsEmpty || figure.Outline is not null || figure.IsSolid || figure.Triangles.Length != 6
            || figure.Area.Width * figure.Area.Height < target.X * target.Y / 4)
            return false;

        // The corner test must pass before CornersOf may look corners up, as Find throws on a
        // missing one. The area test refuses a collapsed triangle, which leaves only half the
        // rectangle or less.
        var corners = CornersOf(figure);
        if (corners.Length != 4 || !IsEachCorner(corners, figure.Area) || AreaOf(corners, figure.Triangles) is var area
            && MathF.Abs(area - figure.Area.Width * figure.Area.Height) > 1)
            return false;

        var (origin, acrossEnd, upEnd, opposite) = CornersOf(corners, figure.Area);
        // Zero when the texture runs evenly over the rectangle, which cutting relies on. Corners
        // (0,0), (1,0), (0,1) and (1,1) give zero; moving the last to (0.9,1) gives (-0.1,0),
        // whose square 0.01 is far over the limit.
        var skew = opposite.Uv - acrossEnd.Uv - (upEnd.Uv - origin.Uv);
        return skew.LengthSquared() < 1e-10f
            && corners[1].Rgba == corners[0].Rgba && corners[2].Rgba == corners[0].Rgba
            && corners[3].Rgba == corners[0].Rgba;
    }

    /// <summary>Draws a backdrop's blocks that no opaque figure will cover, each row's neighbours as one rectangle.</summary>
    private void AddUncovered(DrawList list, in Figure figure, Vector2 target)
    {
        var (origin, acrossEnd, upEnd, _) = CornersOf(CornersOf(figure), figure.Area);
        var shown = figure.Area.Intersect(new Box(Vector2.Zero, target));
        // Texture steps per pixel: a U from 0 to 1 over 800 pixels gives 0.00125, so a cut 64
        // pixels in starts at 0.08.
        var (perX, perY) = ((acrossEnd.Uv - origin.Uv) / figure.Area.Width, (upEnd.Uv - origin.Uv) / figure.Area.Height);
        DrawVertex At(float x, float y) =>
            new(new(x, y), origin.Uv + (x - origin.Position.X) * perX + (y - origin.Position.Y) * perY, origin.Rgba);

        uncovered.Clear();
        // Rounding up and taking one off leaves out a block that the edge merely touches. If
        // blocks were 16 wide, an edge at 40 would give column 2 and one at 32 column 1.
        int lastColumn = Math.Min((int)MathF.Ceiling(shown.Max.X / CoverGrid.BlockSize), cover.BlockColumns) - 1;
        int lastRow = Math.Min((int)MathF.Ceiling(shown.Max.Y / CoverGrid.BlockSize), cover.BlockRows) - 1;
        for (int row = (int)(shown.Y / CoverGrid.BlockSize); row <= lastRow; row++)
        {
            float bottom = MathF.Max(row * CoverGrid.BlockSize, shown.Y);
            float top = MathF.Min((row + 1) * CoverGrid.BlockSize, shown.Max.Y);
            for (int column = (int)(shown.X / CoverGrid.BlockSize); column <= lastColumn; column++)
            {
                if (cover.IsCovered(column, row))
                    continue;

                // Extends the run to the block before the next covered one. With columns 0 to 5
                // and only 3 covered, the row yields two rectangles, 0 to 2 and 4 to 5.
                int end = column;
                while (end < lastColumn && !cover.IsCovered(end + 1, row))
                    end++;
                float left = MathF.Max(column * CoverGrid.BlockSize, shown.X);
                float right = MathF.Min((end + 1) * CoverGrid.BlockSize, shown.Max.X);
                uncovered.AddRange(At(left, bottom), At(left, top), At(right, top), At(right, bottom));
                column = end;
            }
        }
        list.AddQuads(figure.State, CollectionsMarshal.AsSpan(uncovered));
    }

    /// <summary>
    /// Each corner sets its own bit, 1, 2, 4 or 8, so two vertices on one corner cannot reach 15.
    /// Comparison is exact, so a slightly turned rectangle fails and is drawn whole.
    /// </summary>
    private static bool IsEachCorner(ReadOnlySpan<DrawVertex> corners, Box area)
    {
        int found = 0;
        foreach (var corner in corners)
        {
            bool isLeft = corner.Position.X == area.X, isRight = corner.Position.X == area.Max.X;
            bool isBottom = corner.Position.Y == area.Y, isTop = corner.Position.Y == area.Max.Y;
            if ((isLeft || isRight) && (isBottom || isTop))
                found |= 1 << ((isRight ? 1 : 0) + (isTop ? 2 : 0));
        }
        return found == 0b1111;
    }

    private static float AreaOf(ReadOnlySpan<DrawVertex> corners, int[] triangles)
    {
        float area = 0;
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            var origin = corners[triangles[i]].Position;
            // Half the cross product's size is a triangle's area, and the absolute value makes
            // winding irrelevant: a 4 by 3 rectangle gives 6 + 6 = 12.
            area += MathF.Abs(Vector2.Cross(
                corners[triangles[i + 1]].Position - origin, corners[triangles[i + 2]].Position - origin)) / 2;
        }
        return area;
    }

    /// <summary>An upright rectangle's corners: bottom left, bottom right, top left and top right.</summary>
    private static (DrawVertex Origin, DrawVertex AcrossEnd, DrawVertex UpEnd, DrawVertex Opposite) CornersOf(
        ReadOnlySpan<DrawVertex> corners, Box area)
    {
        return (Find(corners, area.X, area.Y), Find(corners, area.Max.X, area.Y), Find(corners, area.X, area.Max.Y),
            Find(corners, area.Max.X, area.Max.Y));
    }

    private static DrawVertex Find(ReadOnlySpan<DrawVertex> corners, float x, float y)
    {
        foreach (var corner in corners)
        {
            if (corner.Position == new Vector2(x, y))
                return corner;
        }
        throw new InvalidOperationException("A rectangle lacks a corner.");
    }

    private bool IsEveryCornerOpaque(int first)
    {
        for (int i = first; i < vertices.Count; i++)
        {
            // The top byte is the alpha; a single corner at 254 already disqualifies the figure.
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
        foreach (ref readonly var figure in CollectionsMarshal.AsSpan(figures))
            count += figure.Outline is null ? 0 : 1;
        if (count == 0)
            return;

        outlines.Begin(list, count);
        // Iterating by reference stores the cell in the list's own figure; a copy would lose it
        // before Paint draws the rim.
        foreach (ref var figure in CollectionsMarshal.AsSpan(figures))
        {
            if (figure.Outline is null)
                continue;

            figure.Cell = outlines.Add(list, figure.State.Texture, CornersOf(figure), figure.Triangles, figure.Area);
        }
    }

    /// <summary>
    /// The span points into the list's storage, so no vertices may be added while it is in use.
    /// </summary>
    private Span<DrawVertex> CornersOf(in Figure figure) => CollectionsMarshal.AsSpan(vertices)[figure.Corners];

    /// <summary>A convex solid needs no depth buffer once the faces turned away are left out.</summary>
    private Span<int> FrontFacesOf(in Figure figure)
    {
        // The returned span shares this list, so it must be used before the next call.
        frontFaces.Clear();
        var corners = CornersOf(figure);
        for (int i = 0; i + 3 <= figure.Triangles.Length; i += 3)
        {
            ReadOnlySpan<int> face = figure.Triangles.AsSpan(i, 3);
            var origin = corners[face[0]].Position;
            // Keeps faces that run clockwise on screen with y up: (0,0), (0,1), (1,0) gives -1.
            // Faces seen edge-on give 0 and are dropped.
            if (Vector2.Cross(corners[face[1]].Position - origin, corners[face[2]].Position - origin) < 0)
                frontFaces.AddRange(face);
        }
        return CollectionsMarshal.AsSpan(frontFaces);
    }

    /// <summary>One visible renderer, projected to pixels.</summary>
    private struct Figure
    {
        /// <summary>
        /// Compared from left to right, so depth matters only within the same layer and order.
        /// </summary>
        public (int Layer, int Order, float Nearness, int Hierarchy) Rank;
        public DrawState State;
        public Range Corners;
        /// <summary>
        /// Indices count from the start of Corners, not of the whole vertex list.
        /// </summary>
        public int[] Triangles;
        public bool IsSolid;
        public Box Area;
        public Outline? Outline;
        public float Opacity;
        /// <summary>
        /// Set by DrawSilhouettes, and only for figures with an outline.
        /// </summary>
        public OutlineSheet.Cell Cell;

        /// <summary>It hides whatever lies beneath its triangles.</summary>
        public bool IsOpaque;

        public readonly Color RimColor => Outline?.CurrentColor * Color.White.WithAlpha(Opacity) ?? Color.Clear;
    }
}
