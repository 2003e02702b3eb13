using System.Diagnostics.CodeAnalysis;

namespace Ravenmoor.Engine;

/// <summary>What scene objects and components share: a name, and a life that ends with <see cref="Destroy"/>.</summary>
public abstract class SceneNode
{
    private protected SceneNode()
    {
    }

    public abstract string Name { get; set; }

    /// <summary>Set at once by <see cref="Destroy"/>. Fields stay readable afterwards.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Ends all callbacks now, and removes this at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        MarkDestroyed();
        Lifecycle.RemoveLater(this);
    }

    /// <summary>Destroys and removes this inside the call.</summary>
    public void DestroyNow()
    {
        MarkDestroyed();
        Remove();
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal abstract void MarkDestroyed();

    /// <summary>Runs the teardown callbacks and unlinks the node. Harmless when repeated.</summary>
    internal abstract void Remove();
}

/// <summary>The "still exists" test, which also takes null.</summary>
public static class SceneNodeExtensions
{
    public static bool Exists([NotNullWhen(true)] this SceneNode? node) => node is { IsDestroyed: false };
}
