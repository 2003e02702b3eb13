/*
 * Holds optional values set on the map for one character and applies them over those of its
 * template. A null field means the map set nothing: the public properties then show the template's
 * value, while AfterSettingMapObjectDataValues reads the fields themselves, so that only set
 * values take effect. Statistics are replaced, shields are exchanged for the template's, and
 * saves, powers and stoneskin are added on top.
 */
namespace RavenmoorSilverlight;

/// <summary>Lets a map change the values that one placed character gets from its template.</summary>
[UIMapObjectScript]
public sealed class rvScriptCharacterStartingProperties : rvScript
{
    [UIMapObjectScript] public bool Stoneskin;
    [UIMapObjectScript("Abilities & Skills")] public StartingSlot[] AbilitySlots = [];

    // The map writer finds these by name, to tell a value set on the map from the template's.
    private bool? isHidden;
    private int? fate;
    private int? magicShields;
    private int? health;
    private int? attack;
    private int? accurancy;
    private int? defence;
    private int? range;
    private int? movement;
    private DamageType? damageType;
    private TeamId? team;

    /// <summary>
    /// Reading gives the template's value when the map set none, so only the private field can tell
    /// the two cases apart.
    /// </summary>
    [UIMapObjectScript, StringInt]
    public bool? IsHidden { get => isHidden ?? Template.IsHidden; set => isHidden = value; }

    /// <summary>Saves against death. Unlike the other values, these add to the template's.</summary>
    [UIMapObjectScript, StringInt]
    public int? Fate { get => fate ?? Template.SaveVsDeath; set => fate = value; }

    [UIMapObjectScript, StringInt]
    public int? MagicShields { get => magicShields ?? Template.SpellBlockShields; set => magicShields = value; }

    [UIMapObjectScript, StringInt]
    public int? Health { get => health ?? Template.Life; set => health = value; }

    [UIMapObjectScript, StringInt]
    public int? Attack { get => attack ?? Template.Attack; set => attack = value; }

    [UIMapObjectScript, StringInt]
    public int? Accurancy { get => accurancy ?? Template.AttackPower; set => accurancy = value; }

    [UIMapObjectScript, StringInt]
    public int? Defence { get => defence ?? Template.DefensePower; set => defence = value; }

    [UIMapObjectScript, StringInt]
    public int? Range { get => range ?? Template.AttackMaxRange; set => range = value; }

    [UIMapObjectScript, StringInt]
    public int? Movement { get => movement ?? Template.Movement; set => movement = value; }

    [UIMapObjectScript, StringInt]
    public DamageType? DamageType { get => damageType ?? Template.DamageType; set => damageType = value; }

    [UIMapObjectScript, StringInt]
    public TeamId? Team { get => team ?? Template.Team; set => team = value; }

    private MapObjectDataScript Template => Require<MapObjectDataScript>();

    /// <summary>
    /// Must run after the template's values are in place, because the shield exchange subtracts
    /// what the template granted.
    /// </summary>
    public override void AfterSettingMapObjectDataValues(MapObject character)
    {
        OverrideStatistics(character);
        if (magicShields is { } shields)
            ReplaceShields(character, shields);

        foreach (var slot in AbilitySlots)
        {
            // A slot whose id is null or empty is skipped.
            if (slot.Power.PowerId is { Length: > 0 } id)
                AppSupportFunctions.CreateHolderPowerAnySlot(id, character);
        }

        if (fate is { } saves)
        {
            // Added, not replaced: a template with 1 save and a map value of 2 make 3 charges.
            character.SpellModifiers.CheatDeathCharges += saves;
            character.AddStatus(AffectedBySpellId.CheatDeath, saves);
        }

        if (Stoneskin)
        {
            character.SpellModifiers.MaxDamageFromAttacks++;
            character.LatestSpellStatus.Add(AffectedBySpellId.Stoneskin);
        }
    }

    private void OverrideStatistics(MapObject unit)
    {
        // Sets maximum and current health together, so the character starts unhurt at the new
        // value.
        if (health is { } life)
            unit.Health = unit.MaxHealth.Value = life;

        // Where the map sets nothing, the unit's present value is written back, here and in the
        // lines below.
        unit.Team = team ?? unit.Team;
        unit.Attack.Value = attack ?? unit.Attack.Value;
        unit.AttackPower = accurancy ?? unit.AttackPower;
        unit.Movement.Value = movement ?? unit.Movement.Value;
        unit.DefensePower = defence ?? unit.DefensePower;
        unit.DamageType = damageType ?? unit.DamageType;
        unit.AttackMaxRange = range ?? unit.AttackMaxRange;
        unit.IsHidden = isHidden ?? unit.IsHidden;
    }

    private void ReplaceShields(MapObject unit, int shields)
    {
        // Only the difference is added, so charges from elsewhere survive: with 1 on the template,
        // a map value of 3 adds 2 and a map value of 0 takes 1 away.
        unit.SpellModifiers.BlockMagicCharges += shields - Template.SpellBlockShields;
        // The statuses are exchanged in full, the template's number off and the map's number on,
        // to match the change in charges.
        unit.RemoveStatus(AffectedBySpellId.SpellShield, Template.SpellBlockShields);
        unit.AddStatus(AffectedBySpellId.SpellShield, shields);
    }

    /// <summary>An extra power for the character.</summary>
    [UIMapObjectScript]
    public sealed class StartingSlot
    {
        [UIMapObjectScript] public DynamicAbilityLoadFromResources Power = new();

        /// <summary>Maps store this, but the power always starts at its first level.</summary>
        [UIMapObjectScript] public int Upgrades;
    }
}
