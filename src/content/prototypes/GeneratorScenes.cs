/*
 * Builds three scenes for watching generators at work: linked rooms, a chain of rooms and one
 * prototype room. Register ties each scene's name to the method that builds it. Each method sets
 * up its generating scripts, a camera and a canvas with a button that generates anew. The room
 * chain and the prototype room also generate once as their last step, so they open with something
 * drawn.
 */
namespace Ravenmoor.Content;

/// <summary>Developer scenes that try out the dungeon and map generators. No menu leads to them.</summary>
internal static class GeneratorScenes
{
    public const string LinkedRooms = "TestLinkedRooms";
    public const string RoomChain = "TestRoomChain";
    public const string PrototypeRoom = "TestPrototypeRoom";

    /// <summary>Looks down on the cubes at a slant, from their south-west.</summary>
    private static readonly Vector3 SlantedView = new(35, -30, 0);

    /// <summary>Where the starting rooms of most linked-rooms dungeons come to lie once drawn.</summary>
    private static readonly Vector3 StartingArea = new(14, 0, 12);

    private const float CameraDistance = 60;

    public static void Register()
    {
        Scenes.Register(LinkedRooms, BuildLinkedRooms);
        Scenes.Register(RoomChain, BuildRoomChain);
        Scenes.Register(PrototypeRoom, BuildPrototypeRoom);
    }

    /// <summary>The prototype's dead end, built from its templates without a map, round the origin.</summary>
    private static void BuildPrototypeRoom()
    {
        var builder = new SceneObject("Room Builder").Add<VO2RoomBuilder>();
        // Left unrotated and set back 100 units along Z, this camera faces the room head-on,
        // unlike the slanted ones of the other two scenes.
        var camera = new SceneObject("Camera").At(3.5f, 0.5f, -100).Add<Camera>();
        (camera.Background, camera.Size) = (Color.FromRgb(0x1B1A22), 12);
        var canvas = Controls.NewCanvas("Interface");
        canvas.AddButton("Build room", builder.BuildRoom).Place(Anchor.TopLeft, 30, 30);
        builder.BuildRoom();
    }

    private static void BuildRoomChain()
    {
        var generator = new SceneObject("Generator").Add(new GeneratorScript { Shader = Shader.Solid });
        AddSlantedCamera(new Vector3(0, 4, 0), size: 14);
        var canvas = Controls.NewCanvas("Interface");
        canvas.AddButton("New dungeon", generator.GenerateNew).Place(Anchor.TopLeft, 30, 30);
        generator.GenerateNew();
    }

    private static void BuildLinkedRooms()
    {
        new SceneObject("Visualizer").Add(new RandomDungeonGeneratorVisualizerScript
        {
            Root = new SceneObject("Cubes"),
            WhiteTexture = Texture.White,
            DrawShader = Shader.Solid,
        });
        AddSlantedCamera(StartingArea).SceneObject.Add<RandomDungeonGeneratorFPSCameraScript>();

        var canvas = Controls.NewCanvas("Interface");
        canvas.Add<RandomDungeonGeneratorUiScript>();
        var button = canvas.Add<RandomDungeonGeneratorButtonScript>();
        // The button calls the script added to the canvas just above, not the visualizer; this
        // method itself starts no generation.
        canvas.AddButton("New dungeon", button.Generate).Place(Anchor.TopLeft, 30, 30);
    }

    private static Camera AddSlantedCamera(Vector3 lookingAt, float size = 5)
    {
        var camera = new SceneObject("Camera") { Angles = SlantedView };
        // Turning the Z axis by the camera's matrix gives the direction it looks in, and stepping
        // back 60 units along that direction keeps lookingAt in the middle of the view. The angles
        // must be set before this, because the matrix carries them. The position need not be,
        // since TransformNormal ignores translation.
        camera.Position = lookingAt - Vector3.TransformNormal(Vector3.UnitZ, camera.WorldMatrix) * CameraDistance;
        var view = camera.Add<Camera>();
        (view.Background, view.Size) = (Color.FromRgb(0x1B1A22), size);
        return view;
    }
}
