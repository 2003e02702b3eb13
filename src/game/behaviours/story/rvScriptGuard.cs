namespace RavenmoorSilverlight;

/// <summary>Marks other objects as guarded, so that they cannot be picked up while monsters are about.</summary>
[UIMapObjectScript]
public sealed class rvScriptGuard : rvScript
{
    [UIMapObjectScript] public GuardedObject[] GuardedObjects = [];

    public override void Created()
    {
        foreach (var guarded in GuardedObjects)
            FindNamed(guarded.Object)?.PrefabInstanceRef.Add<rvScriptGuardedObject>();
    }

    /// <summary>Names an object to guard.</summary>
    [UIMapObjectScript]
    public sealed class GuardedObject
    {
        [UIMapObjectScript, SelectObject] public string Object = "";
    }
}
