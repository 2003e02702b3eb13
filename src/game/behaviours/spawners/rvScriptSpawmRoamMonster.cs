namespace RavenmoorSilverlight;

/// <summary>May bring a wandering monster into the room each time the party enters it.</summary>
[UIMapObjectScript]
public sealed class rvScriptSpawmRoamMonster : MonsterSpawner
{
    /// <summary>The chance out of ten on each entry.</summary>
    [UIMapObjectScript] public int SpawnChance = 5;

    [UIMapObjectScript("Monster Pool")]
    public RandomMonsterData[] Monsters = [new() { Monster = MonsterId.GoblinWarrior }];

    [UIMapObjectScript] public bool AttacksImmediately = true;
    [UIMapObjectScript] public int MaxSpawnTimes = 1;
    [UIMapObjectScript] public WorldObjectFacingOrientationId EntryDirection = WorldObjectFacingOrientationId.None;
    public int TimesSpawned;

    /// <summary>A monster that attacks immediately walks out again afterwards.</summary>
    [UIMapObjectScript] public bool DesapearAfterAttack;

    public bool IsCompleted() => TimesSpawned >= MaxSpawnTimes;

    public override void Created() => PreloadAll(Monsters);

    public override void OnRoomActivated(MapObject owner)
    {
        if (Session.MaxRoamMonstersPerRoom <= 0 || IsCellBlocked || !Dice.Chance(SpawnChance) || IsCompleted())
            return;
        if (SpawnOneOf(Monsters, EntryDirection) is not { } monster)
            return;

        Walks.StepIn(monster, EntryDirection, atWalkingSpeed: true);
        TimesSpawned++;
        if (!AttacksImmediately)
            return;

        LetActAtOnce(monster);
        if (DesapearAfterAttack)
            monster.PrefabInstanceRef.Add<rvScriptWalkOutFadeAfterAttack>().entryDirection = EntryDirection;
    }

    /// <inheritdoc/>
    [UIMapObjectScript]
    public sealed class RandomMonsterData : MonsterChoice;
}
