namespace RavenmoorSilverlight;

/// <summary>Lays a spear trap for the caster's enemies, on his own cell or one around it.</summary>
public abstract class TrapPower : ItemScript
{
    [Wired] public SceneObject Trap = null!;

    public override bool CanSpellBeCasted(MapObject caster, ItemHolder itemHolder, GridCell gridLocation) =>
        caster.IsWithin(1, gridLocation) || Refuse(caster, "I can only set a trap next to me.");

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        PlaySound(OnSpellTriggerSfx);
        if (Spawn(Trap.Require<WorldObjectScript>().Id, gridLocation, caster.MapAreaRef) is not { } trap)
            return;

        trap.Team = caster.Team;
        trap.IsHidden = false;
        trap.PrefabInstanceRef.Require<rvScriptSpearTrap>().TrapDamage = itemHolder.ByLevel(1, 1, 2);
    }
}
