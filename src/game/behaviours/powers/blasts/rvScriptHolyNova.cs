using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>Heals every friend in the room by one and hurts every enemy by one.</summary>
public sealed class rvScriptHolyNova : ItemScript
{
    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        foreach (var unit in caster.MapAreaRef.MapObjects.ByIndex())
        {
            if (unit is not { Type: MapObjectType.Character, IsDead: false, IsHidden: false })
                continue;

            if (AreFriends(caster, unit))
                Heal(unit, 1);
            else if (AreEnemies(caster, unit))
                DealMagic(caster, unit, 1);
        }
    }
}
