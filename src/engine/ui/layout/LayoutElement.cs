namespace Ravenmoor.Engine.UI;

/// <summary>What its object asks of the <see cref="Arrangement"/> that holds it.</summary>
public sealed class LayoutElement : Component
{
    public float MinimumHeight { get; set => Change(ref field, value); }

    public float PreferredHeight { get; set => Change(ref field, value); }

    /// <summary>Keeps the object where it is and gives it no room: for backdrops, and for visiting frames.</summary>
    public bool IgnoresLayout { get; set => Change(ref field, value); }

    /// <summary>The height asked for; null if none is.</summary>
    internal float? Height => MathF.Max(MinimumHeight, PreferredHeight) is > 0 and var height ? height : null;

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        SceneObject?.Parent?.LiveArrangement?.Arrange();
    }
}
