namespace Ravenmoor.Content;

/// <summary>
/// What the movies are put together from. The frame is 1366 by 768 round its middle, and y runs downward, as in the
/// drawings.
/// </summary>
internal static class Film
{
    private const float FrameHeight = 768;
    private const float FrameWidth = 1366;
    private const float CutSeconds = 0.45f;

    /// <summary>How a layer stands at one moment.</summary>
    public static MovieKey Key(
        float time, float x = 0, float y = 0, float scale = 1, float alpha = 1, float angle = 0) =>
        new(time, new Vector2(x, -y), alpha, scale, angle);

    extension(SceneObject parent)
    {
        /// <summary>Adds a screen as high as the canvas, with black to either side of it.</summary>
        /// <returns>The player, on the screen's object, and the frame that takes the shots.</returns>
        public (MoviePlayer Player, SceneObject Frame) AddScreen(string soundtrack, float seconds)
        {
            const float enlargement = Theme.HudHeight / FrameHeight;
            var screen = parent.AddChild("Screen").Place(Anchor.Top, 0, 0, FrameWidth * enlargement, Theme.HudHeight);
            var sound = screen.Add(new SoundSource { Clip = Assets.Sound(soundtrack) });
            var frame = screen.AddMask("Mask").AddChild("Frame").Place(Anchor.Center, 0, 0, FrameWidth, FrameHeight);
            return (screen.Add(new MoviePlayer { Length = seconds, Sound = sound }), frame.Scaled(enlargement));
        }

        /// <summary>Adds a group whose keys are the camera's movement.</summary>
        public SceneObject AddShot(string name, params MovieKey[] keys) =>
            parent.AddChild(name).Place(Anchor.Center, 0, 0, 0, 0).Moving(keys);

        /// <summary>Adds a picture by the origin of its drawing.</summary>
        public SceneObject AddScenery(string picture, float x = 0, float y = 0, float scale = 1)
        {
            var sprite = Assets.Picture(picture);
            var layer = parent.AddChild(ResourceLibrary.NameOf(picture))
                .Place(Anchor.Center, x, y, sprite.Size.X, sprite.Size.Y).Scaled(scale);
            layer.Rect.Pivot = sprite.Pivot;
            return layer.Add(new Picture { Sprite = sprite, IsHitTarget = false }).SceneObject;
        }

        public SceneObject AddScenery(string picture, params MovieKey[] keys) =>
            parent.AddScenery(picture, 0).Moving(keys);

        /// <summary>Shows a picture for the blink of an eye at each of the moments.</summary>
        public void AddFlashes(string picture, float x, float y, float scale, params float[] moments)
        {
            foreach (var at in moments)
            {
                parent.AddScenery(picture,
                    Key(at, x, y, scale), Key(at + 0.1f, x, y, scale, alpha: 0.3f),
                    Key(at + 0.16f, x, y, scale), Key(at + 0.6f, x, y, scale, alpha: 0));
            }
        }

        /// <summary>Hides the change from one shot to the next behind a moment of one colour.</summary>
        public void AddCut(float at, Color color, float seconds = CutSeconds) => parent.AddChild("Cut")
            .Place(Anchor.Center, 0, 0, FrameWidth, FrameHeight)
            .Moving(Key(at - seconds, alpha: 0), Key(at - 0.05f), Key(at + 0.05f), Key(at + seconds, alpha: 0))
            .Add(new Picture { Color = color, IsHitTarget = false });

        private SceneObject Moving(params MovieKey[] keys) =>
            parent.Add(new MovieLayer { Keys = [.. keys] }).SceneObject;
    }
}
