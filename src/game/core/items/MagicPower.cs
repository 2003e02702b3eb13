namespace RavenmoorSilverlight;

/// <summary>
/// Describes a spell, skill, potion or artifact on its template. The behaviour beside it says what it does, and the
/// template's name is the id under which it is saved.
/// </summary>
public sealed class MagicPower : Component
{
    public string? DisplayName;
    public SpellClassId SpellClass;
    public string? Description;
    public string[]? DescriptionPerUpgrade;

    /// <summary>The price in the village.</summary>
    public int Gold = 100;

    public SpecialPowerTypeId Type;
    public MagicPowerCastMethodId CastMethod;

    /// <summary>The templates of the heroes who may learn it; with none, everyone may.</summary>
    public SceneObject[]? Hero;

    public Sprite? Icon;

    /// <summary>The icon of a potion that has been drunk.</summary>
    public Sprite? IconEmpty;

    public bool LineofSight;
    public int MinRange;
    public int MaxRange = int.MaxValue;

    /// <summary>The caster must already stand within range of the target.</summary>
    public bool MustBeInRange;

    public bool IsFreeAction;
    public bool CanTargetDiagonally = true;
    public MapObjectType[]? Targets;
    public bool NotForSale;
    public int MinLevel = 1;
    public SceneObject[]? CraftComponents;
    public int MaxUpgrades = 1;
    public int[]? ChargesPerLevel;
    public string ChargesTooltipWord = "charges";

    /// <summary>Spends charges instead of being used once in a mission.</summary>
    public bool UsesCharges;

    public EquipmentTypeId EquipmentType;
    public bool UsesSpellRadiusPerLevel;
    public int[] SpellRadiusPerLevel = [int.MaxValue];
    public int MinimumQuestsCompleted;

    /// <summary>Left out of the adventure editor's palette.</summary>
    public bool NotAvailable;

    /// <summary>The template of the item with that id, if there is one.</summary>
    public static SceneObject? LoadTemplate(string? id) => ResourceLibrary.LoadTemplate(ResourcePaths.Powers + id);

    /// <summary>The description, followed by a numbered line for each upgrade.</summary>
    public string? GetFullDescription()
    {
        if (DescriptionPerUpgrade is null or [])
            return Description;

        var upgrades = DescriptionPerUpgrade.Select((text, index) => $"\n<color=#ffa800ff>{index + 1})</color> {text}");
        return $"{Description}\n{string.Concat(upgrades)}";
    }

    public bool CanBeLearnedByHero(string? heroId) =>
        Hero is null or [] || (heroId is not null && Hero.Any(hero => hero.Get<WorldObjectScript>()?.Id == heroId));
}
