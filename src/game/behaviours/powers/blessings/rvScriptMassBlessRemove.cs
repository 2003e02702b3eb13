namespace RavenmoorSilverlight;

/// <summary>The status of a blessed hero, which takes its extra damage back when the party leaves the room.</summary>
public sealed class rvScriptMassBlessRemove : rvScript
{
    public int Amount;

    public override void OnBeforeChangeRoom()
    {
        Me.SpellModifiers.ExtraDamage -= Amount;
        Destroy();
    }
}
