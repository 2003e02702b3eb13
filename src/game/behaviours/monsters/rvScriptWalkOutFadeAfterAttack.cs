namespace RavenmoorSilverlight;

/// <summary>A status that makes a roaming monster walk out of sight once it has attacked.</summary>
public sealed class rvScriptWalkOutFadeAfterAttack : rvScript
{
    /// <summary>The way it came in. It leaves by the way it faces, whatever this says.</summary>
    public WorldObjectFacingOrientationId entryDirection;

    public override void OnAfterAttack(MapObject attacker, MapObject defender, bool isFirstAttack)
    {
        Pause(1);
        Walks.StepOut(attacker);
    }
}
