/*
 * Looks for cells that a tall prop would hide from the player, first in rooms made from a small
 * plan, then in the rooms of the game's own Rooms folder. Both tests share one rule: a prop at X,Y
 * hides X+1,Y-1 and X+2,Y-2. The first reads the generated XML directly, while the second uses the
 * game's map loader and object templates.
 */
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
            // A lookup gives an empty group for an id that is missing, so a lost prop or floor
            // shows up in the counts below.
            var objects = XElement.Parse(text).Descendants("MapObject").ToLookup(element => element.Attribute("Id")!.Value, Cell);
            var props = objects["Prefabs/Tilesets/OldRuins/Pillar"].Concat(objects["Prefabs/Tilesets/OldRuins/Statue"]).ToList();
            var free = objects["Prefabs/Tilesets/OldRuins/Floor"].ToList();
            Assert.Equal(3, props.Count);
            // The plan asks for 23 free floors. A turn may leave fewer, but not under 6, the least
            // a start room has in AdventureTests.
            Assert.InRange(free.Count, 6, 23);
            // The offset in X is caught as back and must equal the offset in Y: a pillar at 2,4
            // rules out free floors at 3,3 and 4,2.
            Assert.All(props, prop => Assert.DoesNotContain(free, floor =>
                floor.X - prop.X is var back and (1 or 2) && prop.Y - floor.Y == back));
        }

        // Ignores the height; a position with fewer than two parts becomes 0,0.
        static (int X, int Y) Cell(XElement element) =>
            element.Attribute("Position")!.Value.Split(',') is [var x, var y, ..] ? (int.Parse(x), int.Parse(y)) : default;
    }

    /// <summary>
    /// A pillar, statue or obelisk hides the two cells behind it on screen: an exit arrow there cannot be found, and a
    /// barrel or a statue there seems to stand on the pillar's head.
    /// </summary>
    [Fact]
    public void NoTallPropHidesAnExitOrAnotherThingInAnyRoom()
    {
        // Gathers the hits of all rooms before asserting, so that one failure names them all.
        List<string> hidden = [];
        foreach (var text in ResourceLibrary.LoadFolder<TextResource>("Rooms"))
        {
            var things = Helpers.LoadMapFromBytes(text.Bytes)!.Children[0].Children
                .Select(element => (Id: element.GetValue("Id")!, Cell: new GridCell(element.GetValue("Position"))))
                .Select(thing => (thing.Id, thing.Cell, Data: MapObjectDataScript.OfTemplate(thing.Id)))
                .ToList();
            var tall = things.Where(thing => thing.Data is { IsSightBlocker: true, Type: not MapObjectType.Wall });
            // A tall prop can itself be the hidden thing, but does not match itself, as its offset
            // is 0. Things without template data are passed over.
            hidden.AddRange(
                from prop in tall
                from thing in things
                where thing.Data is { } data && StandsOrIsUsed(data)
                    && thing.Cell.X - prop.Cell.X is var back and (1 or 2) && prop.Cell.Y - thing.Cell.Y == back
                select $"{text.Name}: {Name(thing.Id)} at {thing.Cell} behind {Name(prop.Id)} at {prop.Cell}");
        }

        Assert.Empty(hidden);

        static string Name(string path) => path.Split('/')[^1];

        // Traps lie hidden anyway, and wall hangings and floor stains are drawn flat.
        static bool StandsOrIsUsed(MapObjectDataScript data) => data.Type switch
        {
            MapObjectType.Floor or MapObjectType.Wall or MapObjectType.Trap => false,
            MapObjectType.Decoration => data.IsPathBlocker,
            _ => true,
        };
    }
}
