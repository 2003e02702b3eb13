namespace RavenmoorSilverlight;

/// <summary>Scrolls its object's texture slowly along the diagonal.</summary>
public sealed class ScrollingTextureScript : Component
{
    private const float Speed = 0.1f;

    public float Timer;

    protected override void OnFrame()
    {
        Timer += Speed * GameTime.Delta;
        Stage.MaterialOf(SceneObject)?.Offset = new Vector2(-Timer);
    }
}
