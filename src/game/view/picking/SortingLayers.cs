namespace RavenmoorSilverlight;

/// <summary>The scene's sorting layers, so that picking can tell which of two renderers is drawn in front.</summary>
public sealed class SortingLayers : Component
{
    public string[] LayerNames = [];

    /// <summary>The layers from back to front.</summary>
    public int[] LayerIds = [];

    /// <summary>Where one layer lies from another; <see cref="Greater"/> is in front.</summary>
    public enum LayerTestResultId
    {
        Greater,
        Equal,
        Lesser,
    }

    /// <summary>Compares two layers. One that is not listed lies behind all that are.</summary>
    public LayerTestResultId TestLayers(int layerId, int testLayerId) =>
        (PositionOf(layerId) - PositionOf(testLayerId)) switch
        {
            > 0 => LayerTestResultId.Greater,
            0 => LayerTestResultId.Equal,
            _ => LayerTestResultId.Lesser,
        };

    /// <summary>The later sorting layer is in front; on one layer the smaller depth is, and a tie goes to the left.</summary>
    public bool IsInFront(MeshRenderer left, MeshRenderer right) =>
        TestLayers((int)left.SortingLayer, (int)right.SortingLayer) switch
        {
            LayerTestResultId.Greater => true,
            LayerTestResultId.Lesser => false,
            _ => left.SceneObject.Position.Z <= right.SceneObject.Position.Z,
        };

    private int PositionOf(int layerId)
    {
        var position = Array.LastIndexOf(LayerIds, layerId);
        if (position < 0)
            Log.Warning("failed to find layer positon for test");
        return position;
    }
}
