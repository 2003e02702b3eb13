namespace UIFramework;

/// <summary>Shows a menu when its button is clicked.</summary>
public sealed class OpenMenuClickScript : Component
{
    [Wired] public SceneObject Menu = null!;

    public void OnClick() => Menu.IsActive = true;
}
