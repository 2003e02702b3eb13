namespace RavenmoorSilverlight;

/// <summary>
/// The characters that a map can name. Each is the template of that name under "Prefabs/Characters/".
/// </summary>
public enum CharacterId
{
    None,
    Barbarian,
    WizardHero,
    Dwarf,
    HealerKnight,
    DarkMonk,
    GoblinWarrior,
    GoblinWitch,
    GoblinWarlock,
    GoblinArcher,
    GoblinAssasin,
    OrcKrusher,
    OrcWarrior,
    OrcShieldmaster,
    OrcWarbanner,
    OrcDrums,
    OrcShaman,
    OrcShamanMaster,
    OrcWarriorMaster,
    GoblinWitchMaster,
    GoblinWarriorMaster,
    GoblinWarlockMaster,
    ArcherHero,
}
