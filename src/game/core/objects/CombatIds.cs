namespace RavenmoorSilverlight;

/// <summary>A unit's side. The four lettered teams are for maps on which heroes fight each other.</summary>
public enum TeamId
{
    EvilSorcerer,
    HeroesCooperative,
    Neutral,
    HeroTeamA,
    HeroTeamB,
    HeroTeamC,
    HeroTeamD,
}

/// <summary>The part that a character plays.</summary>
public enum CharacterTypeId
{
    Monster,
    Hero,
    FriendlyHero,
    Neutral,
}

/// <summary>The nature of a blow, which decides what protects against it.</summary>
public enum DamageType
{
    Physical,
    Magical,
    Chaos,
    Lethal,
}

/// <summary>How a unit delivers its default attack.</summary>
public enum AttackType
{
    Melee,
    Ranged,
    CastSpell,
}

/// <summary>The families of traps.</summary>
public enum TrapTypeId
{
    None,
    Spear,
    Pits,
    Deephole,
    Labyrinth,
    WonderingMonster,
    Arrow,
    AreaExplosion,
    FallingRocks,
    Count,
}
