namespace UIFramework;

/// <summary>A state variable that holds a 2D vector.</summary>
public sealed class UIStateVector2(Vector2 defaultValue) : UIStateVariable<Vector2>(defaultValue)
{
    public UIStateVector2()
        : this(Vector2.Zero)
    {
    }
}
