/*
 * Spawns from its pool when the room activates, if the party has been here before and has just
 * come from RoomToEnterFrom. OnRoomActivated checks arrival, cell and limit, then has the base
 * class spawn the monster, walks it in and counts it.
 */
namespace RavenmoorSilverlight;

/// <summary>Brings a monster in when the party comes back into the room from one named room.</summary>
[UIMapObjectScript(
    "",
    "Upon re-entering a room this trigger will activate and spawn a monster in the location "
    + "(tile must not be blocked).")]
public sealed class rvScriptRoomReEntryMonster : MonsterSpawner
{
    [UIMapObjectScript("Monster Pool")]
    public RandomMonsterData[] Monsters = [new() { Monster = MonsterId.Werewolf }];

    [UIMapObjectScript] public bool AttacksImmediately;
    [UIMapObjectScript] public string? RoomToEnterFrom;
    [UIMapObjectScript] public int MaxSpawnTimes = 1;
    [UIMapObjectScript] public WorldObjectFacingOrientationId EntryDirection = WorldObjectFacingOrientationId.None;
    public int TimesSpawned;

    /// <summary>
    /// TimesVisited above 1 rules out the first visit; with no previous room recorded the answer is
    /// false.
    /// </summary>
    private bool IsPartyReturning =>
        Session.LastRandomRoomIn is { } roomLeft
        && roomLeft.MapAreaInstanceRef.Name == RoomToEnterFrom
        && Me.MapAreaRef.TimesVisited > 1;

    public bool IsCompleted() => TimesSpawned >= MaxSpawnTimes;

    public override void Created() => PreloadAll(Monsters);

    public override void OnRoomActivated(MapObject owner)
    {
        if (!IsPartyReturning || IsCellBlocked || IsCompleted())
            return;
        // An empty pool or a failed spawn ends here, so it does not use up one of the
        // MaxSpawnTimes.
        if (SpawnOneOf(Monsters, EntryDirection) is not { } monster)
            return;

        Walks.StepIn(monster, EntryDirection, atWalkingSpeed: false);
        TimesSpawned++;
        if (AttacksImmediately)
            LetActAtOnce(monster);
    }

    /// <inheritdoc/>
    [UIMapObjectScript]
    public sealed class RandomMonsterData : MonsterChoice;
}
