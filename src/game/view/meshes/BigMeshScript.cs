/*
 * Fills the working lists with one cell's diamond, cut into gridWidth by gridHeight squares, both
 * of which must be above zero. BuildMesh must follow before the result shows.
 */
namespace RavenmoorSilverlight;

/// <summary>A finely divided floor diamond whose green channel tells how far below the ground it lies.</summary>
public sealed class BigMeshScript : GeneratedMeshScript
{
    private const float DeepestLevel = -4;

    public int TexturesPerSlotX = 3;
    public int TexturesPerSlotY = 3;
    public Material? Material;

    public void CreateMesh(float zHeight, int gridWidth, int gridHeight)
    {
        Renderer.SharedMaterial = Material;
        // The far edge lies one level higher than the near one: -1.5 gives 0.375 near and 0.125
        // far.
        var (nearTint, farTint) = zHeight switch
        {
            > 0 => (0f, 0f),
            < DeepestLevel => (1f, 1f),
            _ => (zHeight / DeepestLevel, MathF.Min(zHeight + 1, 0) / DeepestLevel),
        };

        ClearLists();
        for (var row = 0; row <= gridWidth; row++)
        {
            for (var column = 0; column <= gridHeight; column++)
            {
                var along = (float)column / gridHeight;
                TempPositions.Add(HalfCellLattice.Point(2f * row / gridWidth, 2 * along));
                TempColors.Add(new Color(1, float.Lerp(nearTint, farTint, along), 0, 0));
            }
        }

        // Vertices outnumber squares by one in each direction.
        AddGridTriangles(gridWidth + 1, gridHeight + 1);
    }
}
