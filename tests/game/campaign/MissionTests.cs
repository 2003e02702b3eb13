using Ravenmoor.Harness;
using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Game.Tests;

/// <summary>The campaign's missions, as the village hands them to the loader.</summary>
public sealed partial class MissionTests : IDisposable
{
    private static readonly string[] Recruits = ["Barbarian", "HealerKnight", "DarkMonk", "ArcherHero"];

    private readonly HeadlessHost host = HeadlessGame.Start();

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
        Assert.InRange(map.Areas.Count, 4, 12);
        Assert.True(dungeon.Area.HasStartingLocation());
        Assert.Equal(map.Settings.MaxPlayers, dungeon.Heroes.Count);
        Assert.Equal(map.Areas.Select(area => area.Id).Order(), RoomsReachedFrom(dungeon.Area).Order());
        Assert.Contains(map.AllObjects(), IsWayToWin);
    }

    /// <summary>
    /// A walk that crosses an exit ends on it, so no exit may be the only way between two parts of a room: the party
    /// arrives beside it and must be able to walk off without treading on it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Missions))]
    public void NoExitIsTheOnlyWayBetweenTwoPartsOfARoom(VO2MissionQuestId mission)
    {
        var map = Open(mission).Session.Map;

        foreach (var area in map.Areas)
        {
            var free = area.MapObjects.Where(IsWalkableFloor).Select(floor => (floor.Position.X, floor.Position.Y)).ToHashSet();
            free.ExceptWith(area.MapObjects.Where(IsFixedObstacle).Select(thing => (thing.Position.X, thing.Position.Y)));
            free.ExceptWith(area.MapObjects.Where(IsExit).Select(exit => (exit.Position.X, exit.Position.Y)));

            var stairs = (
                from flight in area.MapObjects
                where flight.Get<rvScriptStairsConnect>() is not null
                let landing = AppSupportFunctions.FindGlobalMapObjectWithName(map, flight.Get<rvScriptStairsConnect>()!.StairsConnectTile)
                where landing is not null
                select ((flight.Position.X, flight.Position.Y), (landing.Position.X, landing.Position.Y))).ToLookup(way => way.Item1, way => way.Item2);

            HashSet<(int X, int Y)> reached = [];
            for (Stack<(int X, int Y)> open = new([free.First()]); open.TryPop(out var cell);)
            {
                if (free.Contains(cell) && reached.Add(cell))
                {
                    foreach (var next in stairs[cell].Concat([(cell.X + 1, cell.Y), (cell.X - 1, cell.Y), (cell.X, cell.Y + 1), (cell.X, cell.Y - 1)]))
                        open.Push(next);
                }
            }

            Assert.True(free.SetEquals(reached), $"In {area.Id}, {string.Join(" ", free.Except(reached))} can be reached only over an exit.");
        }
    }

    private static bool IsWalkableFloor(MapObject thing) => thing.Type == MapObjectType.Floor && !thing.Id.EndsWith("NoGrid", StringComparison.Ordinal);

    private static bool IsExit(MapObject thing) => thing.Get<rvScriptConnectRooms>() is not null;

    private static bool IsFixedObstacle(MapObject thing) =>
        thing.IsPathBlocker
        && thing.Type is not (MapObjectType.Character or MapObjectType.Door or MapObjectType.BreakableTreasure or MapObjectType.Searchable)
        && thing.Get<rvScriptTriggerBlockedDoor>() is null;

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
        Assert.True(dungeon[gate].IsPathBlocker);

        foreach (var step in steps.Split(' '))
        {
            Assert.False(dungeon[gate].IsOpen);
            Take(dungeon, dungeon[step]);
        }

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
        foreach (var monster in guarded.MapAreaRef.MapObjects.Where(unit => unit.IsVisibleLivingMonster).ToList())
            Take(dungeon, monster);

        Take(dungeon, guarded);
        Assert.True(dungeon.Session.Map.Quests.IsManualVictory);
        dungeon.Pass();

        Assert.True(dungeon.HasWon);
    }

    [Fact]
    public void TheGalleryLeverOpensTheMaskVaultAndShutsTheGoldVault()
    {
        var dungeon = Open(VO2MissionQuestId.TreasuresOfOldPalace);
        bool[] Barred() => [.. new[] { "GoldSpikes", "GallerySpikes", "MaskSpikes" }.Select(gate => dungeon[gate].IsPathBlocker)];
        Assert.Equal([true, true, true], Barred());

        Take(dungeon, dungeon["HallLever"]);
        Assert.Equal([false, false, true], Barred());

        Take(dungeon, dungeon["GalleryLever"]);
        Assert.Equal([true, false, false], Barred());
    }

    [Fact]
    public void ThePassageIsPlayedFromTheCaveMouthThroughTheLeverHallToTheTunnel()
    {
        var dungeon = Open(VO2MissionQuestId.GoblinCavesPassage1);

        WalkOn(dungeon, new GridCell(9, 1), "Narrows");
        WalkOn(dungeon, new GridCell(11, 2), "LeverHall", new(4, 4), new(9, 4));
        Take(dungeon, dungeon["HallLever"]);
        WalkOn(dungeon, dungeon["HallGate"].Position, "TunnelMouth");
        dungeon.FinishCutscene();
        foreach (var monster in dungeon.Monsters)
            Take(dungeon, monster);
        UseUntil(dungeon, dungeon.Area.MapObjects.Single(thing => thing.Get<rvScriptDoor>() is { IsExitDoor: true }), () => dungeon.HasWon is not null);

        Assert.True(dungeon.HasWon);
    }

    [Fact]
    public void TheOpenedSpikesLetThePartyIntoTheVault()
    {
        var dungeon = Open(VO2MissionQuestId.TreasuresOfOldPalace);
        Take(dungeon, dungeon["HallLever"]);

        WalkOn(dungeon, new GridCell(5, 0), "VaultHall");
        WalkOn(dungeon, dungeon["GoldSpikes"].Position, "GoldVault");
    }

    [Fact]
    public void TheDwarfJoinsTheProfileWhenAHeroReachesHisCage()
    {
        var dungeon = Open(VO2MissionQuestId.SearchingForDwarf);
        var cage = dungeon.Session.Map.AllObjects().Single(thing => thing.Get<rvScriptUnlockHero>() is not null);
        Assert.Null(ActiveProfile.GetHero("Prefabs/Characters/Dwarf"));

        cage.Get<rvScriptUnlockHero>()!.AfterWalkIn(dungeon.Hero, cage);
        rvScript.RaiseTrigger(dungeon.Hero, dungeon["Captive"], byMechanism: false);
        dungeon.Settle();

        Assert.NotNull(ActiveProfile.GetHero("Prefabs/Characters/Dwarf"));
        Assert.True(dungeon["Freed"].Get<rvCutscene>()!.EventIndex >= 0);
    }

    /// <summary>Clears the room, then walks the party onto an exit until it arrives in the room beyond.</summary>
    private static void WalkOn(Dungeon dungeon, GridCell exit, string room, params GridCell[] way)
    {
        dungeon.FinishCutscene();
        foreach (var monster in dungeon.Monsters)
            Take(dungeon, monster);
        for (var attempt = 0; dungeon.Area.Id != room; attempt++)
        {
            Assert.True(attempt < 12, $"The party does not reach {room}: " + string.Join(", ", dungeon.Heroes.Select(hero => $"{hero.Name} at {hero.Position} in {hero.MapAreaRef.Id}{(hero.IsWaitingToEnterNextRoom ? ", waiting" : "")}")));
            foreach (var cell in way.Append(exit))
            {
                if (dungeon.Area.Id != room)
                    dungeon.Act(cell);
            }
        }
    }

    /// <summary>Taps a thing, walking up to it first, until it has done what it is for.</summary>
    private static void UseUntil(Dungeon dungeon, MapObject thing, Func<bool> isDone)
    {
        for (var tap = 0; !isDone(); tap++)
        {
            Assert.True(tap < 8, $"{thing.Name} does nothing: " + string.Join(", ", dungeon.Heroes.Select(hero => $"{hero.Name} at {hero.Position}{(hero.IsExitedDungeon ? ", out" : "")}{(hero.IsWaitingToEnterNextRoom ? ", waiting" : "")}")) + $", {dungeon.Hero.Name} to play");
            var (hero, cell) = (dungeon.Hero, dungeon.Hero.Position);
            dungeon.Act(thing);
            if (!isDone() && dungeon.Hero == hero && hero.Position == cell)
                dungeon.EndTurn();
        }
    }

    /// <summary>Kills a unit with the hero's hand, or uses a thing.</summary>
    private static void Take(Dungeon dungeon, MapObject step)
    {
        if (step.Type == MapObjectType.Character)
            AppSupportFunctions.KillCharacter(step, dungeon.Hero, playDeathAnimation: true, allowSaveVsDeath: false);
        else
            rvScript.RaiseTrigger(dungeon.Hero, step, byMechanism: false);
        dungeon.Settle();
    }

    /// <summary>Hands the mission over as the quest book does.</summary>
    private Dungeon Open(VO2MissionQuestId mission)
    {
        var dungeon = new Dungeon(host);
        var text = ResourceLibrary.Require<TextResource>($"Maps/{mission}").Text;
        Dungeon.HandOver(text, [.. Recruits.Take(SizeOf(text)).Select(hero => Party.Hero(hero))]);
        (LoadingGameScript.GameMode, LoadingGameScript.MapTypeToPlay) = (GameTypeToPlayId.Campaign, MapTypeId.Campaign);
        LoadingGameScript.ZirureVaRavuCampaignQuestId = mission;
        host.Open(SceneNames.Game);
        dungeon.WaitForPlay();
        return dungeon;
    }

    private static int SizeOf(string mapText) =>
        int.Parse(System.Xml.Linq.XElement.Parse(mapText).Element(nameof(MapSettings))!.Attribute(nameof(MapSettings.MaxPlayers))!.Value);

    /// <summary>The rooms that exits, secret doors, tunnels, stairs and pits lead to, one after another.</summary>
    private static HashSet<string> RoomsReachedFrom(MapArea start)
    {
        HashSet<string> reached = [];
        for (Queue<MapArea> open = new([start]); open.TryDequeue(out var area);)
        {
            if (!reached.Add(area.Id))
                continue;

            foreach (var way in area.MapObjects)
            {
                var name = way.Get<rvScriptPitTrap>() is { } pit
                    ? AppSupportFunctions.FindGlobalMapObjectWithName(area.MapRef, pit.EnterRoomLocation)?.MapAreaRef.Id
                    : way.View.ConnectingSceneName;
                if (area.MapRef.Areas.Find(other => other.Id == name) is { } next)
                    open.Enqueue(next);
            }
        }

        return reached;
    }

    private static bool IsWayToWin(MapObject thing) =>
        thing.Type == MapObjectType.DungeonExit
        || thing.Get<rvScriptDoor>() is { IsExitDoor: true }
        || thing.Get<rvScriptSecretDoor>() is { IsExitDoor: true }
        || thing.Get<rvScriptEndQuest>() is { Id: rvEndQuestId.Victory }
        || thing.Get<rvCutscene>()?.Events is [.., { Action: rvCutsceneActionId.Victory }];
}
