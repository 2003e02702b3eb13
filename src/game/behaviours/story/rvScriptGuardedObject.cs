namespace RavenmoorSilverlight;

/// <summary>The mark that a guard puts on a pickup. Any monster in the room will do as its guard.</summary>
[UIMapObjectScript]
public sealed class rvScriptGuardedObject : rvScript
{
    public bool IsGuarded() => AppSupportFunctions.HasAliveMonstersInTheRoom();
}
