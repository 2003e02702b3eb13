namespace RavenmoorSilverlight;

/// <summary>The options popup, in the village and in the dungeon.</summary>
public sealed class UIOptionsScript : Component
{
    [Wired] public SceneObject BlackFade = null!;
    [Wired] public SceneObject RootPopups = null!;
    [Wired] public SceneObject PopupAnimator = null!;

    public void Initialize()
    {
    }

    public bool IsVisible() => throw new NotImplementedException();

    public void Show() => throw new NotImplementedException();

    public void Close() => throw new NotImplementedException();

    public bool HandleInput(GamepadButtonId id, out bool enterMainMenu, out bool enterSubMenu, out bool closed) =>
        throw new NotImplementedException();
}
