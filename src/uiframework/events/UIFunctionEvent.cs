namespace UIFramework;

/// <summary>Bound callbacks that take a trigger's arguments.</summary>
public sealed class UIFunctionEvent
{
    private readonly CallbackList listeners = [];

    public void AddListener(Action<UIEventArgs> listener) => listeners.Add(Callback.WithValue(listener));

    public void Invoke(UIEventArgs eventArgs) => listeners.Invoke(eventArgs);
}
