/*
 * Drives the dungeon generator scenes in a headless game, through button clicks, wheel turns and
 * direct calls, and checks that a new dungeon fully replaces the last and that the camera zoom
 * stops at its limit. Scene changes and input are followed by host steps before the result is
 * read.
 */
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

public sealed class GeneratorSceneTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessGame.Start();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_new_linked_rooms_dungeon_replaces_the_cubes_of_the_last()
    {
        host.Open("TestLinkedRooms");
        host.Step(2);
        var cubes = Scenes.FindObject("Cubes")!;
        // Copied into a list of its own, because the children of the container change when the new
        // dungeon is made.
        List<SceneObject> first = [.. cubes.Children];

        host.Click("New dungeon");
        host.Step(2);

        Assert.True(first.Count > 100, $"only {first.Count} cubes");
        Assert.DoesNotContain(first, cube => cube.Exists());
        Assert.NotEmpty(cubes.Children);
        // At least one cube must be clearly red: strong in red and weak in green.
        Assert.Contains(cubes.Children, cube => cube.Get<MeshRenderer>()!.Material.Color.R > 0.5f
            && cube.Get<MeshRenderer>()!.Material.Color.G < 0.2f);
    }

    [Fact]
    public void A_new_room_chain_takes_the_place_of_the_last_at_once()
    {
        var generator = new SceneObject("Generator").Add(new GeneratorScript { Shader = Shader.Solid });

        generator.GenerateNew();
        // Called twice with no frame between, so rooms of the first call may not linger until the
        // next step. A leftover would repeat a name and break the unbroken run from Room 0 that is
        // checked below.
        generator.GenerateNew();

        var rooms = generator.SceneObject.Children;
        Assert.NotEmpty(rooms);
        Assert.Equal(Enumerable.Range(0, rooms.Count).Select(index => "Room " + index), rooms.Select(room => room.Name));
        Assert.DoesNotContain(rooms, room => room.IsDestroyed);
    }

    [Fact]
    public void The_linked_rooms_camera_zooms_in_with_the_wheel_down_to_a_quarter_of_the_screen()
    {
        host.Open("TestLinkedRooms");
        host.Step(2);
        var camera = Scenes.Find<RandomDungeonGeneratorFPSCameraScript>()!;
        var screenUnits = Screen.Height / 100f;

        // One notch moves the zoom by a sixth of the screen height. From 0.3 that would give about
        // 0.13, so the zoom stops at 0.25; the notch back then leads from 0.25 to about 0.42.
        camera.CameraZoomNext = screenUnits * 0.3f;
        InputFeed.TurnWheel(1);
        host.Step();
        Assert.Equal(screenUnits * 0.25f, camera.CameraZoomNext, 3);

        InputFeed.TurnWheel(-1);
        host.Step();
        Assert.Equal(screenUnits * (0.25f + 1 / 6f), camera.CameraZoomNext, 3);
    }
}
