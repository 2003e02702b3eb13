/*
 * Checks the generated rooms as plain data, with no scene opened, down to the order of the objects
 * in the entrance room.
 */
namespace Ravenmoor.Game.Tests;

public sealed class PrototypeRoomTests
{
    [Fact]
    public void The_dead_end_holds_its_rectangles_in_order_with_an_arrow_over_the_way_in()
    {
        var dungeon = new SceneObject("Generator").Add<VO2DungeonGenerator>();
        dungeon.Generate();
        // A second run must replace the rooms of the first; were they added, the count below would
        // be four.
        dungeon.Generate();
        var room = dungeon.Rooms[0];

        Assert.Equal(2, dungeon.Rooms.Count);
        Assert.Equal(VO2RoomTypeId.Entrance, room.RoomType);
        Assert.Equal(160, room.RoomContents.Count);
        Assert.Equal(VO2RoomSpecificObjectId.LargeBlackBottomWall, room.RoomContents[0].SpecificId);
        // Two objects share the cell (0, 4), and the floor must come before the arrow.
        var atEntry = room.RoomContents.Where(item => (item.X, item.Y) == (0, 4)).ToList();
        Assert.Equal([VO2RoomObjectId.WalkableFloor, VO2RoomObjectId.FloorArrow], atEntry.Select(item => item.Id));
        Assert.Equal(WorldObjectFacingOrientationId.BottomLeft, atEntry[1].Orientation);
        Assert.Equal(15, room.RoomContents.Count(item => item.Direction == VO2Direction.Vertical));
    }
}
