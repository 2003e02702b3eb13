namespace Ravenmoor.Content;

/// <summary>What effects are put together from. Pictures are named within "Art/Effects".</summary>
internal static class EffectParts
{
    private const string Folder = "Effects/";

    public static SceneObject AddStill(
        this SceneObject parent, string picture, SortingLayer layer = SortingLayer.Effects, Shader? shader = null) =>
        parent.AddPicture(Folder + picture, layer, shader);

    /// <summary>Adds a child that plays its frames by itself in the given time, however many there are.</summary>
    public static SpriteAnimationScript AddFrames(
        this SceneObject parent, string picture, float seconds, SortingLayer layer = SortingLayer.Effects)
    {
        Texture[] frames = [.. Assets.Frames(Folder + picture).Select(frame => frame.Texture)];
        return parent.AddStill(picture, layer)
            .Add(new SpriteAnimationScript { Textures = frames, Framerate = frames.Length / seconds });
    }

    public static SpriteAnimationScript AddLoop(this SceneObject parent, string picture, float seconds)
    {
        var animation = parent.AddFrames(picture, seconds);
        animation.Loop = true;
        return animation;
    }

    /// <summary>Adds a pool of coloured light that flares up on the floor and dies away.</summary>
    /// <param name="parent">The effect, whose origin is on the floor.</param>
    /// <param name="rgb">The colour of the light.</param>
    /// <param name="tiles">How wide the pool is.</param>
    /// <param name="seconds">How long it lasts.</param>
    public static void AddFlare(this SceneObject parent, int rgb, float tiles, float seconds)
    {
        var light = Color.FromRgb(rgb);
        parent.AddStill("Flare", SortingLayer.FloorOverlay, Shader.Additive).Animate(
            seconds,
            Track(KeyframeProperty.Red, (0, light.R)),
            Track(KeyframeProperty.Green, (0, light.G)),
            Track(KeyframeProperty.Blue, (0, light.B)),
            Track(KeyframeProperty.Alpha, (0, 0), (0.15f * seconds, 1), (0.5f * seconds, 0.7f), (seconds, 0)),
            Track(KeyframeProperty.Scale, (0, 0.5f * tiles), (0.25f * seconds, tiles)));
    }

    /// <summary>Plays tracks once, whenever the object is switched on.</summary>
    public static SceneObject Animate(this SceneObject target, float seconds, params KeyframeTrack[] tracks) =>
        target.Add(new KeyframeAnimator { States = [new KeyframeState("Play", seconds) { Tracks = tracks }] })
            .SceneObject;

    /// <summary>A track that eases from each key to the next.</summary>
    public static KeyframeTrack Track(KeyframeProperty property, params (float Time, float Value)[] keys) =>
        new(property, Curve.Through(Ease.InOut, keys));
}
