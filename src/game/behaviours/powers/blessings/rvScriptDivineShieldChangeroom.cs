namespace RavenmoorSilverlight;

/// <summary>The status of a unit under a divine shield, which ends the shield when the party leaves the room.</summary>
public sealed class rvScriptDivineShieldChangeroom : rvScript
{
    public override void OnBeforeChangeRoom() => rvScriptDivineShield.Remove(Me, instant: true);
}
