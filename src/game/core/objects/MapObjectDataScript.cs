/*
 * Holds an object's design values and stamps them onto a MapObject through SetValues, which runs
 * one private step for each group of fields. Values flow one way, from this component to the
 * model. Size and layer are no fields here but come from the WorldObjectScript on the same scene
 * object, so that view and its shown variation must be in place first. Values that SetValues
 * leaves out, such as the upgrades, have to be read from this component.
 */
namespace RavenmoorSilverlight;

/// <summary>The design values on an object's template, which every map object made from it starts with.</summary>
public sealed class MapObjectDataScript : Component
{
    public string? DisplayName;
    public TeamId Team;
    public string? Description;
    public string? Title;
    public bool NotAvailabileInEditor;
    public bool IsEditorOnly;
    public string[]? MapObjectsToRevealOnTrigger;
    public MapObjectType Type;
    public DamageType DamageType;
    public CharacterTypeId CharacterType;
    public AttackType AttackType;
    public SceneObject? SpellAttackPrefab;

    /// <summary>A walk ends on this tile.</summary>
    public bool StopPlayingMovement;

    public bool CanAttackDiagonal;
    public bool IsSightBlocker;
    public bool IsPathBlocker;
    /// <summary>
    /// SetValues copies neither direction flag; MapObject.Data reaches them on the object's own
    /// scene object.
    /// </summary>
    public bool CanMoveVertical;
    public bool CanMoveHorizontal;
    public int AttackMinRange;
    public int AttackMaxRange = 1;
    public bool IsStealth;
    public int AttackPower;
    public int DefensePower;
    public int Attack;
    public int Life;
    public int Movement;
    public int MaxArtifacts = 1;
    public int MaxPowers = 4;
    public int MaxPotions = 2;

    /// <summary>Not copied: a map object keeps its own bag size.</summary>
    public int MaxBag = 4;

    public int MaxSkills;
    public int ExtraDamage;
    public int Mana;
    /// <summary>
    /// A new MapObject starts with Courage 1, Luck 1, Perception 0 and Sanity 0, so these fives
    /// apply only once CopyAttributes has run.
    /// </summary>
    public int Courage = 5;
    public int Luck = 5;
    public int Perception = 5;
    public int Sanity = 5;

    /// <summary>How many killing blows the unit survives.</summary>
    public int SaveVsDeath = 1;

    public int SpellBlockShields;
    public string? QuickTooltip;
    public bool IsOpen;
    public bool IsHidden;
    public int Gold;
    public SceneObject? ProjectileAttack;
    public string? MagicPowerHolding;
    public HeroUpgradeGroupData[]? UpgradesAvailable;
    public SceneObject[]? SkillsAndPowersToLearn;
    public SceneObject[]? SkillsToLearnWhenUnlocked;

    /// <summary>The footprint of the variation that is shown.</summary>
    public GridCell Size =>
        SceneObject.Get<WorldObjectScript>()?.Active?.Get<OrientationScript>()?.Size ?? new(1, 1, 1);

    /// <summary>The design values of the template at a resource path, if there is one.</summary>
    public static MapObjectDataScript? OfTemplate(string path) =>
        ResourceLibrary.LoadTemplate(path)?.Get<MapObjectDataScript>();

    /// <summary>
    /// Meant for a freshly made object: most steps overwrite, but CopyProtections appends icons, so
    /// a second call would list them twice.
    /// </summary>
    public void SetValues(MapObject mapObject)
    {
        CopyIdentity(mapObject);
        CopyPlacement(mapObject);
        CopyAttack(mapObject);
        CopyAttributes(mapObject);
        CopyBelongings(mapObject);
        CopyProtections(mapObject);
        // Switches off the scene object that carries this component; a false value leaves its
        // active state alone.
        if (IsHidden)
            SceneObject.IsActive = false;
    }

    private void CopyIdentity(MapObject mapObject)
    {
        mapObject.Name = mapObject.DisplayName = DisplayName;
        mapObject.Description = Description;
        mapObject.Type = Type;
        mapObject.CharacterType = CharacterType;
        mapObject.Team = Team;
        mapObject.EditorOnly = IsEditorOnly;
    }

    /// <summary>
    /// Takes the footprint of the variation active at this moment, or 1 by 1 by 1 without one;
    /// switching variation later does not update the model's Size.
    /// </summary>
    private void CopyPlacement(MapObject mapObject)
    {
        mapObject.Size = Size;
        mapObject.Layer = SceneObject.Require<WorldObjectScript>().Layer;
        mapObject.IsSightBlocker = IsSightBlocker;
        mapObject.IsPathBlocker = IsPathBlocker;
        mapObject.IsOpen = IsOpen;
        mapObject.IsHidden = IsHidden;
        mapObject.MapObjectsToRevealOnTrigger = MapObjectsToRevealOnTrigger;
    }

    private void CopyAttack(MapObject mapObject)
    {
        mapObject.Attack.Value = Attack;
        mapObject.AttackPower = AttackPower;
        mapObject.AttackType = AttackType;
        mapObject.DamageType = DamageType;
        mapObject.AttackMinRange = AttackMinRange;
        mapObject.AttackMaxRange = AttackMaxRange;
        mapObject.CanAttackDiagonal = CanAttackDiagonal;
        mapObject.SpellModifiers.ExtraDamage = ExtraDamage;
        // Without a spell prefab the holder is left as it was. Otherwise the power is taken from
        // the prefab itself, and the unit becomes its owner.
        if (SpellAttackPrefab?.Require<MagicPower>() is { } spell)
            mapObject.SpellAttackCastHolder = new ItemHolder { Power = spell, Owner = mapObject };
    }

    private void CopyAttributes(MapObject mapObject)
    {
        // One Life value fills both maximum and current health, so the unit starts unhurt; mana
        // works the same way.
        mapObject.Health = mapObject.MaxHealth.Value = Life;
        mapObject.ManaRemaning = mapObject.MaxMana = Mana;
        mapObject.Movement.Value = Movement;
        mapObject.DefensePower = DefensePower;
        mapObject.Courage = Courage;
        mapObject.Luck = Luck;
        mapObject.Perception = Perception;
        mapObject.Sanity = Sanity;
    }

    private void CopyBelongings(MapObject mapObject)
    {
        mapObject.MaxArtifacts = MaxArtifacts;
        mapObject.MaxPowers = MaxPowers;
        mapObject.MaxPotions = MaxPotions;
        mapObject.Gold = Gold;
        mapObject.MagicPowerHolding = MagicPowerHolding;
    }

    private void CopyProtections(MapObject mapObject)
    {
        mapObject.SpellModifiers.IsStealth = IsStealth;
        mapObject.SpellModifiers.CheatDeathCharges = SaveVsDeath;
        mapObject.SpellModifiers.BlockMagicCharges = SpellBlockShields;
        // Adds one icon per charge, directly to the list because AddUniqueSpellStatus would drop
        // repeats. With SaveVsDeath 1 and SpellBlockShields 2 the list gains CheatDeath,
        // SpellShield, SpellShield. No presentation event is queued here.
        for (var i = 0; i < SaveVsDeath; i++)
            mapObject.LatestSpellStatus.Add(AffectedBySpellId.CheatDeath);
        for (var i = 0; i < SpellBlockShields; i++)
            mapObject.LatestSpellStatus.Add(AffectedBySpellId.SpellShield);
    }
}
