namespace RavenmoorSilverlight;

/// <summary>Adds to the damage of every hero in the room until the party leaves it.</summary>
public sealed class rvScriptMassBless() : CombatPower("BlessEffect")
{
    /// <summary>Every hero this power has blessed.</summary>
    public readonly List<MapObject> mapObjects = [];

    public ItemHolder? myItemHolder;

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        myItemHolder = itemHolder;
        var amount = itemHolder.ByLevel(1, 2, 3);
        var heroes = caster.HeroesInRoom();
        foreach (var hero in heroes)
        {
            hero.SpellModifiers.ExtraDamage += amount;
            hero.Attach(new rvScriptMassBlessRemove { Amount = amount });
        }

        mapObjects.AddRange(heroes);
        PlayCast(caster);
        PlayEffectOn(heroes);
    }
}
