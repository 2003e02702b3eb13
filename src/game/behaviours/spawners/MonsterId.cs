namespace RavenmoorSilverlight;

/// <summary>The monsters a map can spawn. Each name is that of a character template.</summary>
public enum MonsterId
{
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
    Werewolf,
    OrcExecutioner,
    OrcButcher,
}
