namespace RavenmoorSilverlight;

/// <summary>Flips through a list of textures on its object's renderer, once or in a loop.</summary>
public sealed class SpriteAnimationScript : Component
{
    /// <summary>Loops start up to this many seconds per frame out of phase, so that torches do not march.</summary>
    private const float PhaseStep = 1 / 60f;

    public Texture[] Textures = [];

    /// <summary>The frame shown, as a fractional index.</summary>
    public float CurrentTexture;

    public float Framerate = 10;
    public bool RandomStartingFrame;
    public bool Loop;
    public float StartTime;
    public int RandomOffset;
    public Vector3 RandomMaxScale = Vector3.One;
    public Vector3 RandomMinScale = Vector3.One;
    public bool RandomFlipX;

    /// <summary>Waits for <see cref="Play"/> instead of starting by itself.</summary>
    public bool ManualPlay;

    public bool IsPlaying;

    /// <summary>When these two differ, each instance draws its frame rate between them.</summary>
    public float MinFramerate;
    public float MaxFramerate;

    /// <summary>The fraction of one playing that has passed. It keeps growing past 1.</summary>
    public float PercentageFinished => Textures.Length == 0 ? 1 : FramesPassed / Textures.Length;

    private float FramesPassed => (GameTime.Now - StartTime) * Framerate;

    public void Play()
    {
        if (RandomStartingFrame)
            RandomOffset = Chance.Between(0, Math.Max(Textures.Length - 1, 0));
        ShowFrame(RandomStartingFrame ? RandomOffset : 0);

        StartTime = GameTime.Now;
        if (Loop)
        {
            StartTime -= Chance.Between(0, Textures.Length) * PhaseStep;
            Framerate *= Chance.Between(0.9f, 1.1f);
        }

        SceneObject.LocalScale *= RandomScale();
        IsPlaying = true;
    }

    public void SetLastFrame() => ShowFrame(Textures.Length - 1);

    /// <summary>Gives way to a looping animation, if this one is showing and has played through.</summary>
    /// <returns>Whether it gave way just now.</returns>
    public bool HandOverTo(SpriteAnimationScript loop)
    {
        if (!SceneObject.IsActive || PercentageFinished < 1)
            return false;

        SceneObject.IsActive = false;
        loop.SceneObject.IsActive = true;
        return true;
    }

    protected override void OnCreated()
    {
        foreach (var texture in Textures)
            texture.Preload();

        // An object in an unvisited room may have been put into its end pose before it is first shown.
        ShowFrame(CurrentTexture);
        if (MinFramerate != MaxFramerate)
            Framerate = Chance.Between(MinFramerate, MaxFramerate);
        if (!ManualPlay)
            Play();
    }

    /// <summary>Frames never shown need not wait in memory for a drawing that will not come.</summary>
    protected override void OnDestroyed()
    {
        foreach (var texture in Textures)
            texture.ReleasePreload();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        IsPlaying = Loop || FramesPassed < Textures.Length;
        if (IsPlaying)
            ShowFrame(FramesPassed % Textures.Length);
        else
            SetLastFrame();
    }

    private Vector3 RandomScale()
    {
        var scale = new Vector3(
            Chance.Between(RandomMinScale.X, RandomMaxScale.X),
            Chance.Between(RandomMinScale.Y, RandomMaxScale.Y),
            Chance.Between(RandomMinScale.Z, RandomMaxScale.Z));
        return RandomFlipX && Chance.Between(0, 2) == 0 ? scale with { X = -scale.X } : scale;
    }

    private void ShowFrame(float frame)
    {
        if (Textures.Length == 0)
            return;

        CurrentTexture = frame;
        Stage.MaterialOf(SceneObject)?.Texture = Textures[(int)frame];
    }
}
