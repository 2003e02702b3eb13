namespace RavenmoorSilverlight;

// A hero's walk along a path.
public static partial class AppSupportFunctions
{
    private const float TrapsTutorialDelay = 0.2f;

    /// <summary>One follower's share of a walk.</summary>
    public sealed class MoveHeroData
    {
        public List<GridCell> Path = [];
        public MapObject? Character;
        public bool IsPrimaryCharacter;
    }

    public static bool IsFreeFormMovementAllowed() => !HasAliveMonstersInTheRoom();

    /// <summary>
    /// Walks the path, whose last cell is the one tapped, until the hero can act on that cell, runs out of moves, or
    /// something on the way stops him.
    /// </summary>
    public static void MoveHero(MapObject character, List<GridCell> path, GridCell clickedPoint)
    {
        var walk = new HeroWalk(character, path, clickedPoint);
        walk.Run();
        if (walk.MetTrap)
            OfferTutorial(GameTutorialId.Traps, TrapsTutorialDelay);
    }

    /// <summary>Whether a hero would be stranded on the cell: no search reaches a cell without a floor.</summary>
    internal static bool IsBottomless(GridCell cell, MapArea area) =>
        !HasWalkableFloorUnderneath(cell, area) && !area.ObjectsAt(cell).Any(IsWayOut);

    /// <summary>Whether a hero who steps onto the tile leaves the room by it.</summary>
    internal static bool IsWayOut(MapObject tile) => IsVisibleConnector(tile) && LeadsSomewhere(tile);

    private static bool IsVisibleConnector(MapObject tile) => !tile.IsHidden && IsRoomConnector(tile);

    /// <summary>One walk in progress. Hooks may kill or move the hero, so each step reads him afresh.</summary>
    private sealed class HeroWalk(MapObject hero, List<GridCell> path, GridCell clickedPoint)
    {
        private readonly MapArea area = hero.MapAreaRef;

        /// <summary>Whether the last step taken met a trap.</summary>
        public bool MetTrap { get; private set; }

        private GridCell Goal => path[^1];

        private bool IsOutOfPlay => hero.IsDead || hero.IsWaitingToEnterNextRoom;

        public void Run()
        {
            for (var i = 0; i < path.Count; i++)
            {
                var cellsBeyond = path.Count - 1 - i;
                if (cellsBeyond <= 1 && ActOnGoal() != TileInteractionId.None)
                {
                    if (ChargeActionOnce(hero))
                        CharacterHasMadeHisMove(hero);
                    return;
                }

                // Out of moves the walk goes on without him, so that he still acts on a goal within reach.
                if (hero.MovesRemaining < 1)
                    CharacterHasMadeHisMove(hero);
                else if (!Advance(path[i], cellsBeyond))
                    return;
            }
        }

        /// <summary>Takes one step, and tells whether the walk goes on.</summary>
        private bool Advance(GridCell cell, int cellsBeyond)
        {
            ReduceMovementPoint(hero);
            var tiles = FindMapbojectsOnTile(area, cell.X, cell.Y);
            if (FindExit(tiles) is { } exit)
            {
                StepIntoExit(cell, exit);
                return false;
            }

            var mustStop = cellsBeyond == 0
                || hero is { MovesRemaining: <= 0, MovementPoolRemaining: <= 0 }
                || (cellsBeyond == 1 && (IsTilePathBlocked(area, Goal) || IsBottomless(Goal, area)))
                || tiles.Exists(StopsMovement);
            var dodged = Step(cell, isLastStep: mustStop || CanActOnGoalFrom(cell));

            if (MetTrap)
                StopAtTrap(dodged);
            else if (mustStop)
                Stop(isOnGoal: cellsBeyond == 0);
            else if (hero.ActionsRemaining.Value > 0 && !IsOutOfPlay)
                return true;

            EndMoveIfSpent(hero);
            return false;
        }

        /// <summary>Moves onto the cell, and tells whether a trap there was dodged.</summary>
        private bool Step(GridCell cell, bool isLastStep, bool isExitStep = false)
        {
            RaiseBeforeMoved(hero, cell);
            StepEvent(hero, hero.Position, cell, isLastStep, isExitStep).Queue();
            (MetTrap, var dodged) = Arrive(hero, cell, clickedPoint);
            return dodged;
        }

        private void StepBack()
        {
            AlterPosition(hero, hero.LastPosition);
            StepEvent(hero, hero.LastPosition, hero.Position, isLastStep: true).Queue();
        }

        private void StopAtTrap(bool dodged)
        {
            if (dodged)
                StepBack();
            ChargeActionOnce(hero);
        }

        private void Stop(bool isOnGoal)
        {
            var interaction = isOnGoal || IsOutOfPlay ? TileInteractionId.None : ActOnGoal();
            var onlyWalked = interaction is TileInteractionId.None or TileInteractionId.DoNothing;

            // In a fight a hero who only walked keeps his action while he has moves left.
            if (!onlyWalked || hero.MovesRemaining < 1 || IsAllowedInfiniteMovement(hero))
                ChargeActionOnce(hero);
        }

        private TileInteractionId ActOnGoal()
        {
            var interaction = DetermineActionAtTileFromCurrentPosition(hero, area, Goal, out var tile);
            PerformActionOnTile(hero, Goal, tile, interaction);
            return interaction;
        }

        private bool CanActOnGoalFrom(GridCell cell)
        {
            var position = hero.Position;
            hero.Position = cell;
            var interaction = DetermineActionAtTileFromCurrentPosition(hero, area, Goal, out _);
            hero.Position = position;
            return interaction != TileInteractionId.None;
        }

        /// <summary>The first connector that names its target, or else the last one that leads somewhere.</summary>
        private static MapObject? FindExit(List<MapObject> tiles)
        {
            MapObject? exit = null;
            foreach (var connector in tiles.Where(IsVisibleConnector))
            {
                if (NamesTarget(connector))
                    return connector;
                if (LeadsSomewhere(connector))
                    exit = connector;
                else
                    LogBrokenConnection(connector);
            }

            return exit;
        }

        private void StepIntoExit(GridCell cell, MapObject exit)
        {
            if (!IsHeroAbleToChangeScene(hero, exit))
            {
                BumpAgainst(cell);
                return;
            }

            Step(cell, isLastStep: true, isExitStep: true);
            if (!IsOutOfPlay)
                PerformActionOnTile(hero, cell, exit, TileInteractionId.ChangeScene);

            // An exit that turns out to lead nowhere must not strand him over the void.
            if (!IsOutOfPlay && !HasWalkableFloorUnderneath(hero.Position, hero.MapAreaRef))
                StepBack();

            ChargeActionOnce(hero);
            EndMoveIfSpent(hero);
        }

        private void BumpAgainst(GridCell cell)
        {
            StepEvent(hero, hero.Position, cell, isLastStep: true).Queue();
            StepEvent(hero, cell, hero.Position, isLastStep: true).Queue();
            ReduceActionPoint(hero);
            CharacterHasMadeHisMove(hero);
        }
    }
}
