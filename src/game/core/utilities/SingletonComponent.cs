using System.Diagnostics.CodeAnalysis;

namespace RavenmoorSilverlight;

/// <summary>A component of which a scene has one, reached through <see cref="Instance"/>.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    /// <summary>The open scene's component. There is none while no such scene is open.</summary>
    [AllowNull] public static T Instance { get; private set; }

    protected override void OnCreated() => Instance = (T)this;

    protected override void OnDisabled() => Instance = (T)this;

    protected override void OnDestroyed() => Instance = null;
}
