namespace RavenmoorSilverlight;

// Tells the player that the floor or the way out under the cursor lies beyond what the hero can walk this turn. A
// second tap there still sends him as far as he can go, and no more, so the sign comes with the first.
public sealed partial class InputScript
{
    private (MapObject Hero, GridCell From, GridCell To, int Budget, bool IsFar)? lastReach;

    private void ShowReach(WorldObjectScript view, MapObject hero)
    {
        var target = view.MapObjectRef;
        var isGround = target.Type is MapObjectType.Floor or MapObjectType.Stairs;
        if ((isGround || AppSupportFunctions.IsWayOut(target)) && IsBeyondReach(hero, CellCoordinates))
            GameUI.ShowQuickTooltip("Out of reach", $"{hero.Data.DisplayName} cannot walk this far this turn");
    }

    // The same search as the outline of the walkable cells, remembered, because the cursor is read every frame.
    private bool IsBeyondReach(MapObject hero, GridCell cell)
    {
        var budget = AppSupportFunctions.MoveBudget(hero);
        if (lastReach is { } last && last.Hero == hero && last.From == hero.Position && last.To == cell
            && last.Budget == budget)
        {
            return last.IsFar;
        }

        var isFar = hero.MapAreaRef is { } area && cell != hero.Position && !IsWithinSteps(hero, area, cell, budget);
        lastReach = (hero, hero.Position, cell, budget, isFar);
        return isFar;
    }

    private static bool IsWithinSteps(MapObject hero, MapArea area, GridCell cell, int budget)
    {
        List<PathFinderNode> path = [];
        var result = AppSupportFunctions.FindAStarPathBetweenTiles(
            area, hero, hero.Position, cell, false, budget, false, true, path, true, avoidExits: true);
        return result == FunctionResultId.Succesfull && path.Count <= budget + 1;
    }
}
