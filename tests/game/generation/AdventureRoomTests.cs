using System.Xml.Linq;
using Ravenmoor.Harness;
using Ravenmoor.MapPlans;

namespace Ravenmoor.Game.Tests;

public sealed class AdventureRoomTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessGame.Start();

    public void Dispose() => host.Dispose();

    [Fact]
    public void NobodyIsPutWhereATallPropHidesHimInAnyTurnOfTheRoom()
    {
        var rooms = new MapPlan("""
            rooms:
              Hall:
                turns: [0, 1, 2, 3]
                freeFloors: 23
                legend: { P: Pillar, S: Statue }
                grid: |
                  .........
                  ..P......
                  .........1
                  .........1
                  ..P......
                  ...S.....
                  .........
            """).ToAdventureRooms();

        foreach (var (_, text) in rooms)
        {
            var objects = XElement.Parse(text).Descendants("MapObject").ToLookup(element => element.Attribute("Id")!.Value, Cell);
            var props = objects["Prefabs/Tilesets/OldRuins/Pillar"].Concat(objects["Prefabs/Tilesets/OldRuins/Statue"]).ToList();
            var free = objects["Prefabs/Tilesets/OldRuins/Floor"].ToList();
            Assert.Equal(3, props.Count);
            Assert.InRange(free.Count, 6, 23);
            Assert.All(props, prop => Assert.DoesNotContain(free, floor =>
                floor.X - prop.X is var back and (1 or 2) && prop.Y - floor.Y == back));
        }

        static (int X, int Y) Cell(XElement element) =>
            element.Attribute("Position")!.Value.Split(',') is [var x, var y, ..] ? (int.Parse(x), int.Parse(y)) : default;
    }
}
