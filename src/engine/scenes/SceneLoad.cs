namespace Ravenmoor.Engine;

/// <summary>An open scene: the owner of some root objects.</summary>
internal sealed class Scene(string name)
{
    /// <summary>Owns the objects that outlive every load.</summary>
    public static readonly Scene Survivors = new("");

    public string Name => name;
}

/// <summary>A requested load, carried out at the end of a frame.</summary>
[NotCloned]
public sealed class SceneLoad
{
    private const float ProgressWhenHeld = 0.9f;

    internal SceneLoad(string name, bool isAdditive) => (Name, IsAdditive) = (name, isAdditive);

    public string Name { get; }

    /// <summary>While this is false the load waits, and nothing of the scene exists.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : IsPrepared ? ProgressWhenHeld : 0;

    internal bool IsAdditive { get; }
    internal bool IsPrepared { get; set; }
}
