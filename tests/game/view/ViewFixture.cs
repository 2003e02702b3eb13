/*
 * Gives the view tests a headless engine and the parts they share: complete views, holders for
 * mesh generators, a dungeon input with its camera, and comparisons with a tolerance. The test
 * runner makes a new instance for each test, so each has its own Host, while settings and the
 * resource library are static and carry over. Disposal stops the engine first and then calls
 * TearDown.
 */
namespace Ravenmoor.Game.Tests;

/// <summary>A running engine, and small hand-made views that need no content.</summary>
public abstract class ViewFixture : IDisposable
{
    protected ViewFixture() => GameHardwareSettingsDedicated.Instance.GrayscaleShader = true;

    protected HeadlessHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        TearDown();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Runs after Host is disposed, so an override should touch only static state.
    /// </summary>
    protected virtual void TearDown()
    {
    }

    /// <summary>A view on a cell with one unit-square variation for each facing.</summary>
    protected static WorldObjectScript View(MapObjectType type, GridCell cell = default, SceneObject? parent = null)
    {
        // The root stays inactive until its variations, cell and position are set, and is switched
        // on last so that it comes alive complete.
        var root = new SceneObject($"{type}", parent, isActive: false);
        var view = root.Add(new WorldObjectScript { AllowIntersectionTest = true, Layer = MapLayerId.Units });
        root.Add(new MapObjectDataScript { Type = type });
        view.MapObjectRef = new MapObject { Type = type, Position = cell, PrefabInstanceRef = root };
        // The first value is None, which has no picture and so gets no variation.
        view.Variations = [.. Enum.GetValues<WorldObjectFacingOrientationId>().Skip(1).Select(AddFacing)];
        view.Activate(0);
        Helpers.SetObjectPosition(cell.X, cell.Y, cell.Z, root);
        root.IsActive = true;
        return view;

        SceneObject AddFacing(WorldObjectFacingOrientationId facing)
        {
            var variation = root.AddChild($"{facing}");
            variation.Add(new OrientationScript { FacingDirection = facing });
            // A material for each variation keeps a change to one from showing on the others.
            variation.Add(new MeshRenderer { SharedMaterial = new Material() });
            variation.Add<BoxCollider>();
            return variation;
        }
    }

    protected static T Generator<T>(T generator)
        where T : Component
    {
        var holder = new SceneObject();
        // The generator is added last because it puts its mesh into the filter and the collider
        // beside it.
        holder.Add<MeshFilter>();
        holder.Add<MeshRenderer>();
        holder.Add<MeshCollider>();
        return holder.Add(generator);
    }

    /// <summary>The dungeon's input and camera, disabled as they are while a map loads.</summary>
    protected static InputScript DungeonInput()
    {
        const string Indicator = "Prefabs/Misc/WalkableFloodIndicator";
        if (ResourceLibrary.LoadTemplate(Indicator) is null)
            ResourceLibrary.RegisterTemplate(Indicator, _ => { });

        var holder = new SceneObject("Input");
        // The layers are listed from lowest to highest, the order that picking compares them by.
        holder.Add<SortingLayers>().LayerIds = [.. Enum.GetValues<SortingLayer>().Cast<int>().Order()];
        var camera = new SceneObject("Camera") { Position = new Vector3(0, 0, -100) }.Add<Camera>();
        var input = holder.Add(new InputScript { IsEnabled = false, WorldCamera = camera });
        camera.Size = 5;
        return input;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 2e-5f, $"Expected {expected}, not {actual}");

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        AssertNear(expected.WithZ(0), actual.WithZ(0));
}
