namespace RavenmoorSilverlight;

/// <summary>The kind of an item, which decides the slots it goes in and when it acts.</summary>
public enum SpecialPowerTypeId
{
    Power,
    Artifact,
    Potion,
    Skill,
    BagArtifact,
}

/// <summary>How the player uses an item.</summary>
public enum MagicPowerCastMethodId
{
    Passive,
    NoTarget,
    RequiresTarget,
}

/// <summary>The school of a spell.</summary>
public enum SpellClassId
{
    Magic,
    Chaos,
    Physical,
}

/// <summary>The class of a piece of equipment.</summary>
public enum EquipmentTypeId
{
    None,
    HeavyArmor,
    RangedWeapon,
    Boots,
}
