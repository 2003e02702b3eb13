namespace RavenmoorSilverlight;

/// <summary>Caps the wandering monsters that may come into this room on one entry.</summary>
[UIMapObjectScript]
public sealed class rvScriptMaxRoamMonster : rvScript
{
    [UIMapObjectScript] public int MaxSpawns = 3;

    public override void OnBeforeRoomActivated()
    {
        if (Me.IsInActiveArea)
            Session.MaxRoamMonstersPerRoom = MaxSpawns;
    }
}
