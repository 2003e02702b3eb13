namespace UIFramework;

/// <summary>A state variable that holds a 3D vector.</summary>
public sealed class UIStateVector3(Vector3 defaultValue) : UIStateVariable<Vector3>(defaultValue)
{
    public UIStateVector3()
        : this(Vector3.Zero)
    {
    }
}
