namespace RavenmoorSilverlight;

/// <summary>What a monster may drop when it dies. The last monster of a map drops a magic vase instead.</summary>
[UIMapObjectScript]
public sealed class rvScriptMonsterDeathLoot : rvScript
{
    public enum DeathLootId { Nothing, DropGold, DropRunestone, DropGem }

    [UIMapObjectScript] public DeathLootId DeathLoot;
    [UIMapObjectScript("Drop Chance")] public int ChanceOutOf10ToDropLoot = 6;

    // Maps store these, but the bag of coins rolls its own amount.
    public bool DropGold = true;
    [UIMapObjectScript] public int MinGold = 10;
    [UIMapObjectScript] public int MaxGold = 25;

    public override void OnAfterDeath(MapObject character, MapObject? killer)
    {
        // Monsters that fall to one blow are all dead before the first of them gets here, so each is the last.
        if (!Session.HasLastMonsterDroppedVase && IsLastSurvivingMonster())
            DropVase(character);
        else if (Dice.Chance(ChanceOutOf10ToDropLoot) && ChooseLoot() is { } loot)
            Spawn(loot, character.Position, character.MapAreaRef);
    }

    /// <summary>Whether the whole map holds no living, visible monster and no spawner of wandering ones.</summary>
    public static bool IsLastSurvivingMonster() =>
        !Session.Map.AllObjects().Any(other =>
            other.IsVisibleLivingMonster
            || other.Carries<rvScriptRoomReEntryMonster>()
            || other.Carries<rvScriptSpawmRoamMonster>());

    private static void DropVase(MapObject monster)
    {
        Session.HasLastMonsterDroppedVase = true;
        Session.TotalMagicPotsInMap++;
        Spawn(Templates.MagicVase, monster.Position, monster.MapAreaRef);
        AppSupportFunctions.UpdateGoldAndPotsUI();
    }

    private string? ChooseLoot() => DeathLoot switch
    {
        DeathLootId.DropGold => Templates.CoinBag,
        DeathLootId.DropRunestone => Templates.RandomRunestone(),
        DeathLootId.DropGem => Templates.RandomGem(),
        _ => null,
    };
}
