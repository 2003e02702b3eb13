using static RavenmoorSilverlight.rvScriptMonsterDeathLoot;

namespace Ravenmoor.Content;

/// <summary>The traits that set one unit apart from another of its kin.</summary>
internal static class UnitTraits
{
    /// <summary>Sets what maddened companions call a hero.</summary>
    public static UnitBuilder Called(this UnitBuilder hero, string title) => hero.Values(data => data.Title = title);

    /// <summary>Gives a hero a slot for every power it can learn. It knows the first few when it joins.</summary>
    public static UnitBuilder Studies(this UnitBuilder hero, int known, string[] powers, string[] skills) => hero
        .Learns(powers[..known], [.. powers, .. skills])
        .Values(data => (data.MaxPowers, data.MaxSkills, data.MaxArtifacts) = (powers.Length, skills.Length, 2));

    /// <summary>Lets the unit shrug off a number of magical hits.</summary>
    public static UnitBuilder Warded(this UnitBuilder unit, int shields) =>
        unit.Values(data => data.SpellBlockShields = shields);

    public static UnitBuilder CheatsDeath(this UnitBuilder unit) => unit.Values(data => data.SaveVsDeath = 1);

    /// <summary>Gives it battle cries. It is silent as often as it says any one, so fewer lines tire less.</summary>
    public static UnitBuilder Cries(this UnitBuilder unit, params string[] lines) =>
        unit.With(new rvScriptAttackTalk { Text = lines });

    /// <summary>Sets what a monster may leave behind, and the chance in ten that it does.</summary>
    public static UnitBuilder Carries(this UnitBuilder monster, DeathLootId loot, int chance) =>
        monster.Drops(new rvScriptMonsterDeathLoot { DeathLoot = loot, ChanceOutOf10ToDropLoot = chance });
}
