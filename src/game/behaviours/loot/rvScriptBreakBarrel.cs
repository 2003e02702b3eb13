/*
 * Each use smashes the barrel and then has one outcome: an arrow, coins on the floor, or a spoken
 * line.
 */
namespace RavenmoorSilverlight;

/// <summary>A barrel to smash. A keen eye finds a few coins in it, unless it is trapped.</summary>
[UIMapObjectScript]
public sealed class rvScriptBreakBarrel : Treasure
{
    [Wired] public SceneObject ArrowTrapProjectile = null!;
    [UIMapObjectScript] public bool IsArrowTrap;
    [UIMapObjectScript] public int ArrowTrapDamage = 1;

    public override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger)
    {
        Smash(activator);
        // The trap is tested first, so a trapped barrel never rolls perception or yields coins. Of
        // the failed rolls, one in ten gets the special remark.
        if (IsArrowTrap)
            ArrowTrap.Shoot(activator, ArrowTrapProjectile, ArrowTrapDamage);
        else if (AppSupportFunctions.RollVsPerception(activator))
            FindCoins(activator);
        else if (Dice.Next(0, 10) == 0)
            Say(activator, "I have never seen a more empty barrel than this one.");
        else
            SayOneOf(activator, "There is nothing there.", "I couldn't find anything.", "There is no treasure here.");
    }

    private void FindCoins(MapObject hero)
    {
        // Only a successful roll is shown; a failed one ends in words alone.
        PlayRollPerception(hero, success: true);
        DropCoins(Dice.Between(10, 24), Me.Position, Me.MapAreaRef);
    }
}
