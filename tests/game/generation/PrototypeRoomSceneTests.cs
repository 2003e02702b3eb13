/*
 * Opens the prototype room scene in a headless game and checks what the room builder lays there,
 * first unasked and then after a press of its button. The host starts with each test instance and
 * is disposed with it.
 */
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

public sealed class PrototypeRoomSceneTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessGame.Start();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_room_builder_lays_every_object_of_the_dead_end_and_a_press_lays_it_again_in_its_place()
    {
        host.Open("TestPrototypeRoom");
        // The builder lays its room within these two steps, before anything is pressed.
        host.Step(2);
        var builder = Scenes.Find<VO2RoomBuilder>()!.SceneObject;
        var first = Assert.Single(builder.Children, child => child.Exists());

        host.Click("Build room");
        host.Step(2);

        // The old room must be gone, not merely joined by a second one.
        Assert.False(first.Exists());
        var room = Assert.Single(builder.Children, child => child.Exists());
        Assert.Equal(160, room.Children.Count);
        var cells = room.Children.Select(child => child.Require<WorldObjectScript>().Cell).ToList();
        Assert.Contains(new GridCell(2, 3, -1), cells);
        Assert.Equal(18 + 15, room.Children.Count(child => child.Require<WorldObjectScript>().Cell.Z == 0
            && child.Require<WorldObjectScript>().Id.Contains("HighWall1")));
    }
}
