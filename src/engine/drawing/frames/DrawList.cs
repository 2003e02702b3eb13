using System.Runtime.InteropServices;

namespace Ravenmoor.Engine;

/// <summary>
/// One frame's picture as plain data, for a host to draw or a test to read: passes of batches of triangles, in
/// painting order. Consecutive triangles of one state join one batch.
/// </summary>
public sealed class DrawList
{
    private readonly ValueList<DrawVertex> vertices = new();
    private readonly List<int> indices = [];
    private readonly ValueList<DrawBatch> batches = new();
    private readonly ValueList<DrawPass> passes = new();

    public ReadOnlySpan<DrawVertex> Vertices => vertices.AsSpan();

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<DrawBatch> Batches => batches.AsSpan();

    public ReadOnlySpan<DrawPass> Passes => passes.AsSpan();

    internal static ReadOnlySpan<int> QuadTriangles => [0, 1, 2, 2, 3, 0];

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        passes.Clear();
    }

    /// <summary>Sends what follows to a texture, or to the screen (which is where a new list draws).</summary>
    public void BeginPass(RenderTexture? target, Color? clear = null)
    {
        if (clear is not null || passes.Count == 0 || passes[^1].Target != target)
            passes.Add(new DrawPass(target, clear, batches.Count, 0));
    }

    /// <summary>Adds quads of four corners each: bottom left, top left, top right, bottom right.</summary>
    public void AddQuads(in DrawState state, ReadOnlySpan<DrawVertex> corners)
    {
        for (int first = 0; first + 4 <= corners.Length; first += 4)
            AddTriangles(state, corners.Slice(first, 4), QuadTriangles);
    }

    /// <summary>Adds an upright rectangle.</summary>
    public void AddRectangle(in DrawState state, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color) =>
        AddQuads(state,
        [
            new(min, uvMin, color),
            new(new(min.X, max.Y), new(uvMin.X, uvMax.Y), color),
            new(max, uvMax, color),
            new(new(max.X, min.Y), new(uvMax.X, uvMin.Y), color),
        ]);

    /// <summary>
    /// Adds triangles, but none whose corners are all wholly transparent: every shading multiplies by the corners'
    /// colour, so such a triangle leaves each pixel as it was, yet a software rasteriser would fill it. The fog over a
    /// revealed room is mostly such triangles.
    /// </summary>
    public void AddTriangles(in DrawState state, ReadOnlySpan<DrawVertex> corners, ReadOnlySpan<int> triangles)
    {
        var shown = 0;
        for (var first = 0; first + 2 < triangles.Length; first += 3)
            shown += IsShown(corners, triangles.Slice(first, 3)) ? 3 : 0;
        if (shown == 0)
            return;

        BatchFor(state).IndexCount += shown;
        for (var first = 0; first + 2 < triangles.Length; first += 3)
        {
            if (!IsShown(corners, triangles.Slice(first, 3)))
                continue;
            foreach (int corner in triangles.Slice(first, 3))
                indices.Add(vertices.Count + corner);
        }
        vertices.AddRange(corners);
    }

    private static bool IsShown(ReadOnlySpan<DrawVertex> corners, ReadOnlySpan<int> triangle) =>
        corners[triangle[0]].IsVisible || corners[triangle[1]].IsVisible || corners[triangle[2]].IsVisible;

    /// <summary>Adds all that another list holds, pass by pass, after what this one holds.</summary>
    public void Append(DrawList other) => Append(other, null);

    /// <inheritdoc cref="Append(DrawList)"/>
    /// <param name="gathering">If given, each pass's batches go in its order, which draws them in fewer calls.</param>
    internal void Append(DrawList other, BatchGathering? gathering)
    {
        var offset = vertices.Count;
        vertices.AddRange(other.Vertices);
        foreach (ref readonly var pass in other.Passes)
        {
            BeginPass(pass.Target, pass.Clear);
            if (gathering is null)
            {
                for (var index = pass.FirstBatch; index < pass.FirstBatch + pass.BatchCount; index++)
                    AppendBatch(other, index, offset);
            }
            else
            {
                foreach (var index in gathering.Order(other, pass))
                    AppendBatch(other, index, offset);
            }
        }
    }

    private void AppendBatch(DrawList other, int index, int offset)
    {
        ref readonly var batch = ref other.Batches[index];
        BatchFor(batch.State).IndexCount += batch.IndexCount;
        foreach (int corner in other.Indices.Slice(batch.FirstIndex, batch.IndexCount))
            indices.Add(corner + offset);
    }

    private ref DrawBatch BatchFor(in DrawState state)
    {
        if (passes.Count == 0)
            BeginPass(null);

        ref var pass = ref passes[^1];
        if (pass.BatchCount == 0 || !batches[^1].State.Equals(state))
        {
            batches.Add(new DrawBatch(state, indices.Count, 0));
            pass.BatchCount++;
        }
        return ref batches[^1];
    }
}
