namespace RavenmoorSilverlight;

/// <summary>A text that floats up and fades, then returns to the dungeon's pool of them.</summary>
public sealed class TextEffect : EffectBase
{
    public Color Color = Color.White;
    public string Text = "";

    /// <summary>The lifetime.</summary>
    public float LengthInSeconds;

    /// <summary>The time left.</summary>
    public float MaxLengthInSeconds;

    public float Scale = 1;
    public float UpwardsSpeed = 0.7f;

    /// <summary>Kept because a pooled text plays many times, and its random sizes must not compound.</summary>
    private Vector3? authoredScale;

    private WorldText Label => Require<WorldText>();

    public void Play(string text, Color color)
    {
        Text = text;
        Color = color;
        Play();
    }

    public override void Play()
    {
        base.Play();
        MaxLengthInSeconds = LengthInSeconds;
        Label.Color = Color;
        Label.Text = Text;
        authoredScale ??= SceneObject.LocalScale;
        SceneObject.LocalScale = authoredScale.Value * Scale * Chance.Between(0.9f, 1.1f);
    }

    public override void UpdateAnimation()
    {
        Label.Color = Label.Color with { A = LengthInSeconds > 0 ? MaxLengthInSeconds / LengthInSeconds : 0 };
        SceneObject.LocalPosition += Vector3.UnitY * UpwardsSpeed * GameTime.Delta;
        if (!Gradually.Lower(ref MaxLengthInSeconds, 1))
        {
            ReleaseSequence();
            return;
        }

        // The pool deactivates the object, which is what keeps a finished text from being destroyed.
        InputScript.Singleton.FreeTextEffect(SceneObject);
        Finish();
    }
}
