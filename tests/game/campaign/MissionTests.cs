/*
 * Loads each campaign mission as the game would and checks its map, its gates and its playing
 * through. Open sets up the party and starts the mission, and tests then work at one of two
 * levels. Take kills a unit or fires a trigger directly from anywhere, which isolates the
 * mission's logic. WalkOn and UseUntil tap things as a player does, spending turns and moving
 * heroes, which also proves that the way is passable. The predicates at the end decide what counts
 * as floor, exit, obstacle or victory for the map checks, and the other part of the class relies
 * on these same helpers.
 */
using Ravenmoor.Harness;
using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Game.Tests;

/// <summary>The campaign's missions, as the village hands them to the loader.</summary>
public sealed partial class MissionTests : IDisposable
{
    /// <summary>
    /// Order matters: a party is the first so many of these names, so a mission for two gets the
    /// Barbarian and the HealerKnight. Four is the largest party that can be formed.
    /// </summary>
    private static readonly string[] Recruits = ["Barbarian", "HealerKnight", "DarkMonk", "ArcherHero"];

    /// <summary>
    /// The test framework builds a new instance for each test case, so every case starts its own
    /// host and Dispose ends it.
    /// </summary>
    private readonly HeadlessHost host = HeadlessGame.Start();

    /// <summary>
    /// Feeds the two map theories below. The Introduction is not among them, though one test opens
    /// it.
    /// </summary>
    public static TheoryData<VO2MissionQuestId> Missions =>
    [
        VO2MissionQuestId.GoblinCavesPassage1,
        VO2MissionQuestId.GoblinChests,
        VO2MissionQuestId.GoblinCavesPassage2,
        VO2MissionQuestId.SearchingForDwarf,
        VO2MissionQuestId.AncientGraves,
        VO2MissionQuestId.GoblinFort,
        VO2MissionQuestId.SecretBonusRoom1,
        VO2MissionQuestId.KnightGuardians,
        VO2MissionQuestId.EntranceToOldPalace,
        VO2MissionQuestId.Library,
        VO2MissionQuestId.TreasuresOfOldPalace,
        VO2MissionQuestId.RetrievingTheBladeOfAthos,
        VO2MissionQuestId.DinerHall,
    ];

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(Missions))]
    public void AMissionStartsInOneRoomReachesEveryOtherAndCanBeWon(VO2MissionQuestId mission)
    {
        var dungeon = Open(mission);
        var map = dungeon.Session.Map;

        Assert.Equal(MapTypeId.Campaign, map.Settings.MapType);
        // The bounds are a rule for the campaign's maps: a mission has four to twelve rooms.
        Assert.InRange(map.Areas.Count, 4, 12);
        Assert.True(dungeon.Area.HasStartingLocation());
        // Open sizes the party by the same setting, so a shortfall means that a hero was not
        // placed, or that the map asks for more than the four recruits.
        Assert.Equal(map.Settings.MaxPlayers, dungeon.Heroes.Count);
        // Both lists are sorted, so the order in which rooms are found does not matter, and a room
        // left out shows up by its name.
        Assert.Equal(map.Areas.Select(area => area.Id).Order(), RoomsReachedFrom(dungeon.Area).Order());
        Assert.Contains(map.AllObjects(), IsWayToWin);
    }

    /// <summary>
    /// Heroes walk round exits and traps that they can see, so neither may be the only way between two parts of a
    /// room: the party arrives beside an exit and must be able to walk off.
    /// </summary>
    [Theory]
    [MemberData(nameof(Missions))]
    public void NoExitOrSeenTrapIsTheOnlyWayBetweenTwoPartsOfARoom(VO2MissionQuestId mission)
    {
        // Only the map is examined; no one moves.
        var map = Open(mission).Session.Map;

        foreach (var area in map.Areas)
        {
            // Cells are kept by X and Y alone, so things at another height still cover the floor
            // of their column.
            var free = area.MapObjects.Where(IsWalkableFloor).Select(floor => (floor.Position.X, floor.Position.Y)).ToHashSet();
            free.ExceptWith(area.MapObjects.Where(IsFixedObstacle).Select(thing => (thing.Position.X, thing.Position.Y)));
            // Exits and visible traps are taken out as if they were walls. Whatever floor is left
            // must hang together without them.
            free.ExceptWith(area.MapObjects.Where(IsExit).Select(exit => (exit.Position.X, exit.Position.Y)));
            free.ExceptWith(area.MapObjects.Where(IsKnownTrap).Select(trap => (trap.Position.X, trap.Position.Y)));

            // Stairs link cells that do not touch. The table runs from a flight to its landing
            // only, so a way back needs a flight of its own, and a flight whose landing is not
            // found is left out.
            var stairs = (
                from flight in area.MapObjects
                where flight.Get<rvScriptStairsConnect>() is not null
                let landing = AppSupportFunctions.FindGlobalMapObjectWithName(map, flight.Get<rvScriptStairsConnect>()!.StairsConnectTile)
                where landing is not null
                select ((flight.Position.X, flight.Position.Y), (landing.Position.X, landing.Position.Y))).ToLookup(way => way.Item1, way => way.Item2);

            HashSet<(int X, int Y)> reached = [];
            // A flood fill from any free cell. Cells are pushed unchecked and tested when popped,
            // so walls, cells off the map and repeats all drop out at the same place.
            for (Stack<(int X, int Y)> open = new([free.First()]); open.TryPop(out var cell);)
            {
                if (free.Contains(cell) && reached.Add(cell))
                {
                    // A lookup gives an empty sequence for a cell without stairs, so ordinary
                    // floor needs no special case.
                    foreach (var next in stairs[cell].Concat([(cell.X + 1, cell.Y), (cell.X - 1, cell.Y), (cell.X, cell.Y + 1), (cell.X, cell.Y - 1)]))
                        open.Push(next);
                }
            }

            // Free cells that the fill did not reach form a part cut off from the rest, and the
            // message names them.
            Assert.True(free.SetEquals(reached), $"In {area.Id}, {string.Join(" ", free.Except(reached))} can be reached only over an exit.");
        }
    }

    /// <summary>Levers pulled, keepsakes taken: whatever the mission asks before its way on opens.</summary>
    [Theory]
    [InlineData(VO2MissionQuestId.GoblinCavesPassage1, "HallLever", "HallGate")]
    [InlineData(VO2MissionQuestId.GoblinChests, "Keepsake1 Keepsake2 Keepsake3 Keepsake4", "ReeveGate")]
    [InlineData(VO2MissionQuestId.SearchingForDwarf, "Turnkey", "CellGate")]
    [InlineData(VO2MissionQuestId.GoblinFort, "RampartLever", "OuterGate")]
    [InlineData(VO2MissionQuestId.GoblinFort, "Captain", "InnerGate")]
    [InlineData(VO2MissionQuestId.GoblinFort, "BunkLever ClerkLever", "VaultSpikes")]
    [InlineData(VO2MissionQuestId.KnightGuardians, "ShieldOffering", "AldricSpikes")]
    [InlineData(VO2MissionQuestId.KnightGuardians, "Graverobber", "BerengarSpikes")]
    [InlineData(VO2MissionQuestId.Library, "LibrarianLever", "StackGate")]
    [InlineData(VO2MissionQuestId.RetrievingTheBladeOfAthos, "CourageSeal WitsSeal FateSeal", "DenGate")]
    public void TheKeyStepsOpenTheWayOn(VO2MissionQuestId mission, string steps, string gate)
    {
        var dungeon = Open(mission);
        // The gate must block at the start, or the final check would pass without any step being
        // taken.
        Assert.True(dungeon[gate].IsPathBlocker);

        foreach (var step in steps.Split(' '))
        {
            // This runs before every step, so with four keepsakes the gate is seen shut after
            // none, one, two and three.
            Assert.False(dungeon[gate].IsOpen);
            Take(dungeon, dungeon[step]);
        }

        // Doors report that they are open, while spikes only stop blocking the way, so either sign
        // will do.
        Assert.True(dungeon[gate].IsOpen || !dungeon[gate].IsPathBlocker);
    }

    /// <summary>A guarded prize can be taken once its room is cleared, and taking it ends the mission.</summary>
    [Theory]
    [InlineData(VO2MissionQuestId.GoblinFort, "FirstMask")]
    [InlineData(VO2MissionQuestId.TreasuresOfOldPalace, "SecondMask")]
    [InlineData(VO2MissionQuestId.RetrievingTheBladeOfAthos, "Blade")]
    public void TakingTheGuardedPrizeWinsTheMission(VO2MissionQuestId mission, string prize)
    {
        var dungeon = Open(mission);
        var guarded = dungeon[prize];
        // The list is copied first because killing changes the room's objects. All the guards go
        // before the prize is touched, as it may not be taken while they live.
        foreach (var monster in guarded.MapAreaRef.MapObjects.Where(unit => unit.IsVisibleLivingMonster).ToList())
            Take(dungeon, monster);

        Take(dungeon, guarded);
        // Taking the prize marks the victory at once, but the outcome is read only after the game
        // has been passed on to its end.
        Assert.True(dungeon.Session.Map.Quests.IsManualVictory);
        dungeon.Pass();

        Assert.True(dungeon.HasWon);
    }

    [Fact]
    public void TheGalleryLeverOpensTheMaskVaultAndShutsTheGoldVault()
    {
        var dungeon = Open(VO2MissionQuestId.TreasuresOfOldPalace);
        // The values stand for the gold, gallery and mask spikes in that order, with true for a
        // barred way.
        bool[] Barred() => [.. new[] { "GoldSpikes", "GallerySpikes", "MaskSpikes" }.Select(gate => dungeon[gate].IsPathBlocker)];
        Assert.Equal([true, true, true], Barred());

        // Both levers are fired directly, without walking. The first opens gold and gallery, and
        // the second shuts gold again and opens the mask vault, so the two vaults are never open
        // together at the points checked.
        Take(dungeon, dungeon["HallLever"]);
        Assert.Equal([false, false, true], Barred());

        Take(dungeon, dungeon["GalleryLever"]);
        Assert.Equal([true, false, false], Barred());
    }

    /// <summary>
    /// Each mission played on foot through the real exits, as a player would: every room on the way is cleared, the
    /// named things are used until they have done their work, and the party leaves by the exit or wins on the spot.
    /// </summary>
    [Theory]
    [InlineData(VO2MissionQuestId.GoblinCavesPassage1, "Narrows LeverHall use:HallLever TunnelMouth exit")]
    [InlineData(VO2MissionQuestId.GoblinChests, "Burrow use:Keepsake1 Den use:Keepsake2 Burrow Spillway PoolCave use:Keepsake3 Spillway Nook use:Keepsake4 Spillway ReeveRoad exit")]
    [InlineData(VO2MissionQuestId.GoblinCavesPassage2, "SpearGallery WarlockDen Collapsed HiddenWay:Draught Outlet exit")]
    [InlineData(VO2MissionQuestId.SearchingForDwarf, "AleCellar GuardPost Cells use:Captive exit")]
    [InlineData(VO2MissionQuestId.AncientGraves, "BarrowRow MournersWalk SunkenCrypt use:Cloak LanternStair exit")]
    [InlineData(VO2MissionQuestId.GoblinFort, "SallyPort Rampart use:RampartLever SallyPort Approach Courtyard Barracks use:BunkLever Courtyard CountingHouse use:ClerkLever Hoard use:FirstMask")]
    [InlineData(VO2MissionQuestId.SecretBonusRoom1, "HallOfScales CountingRoom exit")]
    [InlineData(VO2MissionQuestId.KnightGuardians, "KnightsHall ShieldWing ShieldChapel use:ShieldOffering ShieldWing KnightsHall SwordWing SwordTomb SwordWing KnightsHall PalaceDoor exit")]
    [InlineData(VO2MissionQuestId.EntranceToOldPalace, "Colonnade GrandStair Antechamber exit")]
    [InlineData(VO2MissionQuestId.Library, "Stacks Scriptorium use:LibrarianLever RestrictedStacks use:Wrath BackStair exit")]
    [InlineData(VO2MissionQuestId.TreasuresOfOldPalace, "VaultHall use:HallLever LeverGallery use:GalleryLever VaultHall MaskVault use:SecondMask")]
    [InlineData(VO2MissionQuestId.RetrievingTheBladeOfAthos, "CourageBridge use:CourageSeal HallOfTrials WitsHall use:WitsSeal HallOfTrials FateShrine use:FateSeal HallOfTrials DenStair Den use:Blade")]
    [InlineData(VO2MissionQuestId.DinerHall, "Kitchen GreatHall Buttery exit")]
    public void AMissionIsPlayedOnFootFromItsStartToItsEnd(VO2MissionQuestId mission, string route)
    {
        // The steps of a route are read in order from the starting room, which is not itself
        // listed. Each depends on the last, since gates open only as their levers and foes are
        // dealt with.
        var dungeon = Open(mission);

        foreach (var step in route.Split(' '))
        {
            // The exit door is sought in the room where the party then stands, and there must be
            // exactly one.
            if (step == "exit")
                UseUntil(dungeon, dungeon.Area.MapObjects.Single(IsExitDoor), () => dungeon.HasWon is not null);
            else if (step.Split(':') is ["use", var name])
                UseUntil(dungeon, dungeon[name], () => HasDoneItsWork(dungeon, dungeon[name]));
            else if (step.Split(':') is [var room, var passage])
                WalkOn(dungeon, room, dungeon[passage]);
            else
                WalkOn(dungeon, step);
        }

        dungeon.Pass();
        // Either outcome ends the steps above, so the win itself is checked here.
        Assert.True(dungeon.HasWon);
    }

    [Fact]
    public void TheBalconyStairsLeadRoundTheShieldWall()
    {
        var dungeon = Open(VO2MissionQuestId.EntranceToOldPalace);
        WalkOn(dungeon, "Colonnade");
        WalkOn(dungeon, "GrandStair");
        // The same hero is followed over both flights, even if the turn passes to another.
        var hero = dungeon.Hero;

        foreach (var landing in new[] { "Balcony", "BehindTheWall" })
        {
            // A flight is found by the landing that it names, and there must be exactly one in the
            // room for each.
            var flight = dungeon.Area.MapObjects.Single(stairs => stairs.Get<rvScriptStairsConnect>()?.StairsConnectTile == landing);
            // Arriving beside the landing counts, because a cell next to it is enough to show that
            // the stairs were climbed.
            UseUntil(dungeon, flight, () => GridCell.DistanceXY(hero.Position, dungeon[landing].Position) <= 1);
        }
    }

    /// <summary>The missions that a veteran of the first caves can reach, accepted in the quest book and set out on.</summary>
    [Theory]
    [InlineData(VO2MissionQuestId.GoblinChests, "Goblin Chests")]
    [InlineData(VO2MissionQuestId.AncientGraves, "Ancient Graves")]
    [InlineData(VO2MissionQuestId.GoblinFort, "Goblin Fortress")]
    public void TheQuestBookSetsOutOnAMissionWithItsOwnMap(VO2MissionQuestId mission, string title)
    {
        // The village and the dungeon share one host, so what the quest book sets up is what the
        // dungeon then plays.
        var village = new Village(host);
        // The profile owns four heroes, while only two are sent out.
        village.Enter(Village.Veteran(heroes: 4));

        village.Launch(mission, "Barbarian", "HealerKnight");
        var dungeon = new Dungeon(host);
        dungeon.WaitForPlay();

        // The title comes from the loaded map and the mission from the loader, so a mismatch
        // between the two is caught.
        Assert.Equal(title, dungeon.Session.Map.Settings.Title);
        Assert.Equal(mission, LoadingGameScript.ZirureVaRavuCampaignQuestId);
    }

    [Fact]
    public void TheDwarfIsRescuedOnFoot()
    {
        var dungeon = Open(VO2MissionQuestId.SearchingForDwarf);

        foreach (var room in new[] { "AleCellar", "GuardPost", "Cells" })
            WalkOn(dungeon, room);
        // Checked first, so that finding the Dwarf in the profile afterwards is due to the rescue.
        Assert.Null(ActiveProfile.GetHero("Prefabs/Characters/Dwarf"));
        UseUntil(dungeon, dungeon["Captive"], () => dungeon["Captive"].HasTriggered);

        Assert.NotNull(ActiveProfile.GetHero("Prefabs/Characters/Dwarf"));
        // An index of zero or more is taken as the sign that the cutscene of his release has
        // begun.
        Assert.True(dungeon["Freed"].Get<rvCutscene>()!.EventIndex >= 0);
    }

    /// <summary>Where the Barbarian comes in, no prop stands on his cell or just behind it, where he would hide it.</summary>
    [Fact]
    public void TheBarbarianComesIntoTheGatehouseInFrontOfNothing()
    {
        var dungeon = Open(VO2MissionQuestId.Introduction);

        WalkOn(dungeon, "Gatehouse");

        var at = dungeon.Hero.Position;
        // His own cell and the three towards higher X and lower Y. At (5, 5) these are (5, 5), (5,
        // 4), (6, 4) and (6, 5).
        GridCell[] behind = [new(0, 0), new(0, -1), new(1, -1), new(1, 0)];
        Assert.All(behind.Select(offset => at + offset), cell => Assert.DoesNotContain(
            dungeon.Area.ObjectsAt(cell), tile => tile is { Type: MapObjectType.Decoration, IsPathBlocker: true }));
    }

    /// <summary>Along the wall of a room, past the door to another: the walk goes round it, however many heroes wait.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AWalkGoesRoundTheExitsItDoesNotTake(int heroes)
    {
        // The walk is from column 0 to column 4 of the first row, and the exit stands between them
        // at column 2. The second starting cell lies just off that row, where a waiting hero
        // narrows the detour.
        var dungeon = new Dungeon(host);
        dungeon.Load(
            new MapPlans.MapPlan("""
                rooms:
                  Gallery:
                    grid: |
                      @.1..
                      .@...
                      .....
                  Beyond:
                    grid: |
                      ...
                      .1.
                """).ToSketch(),
            [.. Recruits.Take(heroes).Select(hero => Party.Hero(hero))]);
        var walker = dungeon.Hero;

        dungeon.Act(4, 0);

        Assert.Equal((4, 0), (walker.Position.X, walker.Position.Y));
        // Stepping onto the exit would have left him waiting for the next room, even if he had
        // later come to the right cell.
        Assert.False(walker.IsWaitingToEnterNextRoom);
    }

    /// <summary>
    /// Clears the room, then walks the party into the next one: through the passage given, or else by the free exit
    /// nearest to the hero whose turn it is.
    /// </summary>
    private static void WalkOn(Dungeon dungeon, string room, MapObject? passage = null)
    {
        // The room is cleared before leaving, so no foe holds the party back or bars its way. If
        // the party is already in the room asked for, the loop is skipped and the room is simply
        // cleared.
        Clear(dungeon);
        // One attempt moves one hero, and the party may need several before all have reached the
        // exit. The bound of 16 turns a blocked way into a failure that tells where everyone
        // stands.
        for (var attempt = 0; dungeon.Area.Id != room; attempt++)
        {
            Assert.True(attempt < 16, $"The party does not reach {room}: " + string.Join(", ", dungeon.Heroes.Select(hero => $"{hero.Name} at {hero.Position} in {hero.MapAreaRef.Id}{(hero.IsWaitingToEnterNextRoom ? ", waiting" : "")}")));
            var (hero, start) = (dungeon.Hero, dungeon.Hero.Position);
            // The nearest exit is chosen anew on every attempt, since the hero to play changes and
            // an exit may by now be taken by one who waits.
            dungeon.Act(passage ?? NearestFreeExit(dungeon, room));
            // If the same hero still stands on the same cell, the tap achieved nothing, for
            // instance because he has no move left. Ending the turn keeps the next attempt from
            // repeating it.
            if (dungeon.Area.Id != room && dungeon.Hero == hero && hero.Position == start)
                dungeon.EndTurn();
        }

        Clear(dungeon);
    }

    /// <summary>Kills every enemy in the room, seen or stealthed, once whatever story it opens with has been told.</summary>
    private static void Clear(Dungeon dungeon)
    {
        dungeon.FinishCutscene();
        // The list is copied because a death can alter the room's objects. Foes that a death
        // brings in are therefore not in it.
        foreach (var enemy in dungeon.Area.MapObjects.Where(unit => unit is { Type: MapObjectType.Character, IsDead: false, Team: TeamId.EvilSorcerer }).ToList())
            Take(dungeon, enemy);
        // A death may itself begin a scene, which has to be over before anyone can act again.
        dungeon.FinishCutscene();
    }

    /// <summary>
    /// False sorts before true, so exits with no hero on them come first and distance decides among
    /// them. If all are taken, the nearest of those is returned, and a room with no exit to the one
    /// named throws.
    /// </summary>
    private static MapObject NearestFreeExit(Dungeon dungeon, string room) => dungeon.Area.MapObjects
        .Where(exit => IsExit(exit) && exit.View.ConnectingSceneName == room)
        .OrderBy(exit => dungeon.Heroes.Any(hero => hero.Position.X == exit.Position.X && hero.Position.Y == exit.Position.Y))
        .ThenBy(exit => GridCell.DistanceXY(exit.Position, dungeon.Hero.Position))
        .First();

    /// <summary>A lever has been pulled, a prisoner freed, a pickup taken, or the mission has ended.</summary>
    private static bool HasDoneItsWork(Dungeon dungeon, MapObject thing) =>
        thing.HasTriggered || thing.IsHidden || !thing.MapAreaRef.MapObjects.Contains(thing) || dungeon.HasWon is not null;

    /// <summary>
    /// A thing without a door script gives null, which the pattern rejects, so any object may be
    /// asked.
    /// </summary>
    private static bool IsExitDoor(MapObject thing) => thing.Get<rvScriptDoor>() is { IsExitDoor: true };

    /// <summary>Taps a thing, walking up to it first, until it has done what it is for.</summary>
    private static void UseUntil(Dungeon dungeon, MapObject thing, Func<bool> isDone)
    {
        // The condition is tested before the first tap, so a thing that has already done its work
        // is left alone. Eight taps without success fail the test.
        for (var tap = 0; !isDone(); tap++)
        {
            Assert.True(tap < 8, $"{thing.Name} does nothing: " + string.Join(", ", dungeon.Heroes.Select(hero => $"{hero.Name} at {hero.Position}{(hero.IsExitedDungeon ? ", out" : "")}{(hero.IsWaitingToEnterNextRoom ? ", waiting" : "")}")) + $", {dungeon.Hero.Name} to play");
            var (hero, cell) = (dungeon.Hero, dungeon.Hero.Position);
            dungeon.Act(thing);
            // As in WalkOn, the turn is ended only when the tap changed neither the hero to play
            // nor his cell.
            if (!isDone() && dungeon.Hero == hero && hero.Position == cell)
                dungeon.EndTurn();
        }
    }

    /// <summary>Kills a unit with the hero's hand, or uses a thing.</summary>
    private static void Take(Dungeon dungeon, MapObject step)
    {
        // Characters are killed with no saving throw, so the result does not hang on chance.
        // Everything else is triggered in the hero's name, wherever he stands.
        if (step.Type == MapObjectType.Character)
            AppSupportFunctions.KillCharacter(step, dungeon.Hero, playDeathAnimation: true, allowSaveVsDeath: false);
        else
            rvScript.RaiseTrigger(dungeon.Hero, step, byMechanism: false);
        // What the death or trigger sets off must run its course before a caller reads gates or
        // health.
        dungeon.Settle();
    }

    /// <summary>Hands the mission over as the quest book does.</summary>
    private Dungeon Open(VO2MissionQuestId mission)
    {
        var dungeon = new Dungeon(host);
        var text = ResourceLibrary.Require<TextResource>($"Maps/{mission}").Text;
        // The party has to be known before the scene opens, so its size is read from the map's
        // text and not from a loaded map.
        Dungeon.HandOver(text, [.. Recruits.Take(SizeOf(text)).Select(hero => Party.Hero(hero))]);
        (LoadingGameScript.GameMode, LoadingGameScript.MapTypeToPlay) = (GameTypeToPlayId.Campaign, MapTypeId.Campaign);
        // The mission and the mode are static state of the loader, so they must be set before the
        // game scene is opened on the next line.
        LoadingGameScript.ZirureVaRavuCampaignQuestId = mission;
        host.Open(SceneNames.Game);
        dungeon.WaitForPlay();
        return dungeon;
    }

    /// <summary>
    /// Reads the attribute straight from the XML. A map without the settings element or a whole
    /// number there throws, which fails the test as it opens the mission.
    /// </summary>
    private static int SizeOf(string mapText) =>
        int.Parse(System.Xml.Linq.XElement.Parse(mapText).Element(nameof(MapSettings))!.Attribute(nameof(MapSettings.MaxPlayers))!.Value);

    /// <summary>The rooms that exits, secret doors, tunnels, stairs and pits lead to, one after another.</summary>
    private static HashSet<string> RoomsReachedFrom(MapArea start)
    {
        HashSet<string> reached = [];
        for (Queue<MapArea> open = new([start]); open.TryDequeue(out var area);)
        {
            // A room can be queued by several ways before its turn comes. Only the first visit
            // goes on, which also ends the search where rooms lead back to each other.
            if (!reached.Add(area.Id))
                continue;

            foreach (var way in area.MapObjects)
            {
                // A pit names a place to land, so its room is the one that holds that object.
                // Other things name the room itself.
                var name = way.Get<rvScriptPitTrap>() is { } pit
                    ? AppSupportFunctions.FindGlobalMapObjectWithName(area.MapRef, pit.EnterRoomLocation)?.MapAreaRef.Id
                    : way.View.ConnectingSceneName;
                // Names that match no room, null among them, find nothing here, so plain furniture
                // drops out without a test of its own.
                if (area.MapRef.Areas.Find(other => other.Id == name) is { } next)
                    open.Enqueue(next);
            }
        }

        return reached;
    }

    /// <summary>
    /// One such object anywhere in the map is enough. A cutscene counts only if victory is its last
    /// event, and one with no events does not match.
    /// </summary>
    private static bool IsWayToWin(MapObject thing) =>
        thing.Type == MapObjectType.DungeonExit
        || IsExitDoor(thing)
        || thing.Get<rvScriptSecretDoor>() is { IsExitDoor: true }
        || thing.Get<rvScriptEndQuest>() is { Id: rvEndQuestId.Victory }
        || thing.Get<rvScriptEndGame>() is not null
        || thing.Get<rvCutscene>()?.Events is [.., { Action: rvCutsceneActionId.Victory }];

    /// <summary>
    /// Floor whose template ends in "NoGrid" is not counted as ground to walk on.
    /// </summary>
    private static bool IsWalkableFloor(MapObject thing) => thing.Type == MapObjectType.Floor && !thing.Id.EndsWith("NoGrid", StringComparison.Ordinal);

    /// <summary>Heroes walk round a trap they can see, just as round an exit.</summary>
    private static bool IsKnownTrap(MapObject thing) => thing is { Type: MapObjectType.Trap, IsHidden: false };

    private static bool IsExit(MapObject thing) => thing.Get<rvScriptConnectRooms>() is not null;

    /// <summary>
    /// Characters, doors, breakable treasures and searchable things may block a cell without
    /// counting as walls here, and so may a blocked door that a trigger opens. Their cells stay in
    /// the free set, so a room divided only by a closed door still passes.
    /// </summary>
    private static bool IsFixedObstacle(MapObject thing) =>
        thing.IsPathBlocker
        && thing.Type is not (MapObjectType.Character or MapObjectType.Door or MapObjectType.BreakableTreasure or MapObjectType.Searchable)
        && thing.Get<rvScriptTriggerBlockedDoor>() is null;
}
