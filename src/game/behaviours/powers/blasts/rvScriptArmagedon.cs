namespace RavenmoorSilverlight;

/// <summary>Hurts everybody in the room, friend and foe. Only the last level spares the caster.</summary>
public sealed class rvScriptArmagedon : ItemScript
{
    public SoundClip? Sfx;

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        PlayCast(caster);
        PlaySound(Sfx);
        new CameraShakeEvent().Queue();

        var spared = itemHolder.Level == 2 ? caster : null;
        var victims = caster.MapAreaRef.MapObjects.Where(unit => unit.IsOnStage && unit != spared);
        DealMagic(caster, [.. victims.Select(victim => (victim, itemHolder.ByLevel(1, 2, 2)))]);
    }
}
