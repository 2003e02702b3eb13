namespace RavenmoorSilverlight;

/// <summary>A power that needs enemies in the room.</summary>
public abstract class CombatPower(string effect = "") : ItemScript(effect)
{
    public override bool CanSpellBeCasted(MapObject caster, ItemHolder itemHolder, GridCell gridLocation) =>
        caster.EnemiesInRoom().Count > 0 || Refuse(caster, "There are no enemies in the room.");
}
