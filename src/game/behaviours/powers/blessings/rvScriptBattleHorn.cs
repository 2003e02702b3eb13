namespace RavenmoorSilverlight;

/// <summary>Adds to the movement of every hero in the room until the fight is over.</summary>
public sealed class rvScriptBattleHorn : CombatPower
{
    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        var amount = itemHolder.ByLevel(1, 2, 3);
        foreach (var hero in caster.HeroesInRoom())
        {
            hero.Movement.Value += amount;
            if (hero.MovesRemaining > 0)
                hero.MovesRemaining += amount;
            hero.Attach(new rvScriptBattleHornRemove { Amount = amount });
        }
    }
}
