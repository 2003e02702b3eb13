namespace UIFramework;

/// <summary>Calls the callbacks that the scene has bound.</summary>
public sealed class UIEventActionFunction : UIEventBaseAction
{
    public CallbackList Functions = [];

    public override void Raise(UIEventArgs eventArgs) => Functions?.Invoke();
}
