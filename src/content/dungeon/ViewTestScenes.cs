/*
 * Registers three scenes by name and leaves the building of their objects to the callbacks. One
 * pairs a camera with the rooms script; the other two lay the same yard of floor and hang the
 * script under trial on the camera's object.
 */
namespace Ravenmoor.Content;

/// <summary>Developer scenes that try out the view. No menu leads to them.</summary>
internal static class ViewTestScenes
{
    private const int YardSize = 6;

    public static void Register()
    {
        Scenes.Register("TestRooms", () =>
        {
            var camera = AddCamera(3.2f, 1.6f);
            camera.SceneObject.Add(new DungeonRoomsScript { DefaultCamera = camera });
        });

        Scenes.Register("TestFadeIn", () =>
        {
            AddYard();
            AddCamera(0, 1).SceneObject.Add<ExperimentBastionScript>();
        });

        Scenes.Register("TestBlur", () =>
        {
            AddYard();
            AddCamera(0, 1).SceneObject.Add<RTTestScript>();
        });
    }

    private static Camera AddCamera(float x, float y) => new SceneObject("Camera").At(x, y, -100).Add<Camera>();

    private static void AddYard()
    {
        var yard = new SceneObject("Yard");
        var floor = ResourceLibrary.Require<SceneObject>("Prefabs/FinalEnviroment/Floor");
        for (var cell = 0; cell < YardSize * YardSize; cell++)
        {
            // Rows fill from the bottom. Cell 8 gives row 1 and column 2, which lands at (-1, -2),
            // so the yard runs from -3 to 2 on both axes.
            var (y, x) = Math.DivRem(cell, YardSize);
            Helpers.SetObjectPosition(x - YardSize / 2, y - YardSize / 2, -1, floor.Clone(yard));
        }
    }
}
