namespace Ravenmoor.Content;

/// <summary>Developer scenes that try out the dungeon and map generators. No menu leads to them.</summary>
internal static class GeneratorScenes
{
    public const string LinkedRooms = "TestLinkedRooms";

    /// <summary>Looks down on the cubes at a slant, from their south-west.</summary>
    private static readonly Vector3 SlantedView = new(35, -30, 0);

    /// <summary>Where the starting rooms of most linked-rooms dungeons come to lie once drawn.</summary>
    private static readonly Vector3 StartingArea = new(14, 0, 12);

    private const float CameraDistance = 60;

    public static void Register()
    {
        Scenes.Register(LinkedRooms, BuildLinkedRooms);
    }

    private static void BuildLinkedRooms()
    {
        new SceneObject("Visualizer").Add(new RandomDungeonGeneratorVisualizerScript
        {
            Root = new SceneObject("Cubes"), WhiteTexture = Texture.White, DrawShader = Shader.Solid,
        });
        var camera = new SceneObject("Camera") { Angles = SlantedView };
        camera.Position = StartingArea - Vector3.TransformNormal(Vector3.UnitZ, camera.WorldMatrix) * CameraDistance;
        camera.Add<Camera>().Background = Color.FromRgb(0x1B1A22);
        camera.Add<RandomDungeonGeneratorFPSCameraScript>();

        var canvas = Controls.NewCanvas("Interface");
        canvas.Add<RandomDungeonGeneratorUiScript>();
        var button = canvas.Add<RandomDungeonGeneratorButtonScript>();
        canvas.AddButton("New dungeon", button.Generate).Place(Anchor.TopLeft, 30, 30);
    }
}
