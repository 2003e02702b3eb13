namespace Ravenmoor.Content;

/// <summary>
/// The moor, the gate and the street of Hollowmere, in layers that slide past a fixed camera. The world is measured
/// in the canvas's units here; within a layer, places are given as in the drawings, which are half that size.
/// </summary>
internal static class Panorama
{
    /// <summary>The scale at which a picture or a rig has its size in the panorama.</summary>
    public const float PictureScale = 2 * Sprite.PixelsPerUnit;

    public const float GateX = 900;

    private const float HalfHeight = Theme.VillageHeight / 2;
    private const float GroundLine = -272;
    private const float CameraDepth = -100;

    /// <summary>Brings the castle over the low roof of the smithy when the street has come to its end.</summary>
    private const float CastlePace = 0.195f;

    /// <returns>The layer on which the villagers stand.</returns>
    public static SceneObject Build(VillageUIScript village, VillageScrollerScript scroller)
    {
        village.WorldCamera = new SceneObject("World Camera").At(0, 0, CameraDepth)
            .Add(new Camera { Size = HalfHeight });
        var root = scroller.ScrollVillage = new SceneObject("Panorama").At(0, GroundLine);

        AddHorizon(root);
        scroller.ParticlEffects = AddRavens(root);
        root.AddLayer("Roofs", 0.7f).Paint("Roofs");

        var street = root.AddLayer("Street", 1);
        AddMoor(street);
        village.GateScript =
            AddGate(street).Add(new GateAnimationScript { VillageScoller = scroller, VillageUI = village });
        AddHouses(street);
        scroller.DeadTreeRef = root.AddLayer("Foreground", 1.3f).Paint("DeadTree", -650, 236);
        return street;
    }

    extension(SceneObject parent)
    {
        /// <summary>Adds an empty child at a place of the drawings, y downward, at their scale.</summary>
        public SceneObject AddSpot(string name, float x, float y, float size = 1)
        {
            var spot = parent.AddChild(name).At(2 * x, -2 * y);
            spot.LocalScale = new Vector3(size * PictureScale, size * PictureScale, 1);
            return spot;
        }

        /// <summary>Adds a still picture. Where it is solid paint, the layers behind it are not drawn.</summary>
        public SceneObject Paint(string picture, float x = 0, float y = 0, float size = 1)
        {
            var painted = parent.AddSpot(picture, x, y, size).Show("Village/" + picture);
            painted.Coverage = Coverage.WhereOpaque;
            return painted.SceneObject;
        }

        /// <param name="pace">How fast it slides, where the street has 1.</param>
        private SceneObject AddLayer(string name, float pace) =>
            parent.AddChild(name).Add(new ParallaxEffectScript { HorizontalStrength = pace }).SceneObject;

        private SceneObject Loop(string picture, float x, float y, float seconds, float size = 1)
        {
            Texture[] frames = [.. Assets.Frames("Village/" + picture).Select(frame => frame.Texture)];
            var loop = parent.Paint(picture, x, y, size);

            // Smoke, flames and fireflies hide little, and each of their frames would be read for it.
            loop.Require<Renderer>().Coverage = Coverage.None;
            return loop.Add(new SpriteAnimationScript
            {
                Textures = frames,
                Framerate = frames.Length / seconds,
                Loop = true,
                RandomStartingFrame = true,
            }).SceneObject;
        }
    }

    private static void AddHorizon(SceneObject root)
    {
        root.AddLayer("Sky", 0.175f).Paint("Sky");
        root.AddLayer("Mountains", 0.185f).Paint("Mountains");
        var crag = root.AddLayer("Castle", CastlePace);
        crag.Paint("Tower", 330, -300);
        crag.Paint("Castle", 320, -240);
        root.AddLayer("Hills", 0.32f).Paint("Hills");
    }

    /// <summary>The scroller moves this layer in half screen heights, whatever the camera.</summary>
    private static SceneObject AddRavens(SceneObject root)
    {
        var holder = root.AddChild("Air");
        holder.LocalScale = new Vector3(CastlePace * HalfHeight, 1, 1);
        var air = holder.AddChild("Ravens");
        air.LocalScale = new Vector3(1 / (CastlePace * HalfHeight), 1, 1);

        (float Y, float Size, float Seconds)[] flights =
            [(-420, 0.5f, 37), (-395, 0.36f, 43), (-350, 0.42f, 53), (-455, 0.3f, 61), (-310, 0.62f, 29)];
        for (var index = 0; index < flights.Length; index++)
        {
            var (y, size, seconds) = flights[index];

            // Each starts at another point of the same endless crossing.
            const float edge = 2900;
            var share = (index + 2f) / (flights.Length + 4);
            var (start, turn) = (float.Lerp(-edge, edge, share), seconds * (1 - share));
            var crossing =
                Curve.Through(Ease.Linear, (0, start), (turn, edge), (turn + 0.0001f, -edge), (seconds, start));
            var flight =
                new KeyframeState("Fly", seconds) { Loops = true, Tracks = [new(KeyframeProperty.X, crossing)] };
            air.AddChild("Raven").Add(new KeyframeAnimator { States = [flight] }).SceneObject
                .Loop("FlyingRaven", 0, y, seconds: 0.55f, size);
        }
        return air;
    }

    private static void AddMoor(SceneObject street)
    {
        street.Paint("Moor");
        street.Paint("Street");
        street.Paint("StandingStones", 330, 34);
        street.Loop("Fireflies", -420, 60, seconds: 4);
        street.Loop("Fireflies", 360, 0, seconds: 5);
    }

    /// <returns>The portcullis.</returns>
    private static SceneObject AddGate(SceneObject street)
    {
        street.Paint("Gateway", GateX);
        var portcullis = street.Paint("Portcullis", GateX);
        street.Paint("Gatehouse", GateX);
        street.Loop("Fire", GateX - 112, -142, seconds: 0.8f);
        street.Loop("Fire", GateX + 112, -142, seconds: 0.9f);
        return portcullis;
    }

    private static void AddHouses(SceneObject street)
    {
        (float X, float Y)[] chimneys = [(1596, -356), (2456, -398), (2553, -312), (3437, -336)];
        foreach (var (x, y) in chimneys)
            street.Loop("Smoke", x, y, seconds: 2.4f);

        street.Paint("Oak", 1350, 6, size: 1.1f);
        foreach (var villager in Villagers.All)
            street.Paint(villager.House, villager.X);
        street.Loop("Fire", Villagers.Blacksmith.X - 67, -36, seconds: 0.7f);
        street.Loop("Fireflies", Villagers.Gravedigger.X, -40, seconds: 5);
    }
}
