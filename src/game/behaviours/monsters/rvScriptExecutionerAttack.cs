using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>The sweep of a unit two cells wide: one roll hits everyone along a side of it, with no defence.</summary>
public sealed class rvScriptExecutionerAttack : rvScript
{
    /// <summary>The two cells along each side of the attacker, from its corner cell.</summary>
    private static readonly OrderedDictionary<WorldObjectFacingOrientationId, GridCell[]> Sides = new()
    {
        [WorldObjectFacingOrientationId.BottomLeft] = [new(-1, 0, 0), new(-1, 1, 0)],
        [WorldObjectFacingOrientationId.BottomRight] = [new(0, 2, 0), new(1, 2, 0)],
        [WorldObjectFacingOrientationId.TopRight] = [new(2, 0, 0), new(2, 1, 0)],
        [WorldObjectFacingOrientationId.TopLeft] = [new(0, -1, 0), new(1, -1, 0)],
    };

    public override void OnAttack(MapObject attacker, MapObject defender, bool isFirstAttack)
    {
        rvScriptDefaultAttack.LeaveStealth(attacker);
        var points = RollAttackDice(attacker) + attacker.SpellModifiers.ExtraDamage;
        var targets = GetAllMyEnemiesInFrontOfMe(defender, attacker);

        new ChangeFacingDirection(attacker.PrefabInstanceRef, defender.Position).Queue();
        PlayAnimation(attacker, MapObjectAnimationId.Attack);
        ReceiveGroupDamage(
            attacker, [.. targets], DamageType.Chaos, [.. targets.Select(_ => points)], allowSaveVsDeath: true);
    }

    /// <summary>The defender, then the other enemies on the same side of the attacker.</summary>
    public static List<MapObject> GetAllMyEnemiesInFrontOfMe(MapObject defender, MapObject attacker)
    {
        // The attacker's view cannot tell the side: it still stands where this turn's walk began.
        var side = Sides.Values.FirstOrDefault(cells => cells.Any(IsUnderDefender))
            ?? Sides[Helpers.GetNewFacingDirection(attacker.Position, defender.Position)];
        var others = side.Select(offset => FindEnemyInTile(attacker, attacker.Position + offset));
        return [.. others.OfType<MapObject>().Prepend(defender).Distinct()];

        bool IsUnderDefender(GridCell offset) =>
            attacker.MapAreaRef.ObjectsAt(attacker.Position + offset).Contains(defender);
    }
}
