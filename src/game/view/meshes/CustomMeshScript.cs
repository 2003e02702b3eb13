namespace RavenmoorSilverlight;

/// <summary>A floor tile, or one level of a wall, whose edges can be darkened.</summary>
public sealed class CustomMeshScript : TileMeshScript
{
    /// <summary>The sides shaded so far, which the editor writes back into the map.</summary>
    public List<ShadingSideId> ActiveShades = [];

    /// <summary>Darkens a side, over whatever shading its vertices had. It shows with the next build.</summary>
    /// <param name="side">The side to darken.</param>
    /// <param name="darkness">The grey value at the edge.</param>
    public void SetShading(ShadingSideId side, float darkness)
    {
        ActiveShades.Add(side);
        for (var vertex = 0; vertex < TempColors.Count; vertex++)
        {
            if (ShadeAt(vertex, side) is not Shade.None and var shade)
                SetGrey(vertex, shade == Shade.Full ? darkness : 1 - darkness / 3);
        }
    }

    public void ClearShading()
    {
        ActiveShades.Clear();
        for (var vertex = 0; vertex < TempColors.Count; vertex++)
            SetGrey(vertex, 1);
    }

    private void SetGrey(int vertex, float value) =>
        TempColors[vertex] = new Color(value, value, value, TempColors[vertex].A);
}
