namespace RavenmoorSilverlight;

/// <summary>
/// A message that fades in, stays a while and fades out. Its object has a <see cref="LayoutElement"/>.
/// </summary>
public sealed class UIChatSlot : Component
{
    [Wired] public RawPicture Icon = null!;
    [Wired] public Label PlayerName = null!;
    [Wired] public Label PlayerText = null!;

    /// <summary>The height without the text.</summary>
    public float MinSize = 100;

    /// <summary>The seconds left before the message fades out.</summary>
    public float FadeOutTime = 10;
    public bool IsBlendingIn = true;
    public bool IsBlendingOut;
    public float Alpha;
    public float BlendInSpeed = 5;
    public float BlendOutSpeed = 5;

    public void Resize() => Require<LayoutElement>().PreferredHeight = PlayerText.PreferredHeight + MinSize;

    protected override void OnEnabled() => ApplyAlpha();

    protected override void OnFrame()
    {
        Resize();
        FadeOutTime -= GameTime.Delta;
        IsBlendingOut |= FadeOutTime <= 0;

        if (IsBlendingOut && Gradually.Lower(ref Alpha, BlendOutSpeed))
            SceneObject.Destroy();

        if (IsBlendingIn)
            IsBlendingIn = !Gradually.Raise(ref Alpha, BlendInSpeed);

        ApplyAlpha();
    }

    private void ApplyAlpha()
    {
        foreach (var child in SceneObject.Children)
            child.Get<Graphic>()?.RendererAlpha = Alpha;
    }
}
