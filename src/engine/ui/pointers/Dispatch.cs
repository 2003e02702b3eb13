namespace Ravenmoor.Engine.UI;

/// <summary>
/// Finds and calls listeners. They may change or destroy anything; one that is no longer live gets nothing.
/// </summary>
internal static class Dispatch
{
    /// <summary>The object itself or its nearest ancestor with a live listener of the kind.</summary>
    public static SceneObject? Nearest<TListener>(SceneObject? start)
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsLive: true } and TListener)
                    return node;
            }
        }

        return null;
    }

    public static void Send<TListener, TArgument>(
        SceneObject? target, TArgument argument, Action<TListener, TArgument> call)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsLive: true } component and TListener listener)
                Lifecycle.Call(component, (call, listener, argument), static x => x.call(x.listener, x.argument));
        }
    }

    public static void Send<TListener>(SceneObject? target, Action<TListener> call) =>
        Send<TListener, Action<TListener>>(target, call, static (listener, call) => call(listener));
}
