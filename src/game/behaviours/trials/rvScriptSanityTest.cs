using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A test of sanity: a hero who fails it attacks another.</summary>
public sealed class rvScriptSanityTest : TestTile
{
    /// <summary>For this tile, the success to wait for is driving a hero mad.</summary>
    [UIMapObjectScript] public AttributeTestId TestType;

    /// <summary>Tests a hero's sanity and plays out his madness. True when he lost his mind.</summary>
    public static bool PerformSanityTest(MapObject character)
    {
        var isSane = RollVsMind(character);
        PlayRollsanity(character, isSane);
        Pause(RollPause);
        if (!isSane && ChooseVictim(character) is { } victim)
            TurnOn(character, victim);
        return !isSane;
    }

    /// <summary>Walks a mad hero along a path, at no cost in moves, and attacks the victim once in reach.</summary>
    public static void MoveHeroAndAttack(MapObject character, List<GridCell> path, MapObject randomHero)
    {
        for (var i = 0; i < path.Count && !character.IsDead; i++)
        {
            if (IsInAttackDistance(character, randomHero))
            {
                LaunchAttackOnTile(character, randomHero, isFirstAttack: true);
                return;
            }

            var isLast = i + 1 < path.Count && AreNeighbours(path[i + 1], randomHero.Position);
            if (!TakeStep(character, path[i], isLast))
                return;
        }
    }

    protected override void Test(MapObject unit)
    {
        // Set beforehand, because the brawl may push somebody onto this tile.
        hasTriggered = TestType == AttributeTestId.OneTime;
        if (Retires(TestType, success: PerformSanityTest(unit)))
            hasTriggered = true;
    }

    private static MapObject? ChooseVictim(MapObject madman)
    {
        var others = Session.HeroRefs.Where(hero => hero != madman).ToList();
        while (Dice.PickOrNone(others) is { } hero)
        {
            if (hero is { IsDead: false, IsHidden: false, IsWaitingToEnterNextRoom: false })
                return hero;
            others.Remove(hero);
        }

        return null;
    }

    private static void TurnOn(MapObject madman, MapObject victim)
    {
        var title = victim.Data.Title;
        SayOneOf(
            madman,
            "I am losing my mind!",
            $"I knew you couldn't be trusted {title}!",
            $"I will kill you {title}!",
            $"Your days are numbered {title}!");

        if (madman.AttackType is AttackType.Ranged or AttackType.CastSpell || IsInAttackDistance(madman, victim))
        {
            LaunchAttackOnTile(madman, victim, isFirstAttack: true);
            return;
        }

        var path = Walks.StepsTo(madman, victim.Position, Walks.FreeMoves, ignoreUnits: false, ignoreFriends: true);
        MoveHeroAndAttack(madman, path ?? [], victim);
    }

    /// <summary>Steps onto a cell. False when stairs, a pit, another test or a trap has cut the walk short.</summary>
    private static bool TakeStep(MapObject madman, GridCell cell, bool isLast)
    {
        RaiseBeforeMoved(madman, cell);
        Walks.Step(madman, cell, isLast).Queue();
        AlterPosition(madman, cell);
        RaiseAfterWalkIn(madman);
        return madman.Position == cell && !madman.IsWaitingToEnterNextRoom && !CheckForTrapsOnPosition(madman, cell);
    }
}
