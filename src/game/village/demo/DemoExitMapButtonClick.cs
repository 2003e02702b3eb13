namespace RavenmoorSilverlight;

/// <summary>A button that leads to the choice of demos.</summary>
public sealed class DemoExitMapButtonClick : Component
{
    public void OnClick() => Scenes.Load(SceneNames.Demo);
}
