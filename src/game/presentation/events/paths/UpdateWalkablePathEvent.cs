/*
 * Works out the reachable cells and outlines them, all within Start, if the player's options ask
 * for it. Candidates near the hero are gathered first, then each is tested with a path search, and
 * the cells of each accepted path go into a set and a list. The outline has a piece wherever a
 * reachable cell borders one that is not, using the pooled indicators that HideWalkablePathEvent
 * also hides.
 */
namespace RavenmoorSilverlight;

/// <summary>Outlines the cells that a hero can still walk to this turn.</summary>
public sealed class UpdateWalkablePathEvent(SceneObject character, int movesRemainingThisTurn, int maxMovesPerTurn)
    : PresentationEvent
{
    private const float SecondsBetweenPieces = 0.02f;

    /// <summary>A cell's neighbours, in the order of an indicator's four children.</summary>
    private static readonly GridCell[] Sides = [new(-1, 0, 0), new(1, 0, 0), new(0, -1, 0), new(0, 1, 0)];

    public readonly SceneObject Character = character;
    public readonly int MovesRemainingThisTurn = movesRemainingThisTurn;
    public readonly int MaxMovesPerTurn = maxMovesPerTurn;
    public readonly List<GridCell> ListOfCellsToTestForWalkablePath = [];
    public readonly List<GridCell> WalkableTilesForCharacter = [];
    public readonly List<GridCell> SpellRangeTilesForCharacter = [];
    public bool IsSelectingSpellTarget;
    public MapObject? LastMapObjectCheckForWalking;
    public GridCell LastGridCellCheckedForWalking;
    public int LastMovementPathCountForWalking;

    /// <summary>
    /// Holds the same cells as WalkableTilesForCharacter: the set answers lookups and stops
    /// duplicates, the list keeps the order in which pieces are drawn.
    /// </summary>
    private readonly HashSet<GridCell> reachable = [];

    public override void Start()
    {
        if (Options.ShowPathRadius)
            CalculateWalkPath();
        End();
    }

    public void CalculateWalkPath()
    {
        // Comes before the check, so the old outline goes even when there is no unit to draw a new
        // one for.
        HideWalkablePathEvent.HideIndicators();
        if (ViewOf(Character)?.MapObjectRef is not { MapAreaRef: { } area } unit)
            return;

        ListOfCellsToTestForWalkablePath.AddRange(FindCandidates(unit.Position, area));
        foreach (var candidate in ListOfCellsToTestForWalkablePath)
            AddPathTo(candidate, unit, area);
        ListOfCellsToTestForWalkablePath.Clear();

        LastMapObjectCheckForWalking = unit;
        LastGridCellCheckedForWalking = unit.Position;
        LastMovementPathCountForWalking = MovesRemainingThisTurn;

        // The hero's own cell counts as reachable, or the outline could run around it as a hole.
        // With nowhere to go it is left out, and nothing is drawn.
        if (reachable.Count > 0)
            AddReachable(unit.Position);
        DrawOutline();
        // Cleared only after drawing, because the border query reads both collections while the
        // pieces are being shown.
        WalkableTilesForCharacter.Clear();
        reachable.Clear();
    }

    public void ResetLastMapObjectCheckedForWalking()
    {
        LastMapObjectCheckForWalking = null;
        LastMovementPathCountForWalking = 0;
    }

    private static void ShowPiece(SceneObject indicator, GridCell cell, int side, float delay)
    {
        indicator.IsActive = true;
        indicator.Position = Helpers.GetRenderCoordinatesFromGridCell(cell, MapLayerId.MovementOverlayCanvas);
        new FadeInWalkableFloorEvent(indicator, delay).PlayNow();
        // Sets all four children, since a pooled indicator may have shown another side before.
        for (var i = 0; i < Sides.Length; i++)
            indicator.Children[i].IsActive = i == side;
    }

    /// <summary>The free floor on the unit's level within its moves. Out of combat those far exceed any room.</summary>
    private IEnumerable<GridCell> FindCandidates(GridCell centre, MapArea area)
    {
        for (var y = 0; y < area.YLength; y++)
        {
            for (var x = 0; x < area.XLength; x++)
            {
                var cell = new GridCell(area.X + x, area.Y + y, centre.Z);
                // A cheap square test before the path search: with 3 moves, a cell 3 across and 3
                // down passes here, and the search decides. The floor lookup takes x and y counted
                // from the area's corner, while cell includes the area's offset.
                if (Math.Max(Math.Abs(cell.X - centre.X), Math.Abs(cell.Y - centre.Y)) <= MovesRemainingThisTurn
                    && area.FindFloorOrStairsAtZColumn(x, y, true) + 1 == centre.Z
                    && !AppSupportFunctions.IsTilePathBlocked(area, cell, true)
                    && AppSupportFunctions.HasWalkableFloorUnderneath(cell, area))
                {
                    yield return cell;
                }
            }
        }
    }

    private void AddPathTo(GridCell candidate, MapObject unit, MapArea area)
    {
        List<PathFinderNode> pathTestNodes = [];
        var budget = unit.MovementPoolRemaining + MovesRemainingThisTurn;
        var result = AppSupportFunctions.FindAStarPathBetweenTiles(
            area, unit, unit.Position, candidate, false, budget, false, true, pathTestNodes, true, avoidExits: true);
        // With 1 point in the pool and 3 moves the budget is 4, so a path of 5 nodes is kept and
        // one of 6 is dropped.
        if (result != FunctionResultId.Succesfull || pathTestNodes.Count > budget + 1)
            return;

        // Nodes are relative to the area, so its offset is added back. Cells along the way are
        // added too, not just the candidate.
        foreach (var node in pathTestNodes)
            AddReachable(new GridCell(area.X + node.X, area.Y + node.Y, area.Z + node.Z));
    }

    private void AddReachable(GridCell cell)
    {
        if (reachable.Add(cell))
            WalkableTilesForCharacter.Add(cell);
    }

    /// <summary>Draws one piece for each border of the reachable area, for as long as the pool lasts.</summary>
    private void DrawOutline()
    {
        // Two reachable cells side by side give six borders, three each, as the side they share is
        // skipped.
        var borders =
            from cell in WalkableTilesForCharacter
            from side in Enumerable.Range(0, Sides.Length)
            where !reachable.Contains(cell + Sides[side])
            select (cell, side);

        // Zip stops at the shorter sequence, so borders beyond the pool's size are not drawn. The
        // delay grows with the index: piece 10 starts its fade after 0.2 seconds.
        foreach (var (index, (indicator, (cell, side))) in DungeonInput.WalkableFloorIndicator.Zip(borders).Index())
            ShowPiece(indicator, cell, side, index * SecondsBetweenPieces);
    }
}
