/*
 * Checks the adventure generator, both directly and through the game scene. Generate seeds the
 * shared random source and returns the map as XML, whose areas are then searched for exits, starts
 * and arrows. One further test starves the generator of rooms and follows the party back to the
 * village.
 */
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

public sealed class AdventureTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessGame.Start();
    /// <summary>
    /// Field initialisers run in order, so the host is started before this object is created.
    /// </summary>
    private readonly VO2AdventureCreator builder = new SceneObject().Add<VO2AdventureCreator>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryAdventureIsLinkedBothWaysFromItsStartToItsExit()
    {
        for (var seed = 0; seed < 200; seed++)
        {
            // Areas are keyed by Id, and a duplicate Id would throw here. The elements lie one
            // level down, in each area's first child.
            var areas = Generate(seed).Children.ToDictionary(area => area.GetValue("Id")!, area => area.Children[0].Children);
            var start = Assert.Single(areas, area => area.Value.Count(element => Is(element, "StartLocation")) == 4);
            var exit = Assert.Single(areas, area => area.Value.Exists(element => Is(element, "DungeonExitDoor1")));
            Assert.NotEqual(start.Key, exit.Key);
            Assert.DoesNotContain(start.Value, element => element.GetValue("Id")!.Contains("/Characters/"));

            List<string> reached = [start.Key];
            // The list grows while it is walked, so an index is used; a foreach would throw on the
            // change.
            for (var i = 0; i < reached.Count; i++)
            {
                foreach (var arrow in areas[reached[i]].Where(element => Is(element, "FloorArrow")))
                {
                    var next = arrow.GetValue("ConnectingScene")!;
                    var partner = areas[next].Single(element => element.GetValue("Name") == arrow.GetValue("ConnectSceneTileName"));
                    // The partner arrow must name both this area and this arrow, so a link that
                    // leads back elsewhere fails.
                    Assert.Equal((reached[i], arrow.GetValue("Name")), (partner.GetValue("ConnectingScene"), partner.GetValue("ConnectSceneTileName")));
                    if (!reached.Contains(next))
                        reached.Add(next);
                }
            }

            // Equal counts mean that each area, including the exit's, can be reached from the
            // start.
            Assert.Equal(areas.Count, reached.Count);
        }

        Assert.DoesNotContain(host.Lines, line => !line.Text.StartsWith("dungeon complete"));
    }

    [Fact]
    public void TheSameSeedGivesTheSameAdventure()
    {
        Assert.Equal(Describe(Generate(7)), Describe(Generate(7)));
        Assert.NotEqual(Describe(Generate(7)), Describe(Generate(8)));

        static string Describe(XmlData map) =>
            string.Join(' ', map.Descendants().Select(element => element.GetValue("Id") + element.GetValue("Position")));
    }

    [Fact]
    public void RoomsThatCannotFillALayoutSendThePartyHome()
    {
        Dungeon.HandOver("", Party.Hero("Barbarian"));
        LoadingGameScript.GameMode = GameTypeToPlayId.Adventure;
        host.Open(SceneNames.Game);
        // Must come after the scene is opened, when the creator exists, and before the host runs
        // on. Three rooms are too few for any layout.
        Scenes.Find<VO2AdventureCreator>()!.AllRoomsFromDisk = ResourceLibrary.LoadFolder<TextResource>("Rooms")[..3];

        host.RunUntil(() => VillageUIScript.IsComingFromGame);

        Assert.Contains(host.Lines, line => line.Text.Contains("10000 attempts"));
        Assert.Empty(UserFiles.List("Saves"));
    }

    /// <summary>
    /// The slash makes the whole last path segment match, not merely its ending.
    /// </summary>
    private static bool Is(XmlData element, string template) => element.GetValue("Id")!.EndsWith($"/{template}");

    private XmlData Generate(int seed)
    {
        // The random source is static, so it is seeded anew before each map; otherwise a result
        // would depend on earlier calls.
        VO2AdventureCreator.RNGESUS = new CustomRandom(seed);
        return builder.Generate();
    }
}
