/*
 * A search marks the object, smashes it if it is breakable, and then follows the one branch that
 * Loot selects. Gold has to be found with a perception roll, while the other kinds need no roll.
 * Finds are spawned on the spot as objects of their own, and nothing is credited to the hero here.
 */
namespace RavenmoorSilverlight;

/// <summary>A hiding place that can be searched once, for treasure or for trouble.</summary>
[UIMapObjectScript]
public sealed class rvScriptSearchForTreasure : Treasure
{
    [Wired] public SceneObject ArrowTrapProjectile = null!;
    public List<string> RandomFailedTreasureMessages = [];

    /// <summary>Searching it smashes it.</summary>
    public bool IsBreakableTreasure;

    [UIMapObjectScript] public DropLootId Loot = DropLootId.MediumGold;
    [UIMapObjectScript] public int ArrowTrapDamage = 1;

    /// <summary>The monster of a <see cref="DropLootId.MonsterTrap"/>.</summary>
    [UIMapObjectScript] public MonsterId Monster;

    public override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger)
    {
        // Set before any outcome is known, so a failed search for coins uses up the hiding place
        // as well.
        Me.HasSearched = true;
        if (IsBreakableTreasure)
            Smash(activator);

        switch (Loot)
        {
            // Both ends of each range can be rolled, and the three ranges meet without
            // overlapping: 10 to 24, 25 to 34, 35 to 59.
            case DropLootId.SmallGold:
                LookForCoins(activator, 10, 24);
                break;
            case DropLootId.MediumGold:
                LookForCoins(activator, 25, 34);
                break;
            case DropLootId.LargeGold:
                LookForCoins(activator, 35, 59);
                break;
            case DropLootId.MagicPot:
                SpawnHere(Templates.MagicVase);
                Say(activator, "A magic pot!");
                break;
            // The find lies where the search took place, half hidden by it, so the hero names it.
            case DropLootId.RandomGem:
                SpawnHere(Templates.RandomGem());
                Say(activator, "Something glitters in here!");
                break;
            case DropLootId.Runestone:
                SpawnHere(Templates.RandomRunestone());
                Say(activator, "A runestone!");
                break;
            case DropLootId.ArrowTrap:
                ArrowTrap.Shoot(activator, ArrowTrapProjectile, ArrowTrapDamage);
                break;
            case DropLootId.MonsterTrap:
                // The spawn may yield nothing, and then there is no monster to give a turn to.
                if (SpawnHere(Templates.Of(Monster)) is { } monster)
                    LetActAtOnce(monster);
                break;
        }
    }

    private void LookForCoins(MapObject hero, int least, int most)
    {
        // The result is kept because it is used twice: it decides whether coins drop, and it is
        // shown to the player whether the roll succeeded or failed.
        var found = AppSupportFunctions.RollVsPerception(hero);
        if (found)
            DropCoins(Dice.Between(least, most), Me.Position, Me.MapAreaRef);
        PlayRollPerception(hero, found);
    }
}
