namespace UIFramework;

/// <summary>Loads a scene, in place of the open ones or beside them.</summary>
public sealed class UIEventActionLoadScene : UIEventBaseAction
{
    /// <summary>Makes no difference: every load waits for the end of the frame.</summary>
    public bool Async;

    public bool Additive;
    public string Scene = "";

    public override void Raise(UIEventArgs eventArgs) => Scenes.Load(Scene, Additive);
}
