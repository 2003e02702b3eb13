/*
 * Plays a dungeon of five linked rooms and checks the automap drawn from it: where rooms are laid,
 * how they are saved and restored, how exits and passages are found, what the party has revealed,
 * and how the editor moves the boxes. Rooms that share a digit in the plan are joined by a
 * passage. The expected lists follow the plan's order of rooms: Hall, North, South, Passage, End.
 */
namespace Ravenmoor.Game.Tests;

public sealed class AutomapTests : HudFixture
{
    /// <summary>A hall with two exits on its lower left side, and a passage of two rooms to its upper right.</summary>
    private const string Plan = """
        rooms:
          Hall:
            grid: |
              .....
              1....
              ....3
              ..@..
              2....
              .....
          North:
            grid: |
              ...
              ..1
              ...
          South:
            grid: |
              ...
              ..2
              ...
          Passage:
            grid: |
              ....
              3..4
              ....
          End:
            grid: |
              ...
              4..
              ...
        """;

    /// <summary>
    /// Each test starts with the party in the Hall, where the plan has its @ sign.
    /// </summary>
    public AutomapTests() => Play(Plan, "Barbarian");

    private GameMap Map => Hud.GameMap.Map;

    private IEnumerable<MapRoomData> Rooms => Map.AreaToRoomDictionary.Values;

    [Fact]
    public void TheAutomaticLayoutSetsNeighboursOnOneSideNextToEachOther()
    {
        Map.Refresh();

        // The Hall has two exits on its left side, so it is made two cells high and each neighbour
        // there gets a cell of its own: North at -1,0 and South at -1,1.
        Assert.Equal(["Hall 0,0 1x2", "North -1,0 1x1", "South -1,1 1x1", "Passage 1,0 1x1", "End 2,0 1x1"], Layout());
        Assert.Equal(4, Map.RoomPaths.Count);
        Assert.Equal(25, Map.Root.LocalAngles.Z);
    }

    [Fact]
    public void ASavedLayoutComesBackAndADamagedRoomIsSkipped()
    {
        Map.Refresh();
        var saved = Map.SaveAsXml()!;
        // Child 2 is South and child 4 is End. A location of 1.5 is no whole cell and a missing
        // SizeX gives no size, so both rooms fall back to 0,0 and 1x1 while the others keep their
        // saved places.
        saved.Children[2].Replace("LocationY", "1.5");
        saved.Children[4].Remove("SizeX");

        Map.MakeFromXml(saved);

        Assert.Equal(["Hall 0,0 1x2", "North -1,0 1x1", "South 0,0 1x1", "Passage 1,0 1x1", "End 0,0 1x1"], Layout());

        // Each passage is found from the later of its rooms, when the earlier one has its exits.
        var order = Rooms.ToList();
        Assert.Equal(4, Map.RoomPaths.Count);
        Assert.All(Map.RoomPaths, path => Assert.True(order.IndexOf(path.A) > order.IndexOf(path.B)));
    }

    [Fact]
    public void ArrowsInARowMakeExitsOfThreeAtMost()
    {
        var end = Room("End");
        // Copies one, two and three cells from the first arrow make a row of four, which is split
        // into an exit of three and an exit of one.
        var arrow = end.ArrowExits[0].SceneObject;
        foreach (var step in new[] { 1, 2, 3 })
            arrow.Clone(end.Area).Require<WorldObjectScript>().Y += step;

        // Rebuilding the map from its own save makes it read the arrows again, with the copies
        // among them.
        Map.MakeFromXml(Map.SaveAsXml()!);

        Assert.Equal([3, 1], Room("End").UniqueExits.Select(exit => exit.Arrows.Count));
        Assert.Equal([0, 1], Room("End").UniqueExits.Select(exit => exit.OrderIndex));
        Assert.Equal(2, Room("End").MaxVerticalExits);
    }

    [Fact]
    public void AnArrowShowingNoVariationLeadsNowhere()
    {
        var saved = Map.SaveAsXml()!;
        // With no active variation the arrow has no direction, so its exit matches no other and
        // one of the four paths is lost.
        Room("End").ArrowExits[0].Require<WorldObjectScript>().Active = null!;

        Map.MakeFromXml(saved);

        Assert.Equal(WorldObjectFacingOrientationId.None, Room("End").UniqueExits[0].Direction);
        Assert.DoesNotContain(Map.RoomPaths, path => path.A == Room("End") || path.B == Room("End"));
        Assert.Equal(3, Map.RoomPaths.Count);
    }

    [Fact]
    public void RoomsAreRevealedAsThePartyComesNear()
    {
        // The room the party is in shows fully, its neighbours faintly, and End, two passages
        // away, not at all. Entering the Passage reveals End faintly and dims nothing.
        Assert.Equal([1, 0.4f, 0.4f, 0.4f, 0], Strengths());

        Map.OnRoomExplored(Room("Passage").Area);

        Assert.Equal([1, 0.4f, 0.4f, 1, 0.4f], Strengths());
        Assert.Equal(Room("Passage").Visual!.Rect.AnchoredPosition, Map.PartyLocation!.Rect.AnchoredPosition);
    }

    [Fact]
    public void TheViewOpensOnThePartyAndFollowsADrag()
    {
        Map.OnRoomExplored(Room("End").Area);
        Click("Controls/Map");
        var middle = Host.ScreenBoundsOf(Hud.GameMap.SceneObject).Center;
        // The marker must stand in the middle of the popup, to a tenth of a pixel, before the drag
        // can be measured from there.
        Assert.Equal(0, Vector2.Distance(middle, Host.ScreenBoundsOf(Map.PartyLocation!).Center), 0.1f);

        var pull = new Vector2(120, -60);
        Host.Drag(middle, middle + pull);

        Assert.Equal(0, Vector2.Distance(middle + pull, Host.ScreenBoundsOf(Map.PartyLocation!).Center), 0.1f);
    }

    [Fact]
    public void BoxesAndBarsFollowTheEditor()
    {
        Map.Refresh();
        var label = UIControlLibrary.CreateText(null, "Selection");
        var editor = new SceneObject().Add(new GameMapEditor { Map = Map, SelectedAreaText = label });
        var (end, bar) = (Room("End").Visual!, Map.RoomPaths[^1].PathVisual!.Rect);
        // Cells lie 92 apart, so the Passage is centred at 92 and End at 184. The bar between them
        // sits halfway, at 138.
        Assert.Equal((92f + 46, 50f), (bar.AnchoredPosition.X, bar.Size.X));

        editor.Select(Room("Hall").Visual!, addOperator: false);
        // Without the add operator this selection replaces the Hall, which therefore must not move
        // with End.
        editor.Select(end, addOperator: false);
        editor.MoveRight();
        editor.ResizePlusX();

        // The box keeps the name it was made with; the label tells where it lies now.
        Assert.Equal("End - X:2Y: 0", end.Name);
        Assert.Equal("End - X: 3, Y: 0", label.Require<UIText>().Text);
        Assert.Equal(0, Room("Hall").LocationX);
        // End now covers cells 3 and 4, centred at 276 and 368, so its box is centred at 322.
        Assert.Equal((new Vector2(3 * 92 + 46, 0), new Vector2(176, 80)), (end.Rect.AnchoredPosition, end.Rect.Size));
        // The bar still runs to End's first cell: halfway between 92 and 276 is 184, and it is 92
        // longer than before. Widening the box does not change it.
        Assert.Equal((92f + 46 + 46, 50f + 92), (bar.AnchoredPosition.X, bar.Size.X));
    }

    [Fact]
    public void InTheEditorThePartyMarkerStaysOnTheStartRoom()
    {
        var label = UIControlLibrary.CreateText(null, "Selection");
        var editor = new SceneObject().Add(new GameMapEditor { Map = Map, SelectedAreaText = label });
        var hall = Room("Hall").Visual!;

        editor.Select(hall, addOperator: false);
        editor.MoveDown();
        editor.MoveLeft();

        Assert.Equal(hall.Rect.AnchoredPosition, Map.PartyLocation!.Rect.AnchoredPosition);
        // Without this the test would also pass if neither the room nor the marker had moved.
        Assert.NotEqual(Vector2.Zero, hall.Rect.AnchoredPosition);
    }

    private MapRoomData Room(string name) => Map.GetRoomWithName(name)!;

    private IEnumerable<string> Layout() =>
        Rooms.Select(room => $"{room.Area.Name} {room.LocationX},{room.LocationY} {room.SizeX}x{room.SizeY}");

    /// <summary>How strongly each room's box shows in the open popup.</summary>
    private List<float> Strengths()
    {
        // The popup must be open while the boxes are read, so the list is filled before Close is
        // clicked. A box that is switched off counts as 0.
        Click("Controls/Map");
        var boxes = Rooms.Select(room => room.Visual!);
        List<float> strengths = [.. boxes.Select(box => box.IsActive ? box.Require<Picture>().Color.A : 0)];
        Click("Close");
        return strengths;
    }
}
