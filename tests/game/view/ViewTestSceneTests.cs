/*
 * Opens the room test scene headlessly and checks its three areas, the world objects in each, and
 * that the active area follows the selected hero.
 */
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

public sealed class ViewTestSceneTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessGame.Start();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_walkabout_lays_three_rooms_and_tab_from_the_last_hero_comes_back_to_the_first_and_its_room()
    {
        host.Open("TestRooms");
        host.Step(2);
        var rooms = Scenes.Find<DungeonRoomsScript>()!;
        var areas = rooms.RootScene.Children;
        Assert.Equal(["Area 1", "Area 2", "Area 3"], areas.Select(area => area.Name));
        // Characters are left out of the counts, so a hero standing in an area does not change its
        // number.
        Assert.Equal([9, 15, 16], areas.Select(area => area.Children.Count(child => child.Get<WorldObjectScript>() is not null
            && !rooms.Characters.Contains(child))));

        host.Press(Key.Digit3);
        host.Step();
        Assert.Equal([false, false, true], areas.Select(area => area.IsActive));

        // The presses pass heroes 1 and 2 and wrap to 0, which must bring back Area 1 after key 3
        // had shown Area 3.
        foreach (var hero in (int[])[1, 2, 0])
        {
            host.Press(Key.Tab);
            host.Step();
            Assert.Same(rooms.Characters[hero], rooms.SelectedCharacter);
        }
        Assert.Equal([true, false, false], areas.Select(area => area.IsActive));
    }
}
