/*
 * Checks that the camera can scroll far enough for the highest and lowest units of a room to stand
 * clear of the HUD, in two rooms and at three zoom levels. Each case scrolls to the upper unit and
 * compares it with the hover text, then to the lower one and compares it with the bottom bar. Both
 * plans must name their units Far and Near, since the test finds them by those names.
 */
namespace Ravenmoor.Game.Tests;

public sealed class CameraMarginTests : HudFixture
{
    // The sorcerer's star room, with a shaman as high as a unit stands in it, and a large hall with the tallest of the
    // monsters on its highest cell. Each has a monster on its lowest cell.
    private const string StarRoom = """
        tileset: DarkCastle
        legend:
          s: { is: OrcShaman, name: Far }
          Q: { is: OrcKrusher, name: Near }
          =: FloorPattern
          x: [FloorPattern, Orb]
          L: { is: Lever, name: StarLever }
          C: Crystal
          O: Obelisk
          B: Brazier
          S: Statue
          W: Werewolf
        rooms:
          Orrery:
            grid: |
              C.O.L.OsC
              .........
              ...===.@.
              ...=x=...
              ...===...
              .W.......
              BQ.S..S.B
        """;

    private const string Hall = """
        legend: { s: { is: OrcExecutioner, name: Far }, Q: { is: OrcKrusher, name: Near } }
        rooms:
          Hall:
            grid: |
              .............s
              ..............
              ..............
              ..............
              ......@.......
              ..............
              ..............
              ..............
              ..............
              ..............
              ..............
              Q.............
        """;

    public static TheoryData<string, int> RoomsAndZooms =>
        new() { { StarRoom, 0 }, { StarRoom, 1 }, { StarRoom, 2 }, { Hall, 0 }, { Hall, 1 }, { Hall, 2 } };

    [Theory]
    [MemberData(nameof(RoomsAndZooms))]
    public void TheCameraBringsTheFarthestUnitsClearOfTheHoverTextAndTheBar(string plan, int zoomLevel)
    {
        Play(plan, "Barbarian");
        var input = InputScript.Singleton;
        // The array is filled from the old values before the assignment, so level 1 leaves the
        // default as it was.
        input.DefaultZoomMultiplier =
            new[] { input.CloseZoomMultiplier, input.DefaultZoomMultiplier, input.FarZoomMultiplier }[zoomLevel];
        Host.RunFor(2);
        var (top, bottom) = (Game["Far"], Game["Near"]);

        var view = ScrollAllTheWayTo(top, upwards: true);
        var plate = Host.ScreenBoundsOf(Hud.QuickTooltip);
        // The name on screen proves that the hover text is showing this unit, so the plate just
        // measured is the one that could cover him.
        Assert.Contains(top.DisplayName, Host.VisibleLabels.Select(label => label.Text));
        Assert.True(view.Max.Y < plate.Y, $"At zoom {zoomLevel} the far monster reaches {view.Max.Y}, the plate {plate.Y}.");

        view = ScrollAllTheWayTo(bottom, upwards: false);
        var bar = Host.ScreenBoundsOf(Hud.RealBottomBar.Parent!);
        // Y grows upwards on screen, so his feet must be above the top of the bar.
        Assert.True(view.Y > bar.Max.Y, $"At zoom {zoomLevel} the near monster stands at {view.Y}, the bar reaches {bar.Max.Y}.");
    }

    /// <summary>
    /// Scrolls as far as the camera goes towards a unit, puts the cursor on him, and returns his figure's box on screen.
    /// </summary>
    private Box ScrollAllTheWayTo(MapObject unit, bool upwards)
    {
        var input = InputScript.Singleton;
        // A target 1000 up or down lies far outside the room, so the camera stops at its own
        // limit, which is what the test measures.
        input.ScrollTo(new Vector2(unit.PrefabInstanceRef.Position.X, upwards ? 1000 : -1000), zoom: null);
        Host.RunFor(2);
        // The screen point depends on the camera, so it is taken only after the scrolling has
        // ended.
        Host.Click(Game.ScreenPointOf(unit.Position));
        Host.RunFor(0.3f);

        var camera = input.WorldCamera;
        // Joins the bounds of the unit's renderers into one box and passes over those with no
        // height. At least one must remain, or Aggregate throws.
        var box = unit.PrefabInstanceRef.GetAllInDescendants<Renderer>()
            .Select(renderer => renderer.Bounds)
            .Where(bounds => bounds.Size.Y > 0)
            .Aggregate((all, one) => all.Union(one));
        var (low, high) = (camera.WorldToScreen(box.Min), camera.WorldToScreen(box.Max));
        return new Box(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }
}
