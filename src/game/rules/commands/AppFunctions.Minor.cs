/*
 * Carries out commands that act on the session directly: they hand the turn on, heal a hero, draw
 * the narrator's intervention, replace the session or the templates, and move units between map
 * areas. Handlers that need arguments unpack them with Required and Slot, which throw on a missing
 * one. The two that move units recompute hero visibility for the area of arrival after the move,
 * not before it.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

// The handlers of commands that ordinary play does not issue.
public sealed partial class AppFunctions
{
    private const int SkullGoldStep = 10;

    /// <summary>
    /// The straight neighbours come before the diagonal ones. That order settles ties in
    /// GetBestPositionToStandForFollower, because OrderBy is stable and keeps equally distant cells
    /// as listed.
    /// </summary>
    private static readonly GridCell[] FollowerOffsets =
        [new(0, 1), new(0, -1), new(1, 0), new(-1, 0), new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    public void SelectCharacter(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result)
    {
        NoOutput(out output, out result);
        // A plain cast, not Slot, so an empty slot is passed on as null instead of throwing.
        ActivateCharacterToPlay((MapObject?)Required(input).ObjectSlot1, 0);
    }

    public void PlayerTurnCompleted(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result)
    {
        NoOutput(out output, out result);
        CharacterHasMadeHisMove(Slot<MapObject>(Required(input).ObjectSlot1));
    }

    public void TavernRest(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result)
    {
        NoOutput(out output, out result);
        var hero = Slot<MapObject>(Required(input).ObjectSlot1);
        // Health is set to the hero's Life attribute outright, whatever it was before.
        hero.Health = GetAttributeValueFromMapObject(AttributeId.Life, hero);
    }

    /// <summary>Draws the narrator's next intervention and the gold at stake in it.</summary>
    public void RollSkull(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result)
    {
        NoOutput(out output, out result);
        var narrator = Session.Ridevude;
        // A Custom intervention is kept as it is, and only its gold is drawn anew. Otherwise an
        // empty table gives None, which spares PickRandom an empty list.
        if (narrator.InterventionId != RidevudeInterventionId.Custom)
        {
            narrator.InterventionId = narrator.IntervetionTable.Count == 0
                ? RidevudeInterventionId.None
                : PickRandom(narrator.IntervetionTable);
        }

        // The upper bound of Next is exclusive, so the draw is 1 to 3 and the stake 20, 30 or 40:
        // a draw of 2 gives (2 + 1) * 10 = 30.
        narrator.GoldChange = (Session.Random.Next(1, 4) + 1) * SkullGoldStep;
    }

    public void LoadGame(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result)
    {
        NoOutput(out output, out result);
        // Starts from a blank session; the adventure, map and flags that the LoadGame builder
        // packs are not read here. Later uses of Session see the new one at once, as that property
        // reads AppData afresh.
        AppData.Session = new GameSession();
    }

    public void LoadTemplates(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result)
    {
        NoOutput(out output, out result);
        AppData.Templates = new TemplateMonster();
    }

    /// <summary>Sends every character on a teleporter to the object that it is linked to.</summary>
    public void TeleporterActivated(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result)
    {
        NoOutput(out output, out result);
        var teleporter = Slot<MapObject>(Required(input).ObjectSlot1);
        var (area, cell) = (teleporter.MapAreaRef, teleporter.Position);
        // Without an object of the linked name nothing has changed yet: the units stay, and
        // nothing is revealed.
        if (FindGlobalMapObjectWithName(area.MapRef, teleporter.LinkToObject) is not { } linked)
            return;

        linked.IsHidden = false;
        foreach (var unit in FindMapbojectsOnTile(area, cell.X, cell.Y))
        {
            // Skips whatever else lies on the cell, such as the teleporter itself.
            if (unit.Type != MapObjectType.Character)
                continue;
            AlterPosition(unit, linked.Position, linked.MapAreaRef);
            // The unit's area is read after AlterPosition, so that the visibility is computed for
            // where it now stands.
            AppFunctionsManager.ComputeHeroVisibility(unit.MapAreaRef);
        }
    }

    /// <summary>Moves a hero into the area given, or into the one that the command before this one put out.</summary>
    public void TransferHeroFromMapToAnother(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result)
    {
        NoOutput(out output, out result);
        var arguments = Required(input);
        var hero = Slot<MapObject>(arguments.ObjectSlot1);
        // An area given in the second slot wins. If it is empty, the first slot of NextVariables
        // is used, and if that is empty too, Slot throws.
        var destination = Slot<MapArea>(arguments.ObjectSlot2 ?? arguments.NextVariables?.ObjectSlot1);

        var exit = destination.MapObjects.Find(
            tile => tile.Type == MapObjectType.DungeonExit && tile.MapLink == destination.Id);
        // When no exit matches, the hero keeps his coordinates and only the area changes: from (3,
        // 4) he goes to (3, 4) in the destination.
        ChangePositionOnly(hero, exit?.Position ?? hero.Position, destination);
        AppFunctionsManager.ComputeHeroVisibility(destination);
    }

    /// <summary>The free neighbour of the leader that is nearest to the follower.</summary>
    private static GridCell? GetBestPositionToStandForFollower(MapObject character, GridCell mainCharacterPosition) =>
        FollowerOffsets.Select(offset => mainCharacterPosition + offset)
            .Where(cell => !IsTilePathBlocked(character.MapAreaRef, cell))
            .OrderBy(cell => GridCell.DistanceXY(cell, character.Position))
            .Cast<GridCell?>()
            .FirstOrDefault();
}
