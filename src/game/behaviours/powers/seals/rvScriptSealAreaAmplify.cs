/*
 * Overrides the SealArea hooks that pick whom the seal affects and which counter it moves.
 * SealPower sets Caster before it applies the seal, because Concerns turns everybody away while
 * Caster is null.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A seal that doubles the damage of its caster's side.</summary>
public sealed class rvScriptSealAreaAmplify() : SealArea(AffectedBySpellId.SealAmplify)
{
    public MapObject? Caster;

    public override void Apply(MapObject character)
    {
        base.Apply(character);
        // One remover per unit is enough, since it takes off all of the unit's SealAmplify marks
        // at once.
        if (!character.Carries<rvScriptSealAmplifyRemove>())
            character.Attach(new rvScriptSealAmplifyRemove());
    }

    protected override bool Concerns(MapObject character) => Caster is not null && AreFriends(Caster, character);

    protected override void Count(SpellModifiersForMapObject modifiers, int change) =>
        modifiers.DoubleDamageBonusRef += change;

    protected override List<MapObject> UnitsToMark(MapObject caster) =>
        FindAllTeamFriendsInMapArea(caster.MapAreaRef, caster.Team, excludeSelf: null);
}
