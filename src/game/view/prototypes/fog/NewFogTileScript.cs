/*
 * Lowers the alpha of each vertex to a floor set by the tile's shading. Nothing moves until
 * FadeState is set to FadingOut; OnFrame then rebuilds the mesh each frame and ends at FadedOut
 * once every vertex is at its floor.
 */
namespace RavenmoorSilverlight;

/// <summary>A fog tile that fades away, except along its shaded side.</summary>
public sealed class NewFogTileScript : TileMeshScript
{
    private const float FadePerSecond = 0.5f;

    public FadeStateId FadeState;
    public ShadingSideId Shading;

    public enum FadeStateId
    {
        None,
        FadingOut,
        FadedOut,
    }

    /// <summary>
    /// Fills the lists only; Regenerate follows it with BuildMesh to show the result.
    /// </summary>
    public void CreateMesh(CustomMeshType meshType)
    {
        MeshType = meshType;
        FillTile(meshType);
    }

    public override void Regenerate()
    {
        CreateMesh(MeshType);
        BuildMesh();
    }

    protected override void OnFrame()
    {
        if (FadeState != FadeStateId.FadingOut)
            return;

        var isFading = false;
        for (var vertex = 0; vertex < TempColors.Count; vertex++)
        {
            var lowest = LowestAlphaAt(vertex);
            var alpha = MathF.Max(TempColors[vertex].A - FadePerSecond * GameTime.Delta, lowest);
            TempColors[vertex] = TempColors[vertex].WithAlpha(alpha);
            isFading |= alpha > lowest;
        }

        BuildMesh();
        if (!isFading)
            FadeState = FadeStateId.FadedOut;
    }

    /// <summary>
    /// From an alpha of 1, an unshaded vertex takes two seconds to reach 0 and a partly shaded one
    /// takes one second to reach 0.5.
    /// </summary>
    private float LowestAlphaAt(int vertex) => ShadeAt(vertex, Shading) switch
    {
        Shade.Full => 1,
        Shade.Partial => 0.5f,
        _ => 0,
    };
}
