/*
 * Builds a flat square first and then moves each corner to its depth, once on creation and again
 * whenever Regenerate is called after a depth changes.
 */
namespace RavenmoorSilverlight;

/// <summary>A unit square whose corners each have a depth of their own.</summary>
public sealed class ZMeshScript : GeneratedMeshScript
{
    public float ZBottomLeft;
    public float ZTopLeft;
    public float ZTopRight;
    public float ZBottomRight;

    public void CreateMesh()
    {
        ClearLists();
        AddRectangle(1, 1);
        // Must keep AddRectangle's corner order, clockwise from the bottom left, or depths land on
        // the wrong corners.
        ReadOnlySpan<float> depths = [ZBottomLeft, ZTopLeft, ZTopRight, ZBottomRight];
        for (var corner = 0; corner < depths.Length; corner++)
            TempPositions[corner] = TempPositions[corner] with { Z = depths[corner] };
        TempTriangles.AddRange(QuadTriangles);
    }

    public void Regenerate()
    {
        CreateMesh();
        BuildMesh();
    }

    protected override void OnCreated() => Regenerate();
}
