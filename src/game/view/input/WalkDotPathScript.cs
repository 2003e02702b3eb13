namespace RavenmoorSilverlight;

/// <summary>Shows a hero's planned walk as a row of dots on the floor.</summary>
public sealed class WalkDotPathScript : Component
{
    private const int PoolSize = 50;

    /// <summary>The pool of dots.</summary>
    public List<SceneObject> WalkableFloorIndicator = [];
    [Wired] public Material DotGreen = null!;
    public Material? DotRed;
    public Material? XRed;
    public Material? XGreen;
    public GridCell DotPathStartPoint;
    public GridCell DotPathEndPoint;
    public SceneObject? DotPathTraveller;

    public bool IsVisible => WalkableFloorIndicator is [{ IsActive: true }, ..];

    public void ClearDotPath()
    {
        foreach (var dot in WalkableFloorIndicator)
            dot.IsActive = false;
    }

    /// <summary>Shows a dot for each step the hero can still make or, without a path, one on the end cell.</summary>
    public void CreateDotPath(
        IReadOnlyList<GridCell>? pathNode, SceneObject mapObject, GridCell endpoint, int totalMovesCharacterCanDo)
    {
        ClearDotPath();
        DotPathTraveller = mapObject;
        DotPathStartPoint = mapObject.Require<WorldObjectScript>().Cell;
        DotPathEndPoint = endpoint;

        var cells = pathNode?.Take(totalMovesCharacterCanDo) ?? [endpoint];
        foreach (var (dot, cell) in WalkableFloorIndicator.Zip(cells))
        {
            dot.Require<Renderer>().SharedMaterial = DotGreen;
            dot.Position = Helpers.GetRenderCoordinatesFromGridCell(cell, MapLayerId.MovementOverlayDots);
            dot.IsActive = true;
        }
    }

    protected override void OnStart() =>
        WalkableFloorIndicator.AddRange(Helpers.CreatePool("Dot Path", "Prefabs/Misc/DotPath", PoolSize));
}
