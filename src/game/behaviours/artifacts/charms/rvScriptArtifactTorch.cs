namespace RavenmoorSilverlight;

/// <summary>Reveals the traps near its bearer, from the moment he enters a room.</summary>
public sealed class rvScriptArtifactTorch : TrapSense
{
    protected override bool SearchesOnEntry => true;

    public override void Equiped(ItemHolder itemObject, MapObject character)
    {
        base.Equiped(itemObject, character);
        if (character.Carries<rvScriptDetectTraps>())
            character.SpellModifiers.DetectTrapsBonusRange++;
    }
}
