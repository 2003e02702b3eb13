namespace RavenmoorSilverlight;

/// <summary>Places one monster of a random kind when the map loads.</summary>
[UIMapObjectScript]
public sealed class rvScriptSpawnRandomMonster : MonsterSpawner
{
    [UIMapObjectScript("Monster Pool")]
    public RandomMonsterData[] Monsters = [new() { Monster = MonsterId.GoblinWarrior }];

    [UIMapObjectScript] public WorldObjectFacingOrientationId Direction = WorldObjectFacingOrientationId.None;

    public override void Created() => SpawnOneOf(Monsters, Direction);

    /// <inheritdoc/>
    [UIMapObjectScript]
    public sealed class RandomMonsterData : MonsterChoice;
}
