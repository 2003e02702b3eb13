/*
 * Answers who counts as enemy or friend, who may be attacked and from where, and which object on a
 * cell fits a target choice. Side questions go through FindTeam to the relation lists in
 * Session.Teams and read the first side's entry, so argument order matters. Attack questions build
 * on CanTargetBeAttacked and IsAbleToAttack, which leave sides out; FindEnemyInTile adds
 * AreEnemies for that. Cell questions search one column through FindAt or AnyAt and find nothing
 * outside the grid.
 */
using System.Diagnostics.CodeAnalysis;

namespace RavenmoorSilverlight;

// Sides, and who may attack whom.
public static partial class AppSupportFunctions
{
    private static TeamId LocalTeam => AppData.MyPlayer?.Team ?? TeamId.HeroesCooperative;

    /// <summary>Whether the first side counts the second as an enemy. A side not in the table has none.</summary>
    public static bool AreEnemies(TeamId team1, TeamId team2) =>
        team1 != team2 && FindTeam(team1)?.Enemies?.Contains(team2) == true && FindTeam(team2) is not null;

    public static bool AreEnemies(MapObject unitA, MapObject unitB) => AreEnemies(unitA.Team, unitB.Team);

    /// <summary>
    /// A side is its own friend even when the table lacks it. Otherwise the first side must list
    /// the second as an ally, so two sides can be neither friends nor enemies.
    /// </summary>
    public static bool AreFriends(TeamId team1, TeamId team2) =>
        team1 == team2 || (FindTeam(team1)?.Allies?.Contains(team2) == true && FindTeam(team2) is not null);

    public static bool AreFriends(MapObject unitA, MapObject unitB) => AreFriends(unitA.Team, unitB.Team);

    /// <summary>
    /// The property pattern also rejects null, and it runs first so that IsInPlay and the modifiers
    /// are asked only about explored characters.
    /// </summary>
    public static bool CanTargetBeAttacked(MapObject target) =>
        target is { Type: MapObjectType.Character, Explored: true, IsWaitingToEnterNextRoom: false }
        && IsInPlay(target)
        && target.SpellModifiers is { IsStealth: false, IsInvisible: false };

    public static bool IsAbleToAttack(MapObject unit) =>
        !unit.IsDead && !IsRestricted(unit, SelfRestrictionId.Attacking) && !IsStunned(unit);

    public static bool IsTargetAttackable(MapObject attacker, MapObject defender) =>
        CanTargetBeAttacked(defender) && IsAbleToAttack(attacker);

    public static bool CanAttack(MapObject attacker, MapObject defender) => CanAttack(attacker, defender, out _, out _);

    /// <summary>Whether the attacker can attack from where it stands. Attacks need no line of sight.</summary>
    public static bool CanAttack(MapObject attacker, MapObject defender, out bool hasSight, out bool hasRange)
    {
        // Set before the early return, so a stunned attacker or a stealthy target yields false
        // with both flags still true. Only a failed distance test clears hasRange.
        hasSight = hasRange = true;
        if (!IsTargetAttackable(attacker, defender))
            return false;

        // Ranged and spell attackers count diagonals even when CanAttackDiagonal is off.
        var allowDiagonals = attacker.CanAttackDiagonal || AttacksFromAfar(attacker);
        hasRange = AreMapObjectsWithinDistance(attacker, defender, attacker.AttackMaxRange, allowDiagonals);
        return hasRange;
    }

    public static bool IsInAttacRange(MapObject attacker, MapObject defender) =>
        AreMapObjectsWithinDistance(attacker, defender, attacker.AttackMaxRange, AttacksFromAfar(attacker));

    /// <summary>
    /// A stealthy or invisible enemy is not found, so GetBestPathForHeroToGoTo treats a tap on it
    /// as a plain walk.
    /// </summary>
    public static MapObject? FindEnemyInTile(MapObject unit, GridCell cell) =>
        FindAt(cell, unit.MapAreaRef, tile => CanTargetBeAttacked(tile) && AreEnemies(unit, tile));

    public static MapObject? FindCharacterInTileThatIsAttackable(MapObject unit, GridCell cell) =>
        FindAt(cell, unit.MapAreaRef, CanTargetBeAttacked);

    /// <summary>Whether a living enemy stands on the cell, be it hidden, stealthy or invisible.</summary>
    public static bool TileHasEnemyUnity(MapObject checker, GridCell cell) =>
        AnyAt(cell, checker.MapAreaRef, tile => IsLivingCharacter(tile) && AreEnemies(checker, tile));

    /// <summary>
    /// A null alignment matches nobody. The caster passes as his own ally, since equal sides are
    /// friends.
    /// </summary>
    public static bool IsMapObjectValidAlignment(MapObject caster, MapObject target, TargetAlignmentId[]? alignment) =>
        alignment is not null
        && ((alignment.Contains(TargetAlignmentId.Enemies) && AreEnemies(caster, target))
            || (alignment.Contains(TargetAlignmentId.Allies) && AreFriends(caster, target)));

    /// <summary>Finds the first visible object on the cell that belongs to one of the groups.</summary>
    public static bool GetValidTargetFromTile(
        MapObject caster, GridCell position, MapArea mapArea, TargetAlignmentId[]? alignment,
        TargetGroupId[] targetGroup, [NotNullWhen(true)] out MapObject? bestMatch)
    {
        // Column order decides, not the order of the groups: with Character and EmptyFloor both
        // allowed, a floor listed ahead of a fitting character is returned.
        bestMatch = FindAt(position, mapArea, tile => !tile.IsHidden && targetGroup.Any(group => Fits(tile, group)));
        return bestMatch is not null;

        // Alignment filters just characters and corpses, so with a null alignment those two never
        // fit, while doors, floors, traps and the caster still can.
        bool Fits(MapObject tile, TargetGroupId group) => group switch
        {
            TargetGroupId.Self => tile == caster,
            TargetGroupId.Character => !tile.IsDead && IsAlignedCharacter(tile),
            TargetGroupId.Corpse => tile.IsDead && IsAlignedCharacter(tile),
            TargetGroupId.Door => tile.Type == MapObjectType.Door,
            TargetGroupId.EmptyFloor => IsFloor(tile),
            TargetGroupId.Trap => IsTrapAndCanBeDisarmed(tile),
            _ => false,
        };

        bool IsAlignedCharacter(MapObject tile) =>
            tile.Type == MapObjectType.Character && IsMapObjectValidAlignment(caster, tile, alignment);
    }

    /// <summary>Whether it is a monster and alive, hidden or not.</summary>
    public static bool IsLivingMonster(MapObject mapObject) =>
        IsLivingCharacter(mapObject) && mapObject.CharacterType == CharacterTypeId.Monster;

    private static bool IsLivingCharacter(MapObject mapObject) =>
        mapObject.Type == MapObjectType.Character && !mapObject.IsDead;

    private static bool AttacksFromAfar(MapObject unit) => unit.AttackType is AttackType.Ranged or AttackType.CastSpell;

    private static Team? FindTeam(TeamId id)
    {
        foreach (var team in Session.Teams)
        {
            if (team.Name == id)
                return team;
        }

        return null;
    }
}
