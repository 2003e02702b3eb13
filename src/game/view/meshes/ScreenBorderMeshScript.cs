/*
 * Builds its frame on creation; after a change of size, Regenerate must run again to show it.
 */
namespace RavenmoorSilverlight;

/// <summary>A frame: the band between two centred rectangles.</summary>
public sealed class ScreenBorderMeshScript : GeneratedMeshScript
{
    public float OutWidth = 100;
    public float OutHeight = 100;
    public float InWidth = 80;
    public float InHeight = 80;

    public void CreateMesh()
    {
        ClearLists();
        AddRectangle(OutWidth, OutHeight);
        AddRectangle(InWidth, InHeight);
        // Corners 0 to 3 are the outer ones, and each inner corner is its outer partner plus 4.
        TempTriangles.AddRange(0, 1, 5, 0, 5, 4, 5, 1, 2, 5, 2, 6, 6, 2, 3, 6, 3, 7, 0, 4, 7, 0, 7, 3);
    }

    public void Regenerate()
    {
        CreateMesh();
        BuildMesh();
    }

    protected override void OnCreated() => Regenerate();
}
