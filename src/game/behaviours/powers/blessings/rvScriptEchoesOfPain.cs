using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>Makes a hero's wounds echo onto his enemies. Aimed at anybody else, it is spent in vain.</summary>
public sealed class rvScriptEchoesOfPain : ItemScript
{
    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation) =>
        caster.MapAreaRef.ObjectsAt(gridLocation)
            .FirstOrDefault(unit => unit is { Type: MapObjectType.Character, CharacterType: CharacterTypeId.Hero }
                && AreFriends(caster, unit))
            ?.Attach(new rvScriptEchoesOfPainDoDamage { SpellCaster = caster });
}
