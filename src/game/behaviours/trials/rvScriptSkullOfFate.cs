/*
 * Draws one outcome for the unit that touches the skull and carries it out. OutcomesFor lists only
 * what can apply at that moment, and Grant relies on this: its two enemy outcomes pick from the
 * room without checking that anyone is there. Any new outcome needs an entry in both methods.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A skull that grants whoever touches it a random favour, or nothing.</summary>
public sealed class rvScriptSkullOfFate : rvScript
{
    public SceneObject? HealingEffect;

    public override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger)
    {
        // Counts towards the statistic only in campaign play and for the local player's own hero,
        // not for another player's.
        if (IsCampaignPlay && activator.OwnedByPlayer is { } player && player == AppData.MyPlayer)
            SteamStatsAchievements.Instance.IncrementSkullFateUsed();

        PlayAnimation(Me, MapObjectAnimationId.Open);
        Me.HasTriggered = true;
        Grant(Dice.Pick(OutcomesFor(activator)), activator);
    }

    /// <summary>
    /// A healthy hero alone in the room can draw only nothing or gold; a wounded one facing enemies
    /// can draw all five.
    /// </summary>
    private static List<rvSkullOfFateOutcomeId> OutcomesFor(MapObject hero)
    {
        List<rvSkullOfFateOutcomeId> outcomes = [rvSkullOfFateOutcomeId.Nothing, rvSkullOfFateOutcomeId.GainGold];
        if (hero.EnemiesInRoom().Count > 0)
            outcomes.AddRange(rvSkullOfFateOutcomeId.KillRandomMinion, rvSkullOfFateOutcomeId.MonsterLoseHealth);
        if (hero.Health < hero.MaxHealth.Value)
            outcomes.Add(rvSkullOfFateOutcomeId.GainHealth);
        return outcomes;
    }

    private void Grant(rvSkullOfFateOutcomeId outcome, MapObject hero)
    {
        switch (outcome)
        {
            case rvSkullOfFateOutcomeId.Nothing:
                Say(hero, "Nothing happens!");
                break;
            case rvSkullOfFateOutcomeId.MonsterLoseHealth:
                // Costs the enemy one point of health, whereas the next case kills outright,
                // allows no save and names the hero as killer.
                Harm(MarkEnemyOf(hero), 1);
                break;
            case rvSkullOfFateOutcomeId.KillRandomMinion:
                KillCharacter(MarkEnemyOf(hero), hero, playDeathAnimation: true, allowSaveVsDeath: false);
                break;
            case rvSkullOfFateOutcomeId.GainHealth:
                PlayRollSkullOfFate(hero);
                Heal(hero, 1);
                PlayEffect("Healing", hero.Position);
                break;
            case rvSkullOfFateOutcomeId.GainGold:
                // The coins land near the skull, not the hero. If no tile is free, none appear.
                if (FindEmptyTileAroundPosition(Me.Position, Me.MapAreaRef, out var cell))
                    Spawn(Templates.CoinBag, cell, Me.MapAreaRef);
                break;
        }
    }

    /// <summary>Picks an enemy and shows the skull over it.</summary>
    private static MapObject MarkEnemyOf(MapObject hero)
    {
        // Needs at least one enemy in the room. The pick is returned so that the enemy shown is
        // also the one struck.
        var enemy = Dice.Pick(hero.EnemiesInRoom());
        FocusCamera(enemy);
        PlayRollSkullOfFate(enemy);
        return enemy;
    }
}
