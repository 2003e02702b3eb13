using System.Runtime.InteropServices;

namespace Ravenmoor.Engine;

/// <summary>
/// Where the interface will hide the world: its solid panels, noted before the cameras draw, so that what lies wholly
/// beneath them is left out. The interface changes seldom, so the same panels give the same cover without noting again.
/// </summary>
internal sealed class InterfaceCover
{
    /// <summary>Smaller pieces hide little, and bobbing marks would make the cover change in every frame.</summary>
    private const float SmallestArea = 4 * CoverGrid.BlockSize * CoverGrid.BlockSize;

    private ValueList<CoverInput> inputs = new(), lastInputs = new();
    private Vector2 lastTarget;

    public CoverGrid Grid { get; } = new();

    /// <summary>Counts the changes of the cover, so that a camera knows when to cut anew.</summary>
    public int Version { get; private set; }

    public void Note(DrawList interfaceList, Vector2 target)
    {
        inputs.Clear();
        foreach (ref readonly var batch in interfaceList.Batches)
        {
            if (batch.State is { Mask: null, Shading: Shading.Plain or Shading.Grey or Shading.Tint })
                NoteSolidQuads(interfaceList, batch);
        }
        if (target == lastTarget && inputs.AsSpan().SequenceEqual(lastInputs.AsSpan()))
            return;

        (inputs, lastInputs, lastTarget) = (lastInputs, inputs, target);
        Version++;
        Grid.Clear(target);
        foreach (ref readonly var input in lastInputs.AsSpan())
        {
            if (input.Alphas is { } alphas)
                Grid.Fill(input.Quad, input.Texture!, alphas);
            else
                Grid.Fill(input.Quad.Area);
        }
    }

    /// <summary>Notes the batch's opaque quads: solid rectangles whole, pictures where they are solid.</summary>
    private void NoteSolidQuads(DrawList list, in DrawBatch batch)
    {
        var texture = batch.State.Texture;
        var isPlain = texture == Texture.White;
        var alphas = isPlain ? null : texture.AlphasOrReadLater();
        if (!isPlain && alphas is null)
            return;

        var indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
        Span<int> triangles = stackalloc int[6];
        for (var i = 0; i + 6 <= indices.Length;)
        {
            var first = Math.Min(Math.Min(indices[i], indices[i + 1]), indices[i + 2]);
            if (!IsQuadFrom(indices.Slice(i, 6), first))
            {
                i += 3;
                continue;
            }

            for (var corner = 0; corner < 6; corner++)
                triangles[corner] = indices[i + corner] - first;
            var corners = list.Vertices.Slice(first, 4);
            var bounds = Bounds(corners);
            if (bounds.Width * bounds.Height >= SmallestArea && IsOpaque(corners)
                && UprightQuad.TryRead(corners, triangles, bounds, out var quad))
                inputs.Add(new(isPlain ? Coverage.Whole : Coverage.WhereOpaque, false, quad, isPlain ? null : texture, alphas));
            i += 6;
        }
    }

    /// <summary>Whether two triangles use the four corners that follow the first, as each quad added to a list does.</summary>
    private static bool IsQuadFrom(ReadOnlySpan<int> triangles, int first)
    {
        foreach (var corner in triangles)
        {
            if (corner < first || corner > first + 3)
                return false;
        }
        return true;
    }

    private static bool IsOpaque(ReadOnlySpan<DrawVertex> corners)
    {
        foreach (var corner in corners)
        {
            if (corner.Rgba >> 24 != byte.MaxValue)
                return false;
        }
        return true;
    }

    private static Box Bounds(ReadOnlySpan<DrawVertex> corners)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        return new Box(min, max - min);
    }
}
