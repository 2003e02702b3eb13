namespace UIFramework;

/// <summary>What a preview shows behind a screen.</summary>
public enum BackgroundRenderId
{
    None,
    Color,
    Scene,
}

/// <summary>How a screen is previewed while it is edited.</summary>
public sealed class UIEditorSceneSettings : Component
{
    public Camera? BackgroundCamera;
    public BackgroundRenderId BackgroundRender = BackgroundRenderId.Color;
    public Color BackgroundColor = new(0.25f, 0.25f, 0.25f);
}
