/*
 * Gathers the numbers that the profile panel prints. Of reads a live unit when the view has one;
 * otherwise it combines the character's design values with the active profile's stored hero.
 */
namespace RavenmoorSilverlight;

/// <summary>A character's present values: a unit's in the dungeon, a stored hero's in the village.</summary>
internal readonly record struct CharacterSheet(
    int Attack, int ExtraDamage, int Range, int Accuracy, int Defence, int Movement, int Life, int MaxLife,
    int Sanity, int Courage, int Perception)
{
    public static CharacterSheet Of(SceneObject character)
    {
        var view = character.Require<WorldObjectScript>();
        return view.MapObjectRef is { } unit
            ? Of(unit)
            : Of(character.Require<MapObjectDataScript>(), PlayerProfileData.ActiveProfile.GetHero(view.Id));
    }

    private static CharacterSheet Of(MapObject unit) => new(
        unit.Attack.Value, unit.SpellModifiers.ExtraDamage, unit.AttackMaxRange, unit.AttackPower, unit.DefensePower,
        unit.Movement.Value, unit.Health, unit.MaxHealth.Value, unit.Sanity, unit.Courage, unit.Perception);

    /// <summary>
    /// Without a stored hero the design values stand alone. Spell modifiers are read from live
    /// units, so extra damage is zero here.
    /// </summary>
    private static CharacterSheet Of(MapObjectDataScript design, PlayerProfileData.CheckpointHeroData? hero)
    {
        // Each matching bonus adds 1, to present and maximum life alike. Design life 10, stored
        // health 7 and two such bonuses give 9/12.
        var extraLife = Bonus(HeroBonusStart.ExtraHealth);
        return new(
            design.Attack + Bonus(HeroBonusStart.ExtraAttack), ExtraDamage: 0, design.AttackMaxRange,
            design.AttackPower, design.DefensePower, design.Movement, (hero?.Health ?? design.Life) + extraLife,
            design.Life + extraLife, design.Sanity, design.Courage, design.Perception);

        int Bonus(HeroBonusStart kind) => hero?.AdvenutureBonus.Count(bonus => bonus == kind) ?? 0;
    }
}
