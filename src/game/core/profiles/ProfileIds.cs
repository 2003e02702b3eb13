namespace RavenmoorSilverlight;

// The values of these enumerations are written to the profiles file: never renumber them.

/// <summary>The picture beside a player's chat lines.</summary>
public enum ChatIconId
{
    Unknown = 0,
    Barbarian = 1,
    Wizard = 2,
    Dwarf = 3,
    Ranger = 4,
    Count = 5,
}

/// <summary>The colour of a player's chat lines.</summary>
public enum ChatColorId
{
    Unknown = 0,
    Red = 1,
    Green = 2,
    Blue = 3,
    YellowOrange = 4,
}

/// <summary>A lasting improvement of a hero.</summary>
public enum HeroUpgradeId
{
    Attack = 0,
    Defence = 1,
    IncreaseSpellCharge = 2,
    IncreaseArtifactSlot = 3,
    IncreasePotionSlot = 4,
    IncreaseSpellSlot = 5,
}

/// <summary>A bonus that a hero takes into his next mission only.</summary>
public enum HeroBonusStart
{
    ExtraHealth = 0,
    ExtraAttack = 1,
    ExtraMagicShields = 2,
    Count = 3,
}

/// <summary>A tip that the dungeon shows once to each profile.</summary>
public enum GameTutorialId
{
    Moving = 0,
    Interact = 1,
    Combat = 2,
    MagicAttacks = 3,
    Spells = 4,
    SkullFate = 5,
    Traps = 6,
    CharacterProfile = 7,
    Courage = 8,
    Fate = 9,
    Perception = 10,
    Sanity = 11,
    Multiplayer = 12,
    ReplayQuest = 13,
}
