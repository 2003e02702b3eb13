namespace RavenmoorSilverlight;

// The monsters' phase of a turn.
public static partial class AppSupportFunctions
{
    private const int MaxMonstersPerTurn = 14;

    /// <summary>Lets the monsters nearest to the heroes act in random order, and adds how many did.</summary>
    public static void PlayMonstersTurn(ref int monstersPlayedThisTurn) => monstersPlayedThisTurn += PlayMonstersTurn();

    /// <summary>Lets the monsters nearest to the heroes act in random order, and returns how many did.</summary>
    public static int PlayMonstersTurn()
    {
        var monsters = ChooseMonstersToPlay();
        if (monsters.Count == 0)
            return 0;

        var played = 0;
        new BeginMonsterTurnEvent().Queue();
        foreach (var monster in monsters)
        {
            if (Session.Map.Quests.AreVictoryOrDefeatObjectivesCompleted()
                || monster.IsDead
                || !HaveAliveHeroesInTheRoom())
                continue;

            var view = monster.PrefabInstanceRef;
            new ChangeActiveCharacter(view, true, GameHardwareSettingsDedicated.Instance.MonsterCamera).Queue();
            played++;
            view.Get<rvAI>()?.Play();
        }

        new EndMonsterTurnEvent().Queue();
        return played;
    }

    /// <summary>The characters of no player that can act, in the areas where living heroes stand.</summary>
    public static List<MapObject> GatherNonPlayerControlledCharactersThatCanPlay() =>
    [
        .. Heroes.Where(hero => !hero.IsDead)
            .Select(hero => hero.MapAreaRef)
            .OfType<MapArea>()
            .Distinct()
            .SelectMany(area => area.MapObjects)
            .Where(CanPlayAsMonster),
    ];

    /// <summary>The presentation events show the monsters' turn, so the rules have nothing to animate.</summary>
    public static void AnimateOutMonstersTurn(float elapsedTime)
    {
    }

    private static bool CanPlayAsMonster(MapObject unit) =>
        unit is { Type: MapObjectType.Character, OwnedByPlayer: null, IsHidden: false, MovesRemaining: > 0 }
        && unit.Team != TeamId.HeroesCooperative
        && IsAbleToMove(unit);

    private static List<MapObject> ChooseMonstersToPlay()
    {
        var candidates = GatherNonPlayerControlledCharactersThatCanPlay();
        if (Session.PlayMonstersTurnAndAdavance)
            candidates.RemoveAll(monster => !Session.ListOfMonstersThatPlayImmediately.Contains(monster));
        Session.ListOfMonstersThatPlayImmediately.Clear();

        return DrawAll(candidates.OrderBy(DistanceToNearestHero).Take(MaxMonstersPerTurn).ToList());
    }

    private static int DistanceToNearestHero(MapObject monster) =>
        Heroes.Min(hero => GridCell.DistanceXY(monster.Position, hero.Position));
}
