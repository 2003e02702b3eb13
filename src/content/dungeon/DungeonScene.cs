namespace Ravenmoor.Content;

/// <summary>The scene in which maps are played. The map itself is added by the loader.</summary>
internal static class DungeonScene
{
    private const float CameraDepth = -100;
    private const int FloatingTexts = 24;

    public static void Register() => Scenes.Register(SceneNames.Game, Build);

    private static void Build()
    {
        // The loader enables the input once the map stands.
        var input = new SceneObject("Input").Add(new InputScript { IsEnabled = false });
        AddSortingLayers(input.SceneObject);
        AddCamera(input);
        AddCursor(input);
        AddFloatingTexts(input);
        AddBackdrop(input.WorldCamera);
        Vignette.AddTo(input.WorldCamera);

        new SceneObject("Presentation").Add<PresentationEventSystem>();
        new SceneObject("Sounds").Add(new CommonGameSounds
        {
            TutorialShowSound = Assets.Sound("Tutorial"),
            Victory = Assets.Sound("Victory"),
            Defeat = Assets.Sound("Defeat"),
        });

        var loader = new SceneObject("Loader").Add(new LoadingGameScript { InputUI = input });
        loader.AdventureGenerator = loader.SceneObject.Add<VO2AdventureCreator>();
        DungeonHud.Build(input, loader, AddPadController());
    }

    private static void AddSortingLayers(SceneObject input)
    {
        var backToFront = Enum.GetValues<SortingLayer>().OrderBy(layer => (int)layer).ToList();
        input.Add(new SortingLayers
        {
            LayerNames = [.. backToFront.Select(layer => layer.ToString())],
            LayerIds = [.. backToFront.Select(layer => (int)layer)],
        });
    }

    private static void AddCamera(InputScript input)
    {
        input.CameraContainer = new SceneObject("Camera Container");
        input.WorldCamera = input.CameraContainer.AddChild("World Camera").At(0, 0, CameraDepth).Add<Camera>();

        // Measured from the floors' roots, a level below where they are drawn. At the top, a unit as tall as the
        // executioner stands on his cell with his bars over his head, and the hover text hangs over him: at the far zoom
        // that text covers the most of the world.
        input.WorldPaddingLeft = input.WorldPaddingRight = 3.5f;
        input.WorldPaddingTop = 8;
        input.WorldPaddingBottom = 2.5f;
    }

    private static void AddCursor(InputScript input)
    {
        input.BlueCursorTexture = Assets.Texture("Dungeon/CursorBlue");
        input.RedCursorTexture = Assets.Texture("Dungeon/CursorRed");
        input.CursorRef = new SceneObject("Cursor");

        // Targeting swaps the texture of this material, so it must not be the one that the picture's users share.
        var frame = input.CursorRef.AddPicture("Dungeon/CursorBlue", SortingLayer.FloorOverlay).Require<Renderer>();
        frame.SharedMaterial = new Material(input.BlueCursorTexture);
        frame.SortingOrder = DrawOrder.Pointer;

        input.DotPathRef = input.SceneObject.Add<WalkDotPathScript>();
        input.DotPathRef.DotGreen = Assets.Material(FloorOverlays.Dot);
        input.DragSpellLineTargetVisual = new SceneObject("Spell Line", isActive: false);
        input.SpellRadiusEffect = new SceneObject("Spell Radius", isActive: false);
    }

    private static void AddFloatingTexts(InputScript input)
    {
        input.TextEffectsPoolUsed = new SceneObject("Floating Texts");
        input.TextEFfectsPoolAvailable = new SceneObject("Spare Floating Texts");
        for (var i = 0; i < FloatingTexts; i++)
        {
            var text = input.TextEFfectsPoolAvailable.AddChild("Floating Text", isActive: false);
            text.Add(new WorldText
            {
                Size = 0.6f,
                Style = FontStyle.Bold,
                Outline = new TextOutline(Color.Black),
                SortingLayer = SortingLayer.Overhead,
                SortingOrder = 1,
            });
            text.Add(new TextEffect { LengthInSeconds = 1.5f });
        }
    }

    // Rooms lie anywhere in the world, so the mist hangs from the camera and drifts against its movement.
    private static void AddBackdrop(Camera camera) => camera.SceneObject
        .AddPicture("Dungeon/Mist", SortingLayer.Background)
        .Add(new ParallaxBlackWalls { ScaleFactor = -0.2f, ScaleFactorY = -0.2f });

    private static InGameControllerPad AddPadController()
    {
        var heroSelector = new SceneObject("Hero Selector");
        heroSelector.AddChild("Backdrop", isActive: false);
        heroSelector.AddChild("Panel", isActive: false);

        var pad = new SceneObject("Pad 1");
        pad.Add<GamepadInput>();
        pad.Add(new GamepadPlayer { CursorRef = pad.AddChild("Cursor", isActive: false) });

        return new SceneObject("Pad Controller")
            .Add(new InGameControllerPad { MultiplayerHeroSelectRoot = heroSelector });
    }
}
