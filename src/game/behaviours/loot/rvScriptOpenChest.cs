/*
 * A chest moves from closed to open to looted, tracked by IsOpen and IsLooted on its map object.
 * Trigger advances it one step per use, and does nothing once it is looted. LootAmount decides
 * both the gold and what happens on opening.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A chest: the first use opens it, the second takes its gold.</summary>
[UIMapObjectScript]
public sealed class rvScriptOpenChest : Treasure
{
    private static readonly string[] EmptyLines =
        ["It's empty.", "There is nothing in it.", "I wish it was full of gold.", "I hate empty chests"];

    [UIMapObjectScript] public LootAmountId LootAmount = LootAmountId.Low;
    [UIMapObjectScript] public bool StartsOpen;
    [UIMapObjectScript] public int ArrowTrapDamage = 1;
    [Wired] public SceneObject ArrowTrapProjectile = null!;

    /// <summary>
    /// Empty and ArrowTrap fall to the default of 0, which LiftLid takes to mean there is nothing
    /// to loot.
    /// </summary>
    public int Gold => LootAmount switch
    {
        LootAmountId.Low => 50,
        LootAmountId.Medium => 100,
        LootAmountId.High => 150,
        _ => 0,
    };

    public override void Created()
    {
        // This bypasses Open, so a chest that starts open neither shoots nor draws a remark, and
        // its first use already takes the gold.
        if (StartsOpen)
            LiftLid(silent: true);
    }

    public override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger)
    {
        if (!Me.IsOpen)
            Open(activator);
        else if (!Me.IsLooted)
            Loot(activator);
    }

    private void LiftLid(bool silent)
    {
        Me.IsOpen = true;
        // Without gold the chest counts as looted at once. A Medium chest (100) stays unlooted for
        // the second use.
        Me.IsLooted |= Gold == 0;
        PlayAnimation(Me, MapObjectAnimationId.Open, silent);
    }

    private void Open(MapObject hero)
    {
        LiftLid(silent: false);
        if (LootAmount == LootAmountId.ArrowTrap)
            ArrowTrap.Shoot(hero, ArrowTrapProjectile, ArrowTrapDamage, canBeBlocked: false);
        else if (LootAmount == LootAmountId.Empty)
            SayOneOf(hero, EmptyLines);
    }

    private void Loot(MapObject hero)
    {
        Me.IsLooted = true;
        PlayAnimation(Me, MapObjectAnimationId.Loot);
        // Only the earning depends on whose loot it is; the number and the report follow for any
        // hero.
        if (IsLootBelongToMe(hero))
            EarnGold(Gold, hero);
        ShowGold(Gold);
        ReportGold(hero, Gold);
    }
}
