namespace RavenmoorSilverlight;

/// <summary>An entry of the pad legend, which labels itself with its button's name.</summary>
public sealed class HelperConsoleButton : Component
{
    public GamepadButtonId Id;
    public string TextToShow = "";

    protected override void OnCreated() => SceneObject.Children[0].Children[0].Require<Label>().Text = Id.ToString();
}
