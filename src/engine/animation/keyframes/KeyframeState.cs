namespace Ravenmoor.Engine;

/// <summary>One named state of a <see cref="KeyframeAnimator"/>: what moves in it, and which state follows.</summary>
public sealed class KeyframeState : Asset
{
    public KeyframeState(string name, float duration = 1) => (Name, Duration) = (name, duration);

    public float Duration { get; }

    public bool Loops { get; init; }

    public IReadOnlyList<KeyframeTrack> Tracks { get; init; } = [];

    public IReadOnlyList<KeyframeEvent> Events { get; init; } = [];

    /// <summary>The state that follows: at this one's end, or as soon as <see cref="When"/> is set.</summary>
    public string? Next { get; init; }

    /// <summary>The boolean parameter that <see cref="Next"/> waits for, if any.</summary>
    public string? When { get; init; }
}

/// <summary>What a keyframe track moves: a local transform value, or a channel of the own material's colour.</summary>
public enum KeyframeProperty
{
    X,
    Y,
    Scale,
    ScaleX,
    ScaleY,
    /// <summary>Degrees about z.</summary>
    Rotation,
    Red,
    Green,
    Blue,
    Alpha,
}

/// <summary>A curve for one property of the animator's object, or of its direct child of the given name.</summary>
public sealed record KeyframeTrack(KeyframeProperty Property, Curve Curve, string? Child = null);

/// <summary>Something done to the animator's object at a time in a state.</summary>
public sealed record KeyframeEvent(float Time, Action<SceneObject> Raise)
{
    /// <summary>An event that calls a component on the animator's object.</summary>
    public static KeyframeEvent Call<T>(float time, Action<T> call)
        where T : Component => new(time, sceneObject => call(sceneObject.Require<T>()));
}
