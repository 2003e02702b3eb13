/*
 * Runs the later missions through the theory bodies that the other part of the class defines, then
 * plays out the scripted moments that those general checks do not reach. The theories here only
 * supply data and pass it on. The single tests share one pattern: Open loads a mission, WalkOn
 * clears and crosses the rooms in order, and UseUntil or Take works a lever or a foe before the
 * assertions. Where the foes of a room must still be alive for the test, EnterAlive takes the last
 * step instead of WalkOn, which would kill them.
 */
using Ravenmoor.Harness;
using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Game.Tests;

/// <summary>The missions from the palace's escape to the sorcerer's defeat.</summary>
public sealed partial class MissionTests
{
    /// <summary>
    /// Feeds the two theories below. A mission added here must have between four and twelve rooms,
    /// all linked to the starting one, because the shared checks demand it.
    /// </summary>
    public static TheoryData<VO2MissionQuestId> LateMissions =>
    [
        VO2MissionQuestId.EscapeThePalace,
        VO2MissionQuestId.CastleEntrance,
        VO2MissionQuestId.Labyrinth,
        VO2MissionQuestId.RescueTheChildren,
        VO2MissionQuestId.CagesHorror,
        VO2MissionQuestId.KillButcher,
        VO2MissionQuestId.TortureChambers,
        VO2MissionQuestId.KillExecutioner,
        VO2MissionQuestId.Talisman,
        VO2MissionQuestId.FireBridge,
        VO2MissionQuestId.HallOfBlackMirros,
        VO2MissionQuestId.TowerOfSorcerer1_DefeatTheSummoners,
        VO2MissionQuestId.ChaosPortals,
        VO2MissionQuestId.ZidazEzOrururir2_DefeatEvilSorcerer,
    ];

    /// <summary>
    /// The shared body is a theory with its own data, called here as a plain method, so one change
    /// to it alters what both lists of missions must satisfy.
    /// </summary>
    [Theory]
    [MemberData(nameof(LateMissions))]
    public void ALateMissionStartsInOneRoomReachesEveryOtherAndCanBeWon(VO2MissionQuestId mission) =>
        AMissionStartsInOneRoomReachesEveryOtherAndCanBeWon(mission);

    [Theory]
    [MemberData(nameof(LateMissions))]
    public void NoExitOrSeenTrapOfALateMissionIsTheOnlyWayBetweenTwoPartsOfARoom(VO2MissionQuestId mission) =>
        NoExitOrSeenTrapIsTheOnlyWayBetweenTwoPartsOfARoom(mission);

    /// <summary>
    /// Steps are parted by spaces and taken in order, and the gate must still be shut before each
    /// one. For WardGate this means that freeing three children is not enough. The two rows for
    /// CaptiveCell show that the lever or the turnkey's fall opens it alone, as each row starts
    /// from a fresh mission.
    /// </summary>
    [Theory]
    [InlineData(VO2MissionQuestId.EscapeThePalace, "ChapelLever", "KingsGate")]
    [InlineData(VO2MissionQuestId.EscapeThePalace, "Warden", "OuterGate")]
    [InlineData(VO2MissionQuestId.CastleEntrance, "Winch", "DungeonGate")]
    [InlineData(VO2MissionQuestId.RescueTheChildren, "Child1", "Pen1")]
    [InlineData(VO2MissionQuestId.RescueTheChildren, "Child1 Child2 Child3 Child4", "WardGate")]
    [InlineData(VO2MissionQuestId.CagesHorror, "CellLever", "CaptiveCell")]
    [InlineData(VO2MissionQuestId.CagesHorror, "Turnkey", "CaptiveCell")]
    [InlineData(VO2MissionQuestId.KillButcher, "Bleeding", "WestPantry")]
    [InlineData(VO2MissionQuestId.KillButcher, "Butcher", "BackDoor")]
    [InlineData(VO2MissionQuestId.TortureChambers, "Master", "MastersDoor")]
    [InlineData(VO2MissionQuestId.KillExecutioner, "Headsman", "ScaffoldGate")]
    [InlineData(VO2MissionQuestId.Talisman, "Sergeant1 Sergeant2 Sergeant3", "InnerPortcullis")]
    [InlineData(VO2MissionQuestId.FireBridge, "SpanLever", "TowerSpikes")]
    [InlineData(VO2MissionQuestId.HallOfBlackMirros, "GlassLever", "GlassGate")]
    [InlineData(VO2MissionQuestId.TowerOfSorcerer1_DefeatTheSummoners, "FireSummoner CrystalSummoner BoneSummoner", "StairSpikes")]
    [InlineData(VO2MissionQuestId.ChaosPortals, "ChaosLever", "KennelGate")]
    [InlineData(VO2MissionQuestId.ZidazEzOrururir2_DefeatEvilSorcerer, "StarLever BloodLever", "SanctumSpikes")]
    public void TheKeyStepsOfALateMissionOpenTheWayOn(VO2MissionQuestId mission, string steps, string gate) =>
        TheKeyStepsOpenTheWayOn(mission, steps, gate);

    /// <summary>
    /// A bare word is a room to walk to by the nearest free exit, "Crossing:RatHole" is a room
    /// reached through a named passage, "use:Child1" works a thing, and "exit" leaves by the exit
    /// door. The headsman's route has no "exit" because taking the mask must win on the spot. Every
    /// room entered is cleared on the way, so a gate that opens on a foe's death needs no step of
    /// its own.
    /// </summary>
    [Theory]
    [InlineData(VO2MissionQuestId.EscapeThePalace, "HallOfKings Chapel use:ChapelLever HallOfKings Cistern Barricade PalaceGate exit")]
    [InlineData(VO2MissionQuestId.CastleEntrance, "DropHall Sewer use:Winch DropHall Cellblock LowerStair exit")]
    [InlineData(VO2MissionQuestId.Labyrinth, "Crossing Ratway Crossing:RatHole Bonepit Crossing:BoneHole Sump Vault use:Crossbow exit")]
    [InlineData(VO2MissionQuestId.RescueTheChildren, "Gaol use:Child1 use:Child2 EastCells use:Child3 Gaol WestCells use:Child4 Gaol Wardroom exit")]
    [InlineData(VO2MissionQuestId.CagesHorror, "CageRow Gibbets CageRow CaptiveCells use:CellLever WardensHall exit")]
    [InlineData(VO2MissionQuestId.KillButcher, "Larder Smokehouse Larder Kitchen BackStair exit")]
    [InlineData(VO2MissionQuestId.TortureChambers, "RackHall Maidens use:MaidenLever RackHall AxeWalk MastersChamber BackDoor exit")]
    [InlineData(VO2MissionQuestId.FireBridge, "FirstSpan Islands use:SpanLever TowerFoot exit")]
    [InlineData(VO2MissionQuestId.KillExecutioner, "Yard Gallows Yard HeadsmansHall use:ThirdMask")]
    [InlineData(VO2MissionQuestId.HallOfBlackMirros, "Gallery Robing Gallery ShardHall BlackMirrorHall use:GlassLever BackStair exit")]
    [InlineData(VO2MissionQuestId.TowerOfSorcerer1_DefeatTheSummoners, "SummoningHall FireCircle SummoningHall CrystalVault Vestry CrystalVault SummoningHall BoneChapel SummoningHall TowerStair exit")]
    [InlineData(VO2MissionQuestId.ChaosPortals, "Crossroads Barracks:BarracksPortal use:ChaosLever RiftMouth:BarracksDeep Crossroads Kennel ChaosHeart exit")]
    [InlineData(VO2MissionQuestId.ChaosPortals, "Crossroads Warren:WarrenPortal Kennel:WarrenDeep Crossroads Barracks:BarracksPortal use:ChaosLever RiftMouth:BarracksDeep Crossroads Kennel ChaosHeart exit")]
    public void ALateMissionIsPlayedOnFootFromItsStartToItsEnd(VO2MissionQuestId mission, string route) =>
        AMissionIsPlayedOnFootFromItsStartToItsEnd(mission, route);

    [Theory]
    [InlineData(VO2MissionQuestId.KillExecutioner, "ThirdMask")]
    public void TakingTheGuardedPrizeOfALateMissionWinsIt(VO2MissionQuestId mission, string prize) =>
        TakingTheGuardedPrizeWinsTheMission(mission, prize);

    /// <summary>The castle gate turns the party away until the three masks have made the talisman, then lets it through.</summary>
    [Fact]
    public void TheCastleGateOpensOnlyForTheTalisman()
    {
        var dungeon = Open(VO2MissionQuestId.Talisman);
        // The party goes back through the Barbican, since the route from the Guardhouse to the
        // GateCourt is walked one room at a time.
        foreach (var room in new[] { "Barbican", "Guardhouse", "Barbican", "GateCourt" })
            WalkOn(dungeon, room);
        var gate = dungeon["CastleGate"];

        // Without the talisman, a tap on the gate must bring something up to be shown. That is the
        // sign to stop on, as the gate itself must not change.
        UseUntil(dungeon, gate, () => dungeon.Shown.Count > 0);
        Assert.False(gate.Get<rvScriptTalismanGate>()!.HasOpened);

        // The talisman goes straight into the bag, which spares the test the missions that yield
        // the masks. It must come after the refusal above, or the first tap would already open the
        // gate.
        ActiveProfile.BagItems.Add(new ItemDropData { Id = "Talisman", Type = ItemDropId.Artifact });
        UseUntil(dungeon, gate, () => gate.Get<rvScriptTalismanGate>()!.HasOpened);
        // The gate is itself the passage, so it is named rather than left to the search for the
        // nearest exit.
        WalkOn(dungeon, "Threshold", gate);
        // A loss would also end this wait, as it only asks for an outcome. The last assertion
        // tells the two apart.
        UseUntil(dungeon, dungeon.Area.MapObjects.Single(IsExitDoor), () => dungeon.HasWon is not null);
        dungeon.Pass();

        Assert.True(dungeon.HasWon);
    }

    /// <summary>
    /// Struck down in his sanctum, the sorcerer leaves his shade, which slips out behind the bookcase; then the party
    /// has won the campaign, and the ending is shown.
    /// </summary>
    [Fact]
    public void TheSorcerersShadeEscapesBehindTheBookcaseAndTheEndingFollows()
    {
        var dungeon = Open(VO2MissionQuestId.ZidazEzOrururir2_DefeatEvilSorcerer);
        foreach (var room in new[] { "Gallery", "Orrery" })
            WalkOn(dungeon, room);
        // The levers lie on different branches, so the party pulls the star lever in the Orrery,
        // comes back through the Gallery, and pulls the blood lever before the way to the Sanctum
        // is tried.
        UseUntil(dungeon, dungeon["StarLever"], () => dungeon["StarLever"].HasTriggered);
        foreach (var room in new[] { "Gallery", "RiteHall", "Antechamber" })
            WalkOn(dungeon, room);
        UseUntil(dungeon, dungeon["BloodLever"], () => dungeon["BloodLever"].HasTriggered);
        // WalkOn would kill the sorcerer as part of clearing the room. Entering without a fight
        // leaves his death to the step below.
        EnterAlive(dungeon, "Sanctum");

        Take(dungeon, dungeon["Morvane"]);
        // The shade shares the sorcerer's template and is told from him by its neutral team. A
        // second neutral copy would fail the test just as a missing one would.
        var shade = Assert.Single(dungeon.Area.MapObjects, unit => unit.Id == "Prefabs/Characters/EvilSorcerer" && unit.Team == TeamId.Neutral);
        // A distance of 0 puts the shade on the very cell of the exit, whatever the height of
        // either.
        Assert.Equal(0, GridCell.DistanceXY(dungeon["BoltExit"].Position, shade.Position));

        // The closing scenes wait for the player, so each pass clicks the middle of the screen
        // while a cutscene runs. The clicks are held back outside the game scene, and the run ends
        // once the ending's scene is the active one.
        host.RunUntil(() =>
        {
            if (Scenes.ActiveName == SceneNames.Game && InputScript.Singleton?.ActiveCutscene is not null)
                host.Click(Screen.Size / 2);
            return Scenes.ActiveName == SceneNames.EndGameMovie;
        });
        Assert.Contains(ActiveProfile.CompleteMissions, record => record.QuestId == VO2MissionQuestId.ZidazEzOrururir2_DefeatEvilSorcerer);
    }

    /// <summary>
    /// A torturers' lever drives the spears of its wall out along their line, where they hurt the torturers and spare
    /// the party, three turns of the wheel and no more.
    /// </summary>
    [Theory]
    [InlineData("RackHall", "RackLever", "RackSpears1 RackSpears2")]
    [InlineData("MastersChamber", "ChairLever1", "ChairSpears1")]
    [InlineData("MastersChamber", "ChairLever2", "ChairSpears2")]
    public void ATorturersLeverTurnsHisMachineOnHim(string room, string lever, string machines)
    {
        var dungeon = Open(VO2MissionQuestId.TortureChambers);
        string[] ways = ["RackHall", "AxeWalk", "MastersChamber"];
        // Only the rooms before the tested one are walked and cleared. For RackHall the index is 0
        // and the loop does nothing; for MastersChamber it is 2, so RackHall and AxeWalk come
        // first.
        foreach (var way in ways[..Array.IndexOf(ways, room)])
            WalkOn(dungeon, way);
        EnterAlive(dungeon, room);
        // A line is the cell of the spears and the next two in the direction of growing X or Y.
        // Upright spears at (4, 5) cover (4, 5), (4, 6) and (4, 7). No monster may stand on two of
        // the lines, because it would be listed twice and the dictionary below refuses a repeated
        // key.
        var onTheLines = (
            from name in machines.Split(' ')
            let spears = dungeon[name]
            from monster in dungeon.Monsters
            where spears.IsVertical ? monster.Position.X == spears.Position.X && monster.Position.Y - spears.Position.Y is >= 0 and < 3
                : monster.Position.Y == spears.Position.Y && monster.Position.X - spears.Position.X is >= 0 and < 3
            select monster).ToList();
        Assert.NotEmpty(onTheLines);
        // Health is copied as numbers before the first pull, since the monsters themselves change
        // as the spears strike.
        var health = onTheLines.ToDictionary(monster => monster, monster => monster.Health);
        var partyHealth = dungeon.Heroes.Sum(hero => hero.Health);

        for (var pull = 0; pull < 3; pull++)
            Take(dungeon, dungeon[lever]);
        Assert.All(onTheLines, monster => Assert.True(monster.IsDead || monster.Health < health[monster], $"{monster.Name} was not hurt"));
        Assert.Equal(partyHealth, dungeon.Heroes.Sum(hero => hero.Health));

        // The survivors' health is measured again after the third pull, so the fourth is judged
        // alone: any further loss means that the machine still turned.
        var left = onTheLines.Where(monster => !monster.IsDead).ToDictionary(monster => monster, monster => monster.Health);
        Take(dungeon, dungeon[lever]);
        Assert.All(left, pair => Assert.Equal(pair.Value, pair.Key.Health));
    }

    /// <summary>
    /// The knight in the cage halls joins the party, as a companion for this mission only, when it comes into his cell
    /// once the lever has raised its grille: a party that falls before that loses, and is not left waiting on a hero
    /// who cannot get out.
    /// </summary>
    [Fact]
    public void TheCaptiveKnightJoinsThePartyWhenItComesForHim()
    {
        var dungeon = Open(VO2MissionQuestId.CagesHorror);
        // The captive is looked up once and kept, so the later checks are about the same unit
        // before and after he joins.
        var captive = dungeon["Captive"];
        foreach (var room in new[] { "CageRow", "CaptiveCells" })
            WalkOn(dungeon, room);
        // Reaching the room outside his cell must not be enough to recruit him.
        Assert.DoesNotContain(captive, dungeon.Heroes);

        UseUntil(dungeon, dungeon["CellLever"], () => dungeon["CellLever"].HasTriggered);
        Assert.True(dungeon["CaptiveCell"].IsOpen);

        // The cell is a room of its own, so walking into it proves both that the raised grille
        // lets the party through and that the arrival is what makes him join.
        WalkOn(dungeon, "Cell");
        Assert.Contains(captive, dungeon.Heroes);
        Assert.True(captive.IsStandIn);
        Assert.Equal(TeamId.HeroesCooperative, captive.Team);
    }

    /// <summary>
    /// The stone before each way out of a part of the maze shifts the crossing's spikes: the way the party came shuts
    /// and the next opens, and the hole leads back into the crossing somewhere else.
    /// </summary>
    [Fact]
    public void EachWayOutOfAPartOfTheMazeShiftsTheCrossingsSpikes()
    {
        var dungeon = Open(VO2MissionQuestId.Labyrinth);
        // Each call reads the three gates afresh, always in the order rat, bone, sump, with true
        // for spikes that no longer block the way.
        bool[] Lowered() => [.. new[] { "RatGate", "BoneGate", "SumpGate" }.Select(gate => !dungeon[gate].IsPathBlocker)];
        Assert.Equal([false, false, false], Lowered());

        // Coming into the crossing lowers the rat gate alone.
        WalkOn(dungeon, "Crossing");
        Assert.Equal([true, false, false], Lowered());

        WalkOn(dungeon, "Ratway");
        // The hole must be named, for the nearest exit to the crossing might be the way the party
        // came, and the point is that the return leads elsewhere.
        WalkOn(dungeon, "Crossing", dungeon["RatHole"]);
        Assert.Equal([false, true, false], Lowered());

        WalkOn(dungeon, "Bonepit");
        WalkOn(dungeon, "Crossing", dungeon["BoneHole"]);
        // After both loops only the sump gate is down, so at each stage exactly one way on is
        // open.
        Assert.Equal([false, false, true], Lowered());
    }

    /// <summary>A hero who treads on a marked stone before a black mirror meets his own reflection, as an enemy.</summary>
    [Theory]
    [InlineData("Gallery", 1)]
    [InlineData("ShardHall", 2)]
    public void AMarkedStoneBringsOutTheReflectionOfWhoeverTreadsOnIt(string room, int reflections)
    {
        var dungeon = Open(VO2MissionQuestId.HallOfBlackMirros);
        // The party stops in the room under test, because the search for a stone below looks only
        // at the room where it stands.
        foreach (var way in room == "Gallery" ? new[] { "Gallery" } : ["Gallery", "ShardHall"])
            WalkOn(dungeon, way);
        // The stone is picked by its script and not by name, so any marked stone of the room will
        // serve.
        var stone = dungeon.Area.MapObjects.First(marker => marker.Get<rvScriptCharacterWalkIn>() is not null);

        UseUntil(dungeon, stone, () => stone.Get<rvScriptCharacterWalkIn>()!.TriggeredOnce);

        // Turns may pass between heroes while the stone is being reached, so the treader is found
        // by where he stands.
        var treader = dungeon.Heroes.Single(hero => hero.Position == stone.Position);
        // A reflection has the template of its hero and differs by team, which keeps the hero
        // himself out of the count.
        Assert.Equal(reflections, dungeon.Area.MapObjects.Count(unit => unit.Id == treader.Id && unit.Team == TeamId.EvilSorcerer && !unit.IsDead));
    }

    /// <summary>The lever of the last hall lifts the grille, and all three great mirrors answer whoever pulled it.</summary>
    [Fact]
    public void TheGlassLeverWakesThreeReflectionsOfWhoeverPullsIt()
    {
        var dungeon = Open(VO2MissionQuestId.HallOfBlackMirros);
        foreach (var room in new[] { "Gallery", "ShardHall", "BlackMirrorHall" })
            WalkOn(dungeon, room);
        // The hero is noted before the pull, since the turn could belong to another by the time
        // the reflections are counted.
        var puller = dungeon.Hero;

        Take(dungeon, dungeon["GlassLever"]);

        Assert.True(dungeon["GlassGate"].IsOpen);
        Assert.Equal(3, dungeon.Area.MapObjects.Count(unit => unit.Id == puller.Id && unit.Team == TeamId.EvilSorcerer));
    }

    /// <summary>Each wound that a summoner takes lets out one more of his pens, and his fall lets out none.</summary>
    [Theory]
    [InlineData("FireSummoner", "FireCircle", "FirePen")]
    [InlineData("CrystalSummoner", "CrystalVault", "CrystalPen")]
    [InlineData("BoneSummoner", "BoneChapel", "BonePen")]
    public void EveryWoundASummonerTakesCallsOutAnotherPen(string summoner, string chamber, string pen)
    {
        // Only the hall is cleared. The summoner's chamber is entered alive so that he can be
        // wounded step by step.
        var dungeon = Open(VO2MissionQuestId.TowerOfSorcerer1_DefeatTheSummoners);
        WalkOn(dungeon, "SummoningHall");
        EnterAlive(dungeon, chamber);
        // A pen counts as shut only if it is both closed and in the way. The three values follow
        // the numbers 1 to 3 at the end of the pens' names.
        bool[] Shut() => [.. Enumerable.Range(1, 3).Select(number => dungeon[$"{pen}{number}"] is { IsOpen: false, IsPathBlocker: true })];
        Assert.Equal([true, true, true], Shut());

        // One point dealt directly, and marked as not lethal, gives exactly one wound. The game
        // must settle before the pens are read, so that what the wound sets off has been carried
        // out.
        AppSupportFunctions.ReceiveDamage(dungeon.Hero, dungeon[summoner], 1, DamageType.Physical, isDefaultAttack: false, isLethal: false);
        dungeon.Settle();
        Assert.Equal([false, true, true], Shut());

        AppSupportFunctions.ReceiveDamage(dungeon.Hero, dungeon[summoner], 1, DamageType.Physical, isDefaultAttack: false, isLethal: false);
        dungeon.Settle();
        Assert.Equal([false, false, true], Shut());

        // This is the third blow but a deadly one, so the third pen must stay shut.
        Take(dungeon, dungeon[summoner]);
        Assert.Equal([false, false, true], Shut());
    }

    /// <summary>Walks the party into the next room and leaves whoever waits there standing.</summary>
    private static void EnterAlive(Dungeon dungeon, string room)
    {
        // The room being left is not cleared here, so callers do that beforehand if its foes
        // matter.
        var exit = NearestFreeExit(dungeon, room);
        UseUntil(dungeon, exit, () => dungeon.Area.Id == room);
        dungeon.FinishCutscene();
    }
}
