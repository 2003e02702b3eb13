/*
 * Checks which spawn markers bring a monster when the party enters a room, and how settings on a
 * placed unit combine with its own values. The first two tests walk the hero between Hall and Den
 * and read each marker's TimesSpawned through Spawned. The last one loads a single caster with
 * varying settings and reads his charges, status list and health.
 */
namespace Ravenmoor.Game.Tests;

/// <summary>Markers that bring monsters into a room as the party enters it, and values a map sets on a placed unit.</summary>
public sealed class SpawnerTests : BehaviourFixture
{
    /// <summary>
    /// A chance of 10 is expected to succeed at each entry and 0 to fail. MaxSpawns: 1 lets one of
    /// the two wanderers in per entry, and C brings its goblin only on a return from Hall.
    /// </summary>
    private const string Den = """
        rooms:
          Hall:
            grid: |
              .....
              .@..1
              .....
          Den:
            grid: |
              ......
              1.a.b.
              ..c.M.
            legend:
              a: { is: SpawmRoamMonster, name: A, SpawnChance: 10, MaxSpawnTimes: 3, AttacksImmediately: false }
              b: { is: SpawmRoamMonster, name: B, SpawnChance: 10, MaxSpawnTimes: 3, AttacksImmediately: false }
              c: { is: RoomReEntryMonster, name: C, RoomToEnterFrom: Hall, Monsters: [GoblinWarrior] }
              M: { is: MaxRoamMonster, MaxSpawns: 1 }
        """;

    [Fact]
    public void TheRoomsCapAllowsOneWandererAnEntryAndTheReturningPartyMeetsTheReEntryMonsterToo()
    {
        Play(Den);

        Game.Act(4, 1);
        Assert.Equal("Den", Game.Area.Id);
        Assert.Equal([1, 0, 0], Spawned());

        Game.Act(0, 1);
        Game.Act(4, 1);
        Assert.Equal("Den", Game.Area.Id);
        // One wanderer from the first entry, one from the second and the re-entry goblin make
        // three.
        Assert.Equal(3, Game.Monsters.Count);
        Assert.Equal(1, this["C"].Get<rvScriptRoomReEntryMonster>()!.TimesSpawned);
    }

    [Fact]
    public void AWandererThatNeverComesLeavesItsCountAlone()
    {
        Play(Den.Replace("name: A, SpawnChance: 10", "name: A, SpawnChance: 0"));

        Game.Act(4, 1);

        // B takes the place that A left free, so a failed roll must not use up the room's cap.
        Assert.Equal([0, 1, 0], Spawned());
    }

    /// <summary>
    /// Fate is added to the one save the sorcerer has himself, so Fate: 1 gives 2. Shields and
    /// health replace his own values, and without a Health setting he keeps 16.
    /// </summary>
    [Theory]
    [InlineData("MagicShields: 0, Fate: 1, Health: 12", 0, 2, 12)]
    [InlineData("MagicShields: 5", 5, 1, 16)]
    public void APlacedUnitEndsWithTheShieldsAndLifeItWasGivenAndSavesAddedToItsOwn(
        string settings, int shields, int saves, int life)
    {
        Play($$"""
            rooms:
              Yard:
                grid: |
                  .....
                  .@.s.
                legend:
                  s: { is: EvilSorcerer, name: Caster, {{settings}} }
            """);
        var unit = this["Caster"];

        Assert.Equal(shields, unit.SpellModifiers.BlockMagicCharges);
        // The status list holds one entry per charge, so it has to agree with the number of
        // charges.
        Assert.Equal(shields, unit.LatestSpellStatus.Count(status => status == AffectedBySpellId.SpellShield));
        Assert.Equal(saves, unit.SpellModifiers.CheatDeathCharges);
        Assert.Equal(saves, unit.LatestSpellStatus.Count(status => status == AffectedBySpellId.CheatDeath));
        Assert.Equal((life, life), (unit.Health, unit.MaxHealth.Value));
    }

    /// <summary>
    /// The order is A, B, C, and the expected arrays rely on it.
    /// </summary>
    private int[] Spawned() =>
    [
        this["A"].Get<rvScriptSpawmRoamMonster>()!.TimesSpawned,
        this["B"].Get<rvScriptSpawmRoamMonster>()!.TimesSpawned,
        this["C"].Get<rvScriptRoomReEntryMonster>()!.TimesSpawned,
    ];
}
