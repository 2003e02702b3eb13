/*
 * Strengthens a map's monsters by how often its mission was completed. InitializeGame calls
 * IncreaseQuestDifficulty once the objects exist, and that calls IncreaseMonsterPower for each
 * monster as many times as the difficulty says. Monsters that hooks spawn later are not part of
 * this pass.
 */
namespace RavenmoorSilverlight;

// A mission that has been won before fights back harder.
public sealed partial class LoadingGameScript
{
    private const int MaxReplayDifficulty = 10;
    private const int MinDifficultyForBonus = 2;
    private const int ExtraHealthChance = 9;
    private const int BonusDieSides = 7;

    public static void IncreaseQuestDifficulty()
    {
        // A first play gives 0 and changes nothing, while 25 completions count as 10 rounds for
        // each monster.
        var difficulty = Math.Min(TimesPlayedThisQuest, MaxReplayDifficulty);
        var monsters = Session.Map.AllObjects()
            .Where(mapObject => mapObject is { Type: MapObjectType.Character, CharacterType: CharacterTypeId.Monster });
        foreach (var monster in monsters)
        {
            for (var step = 0; step < difficulty; step++)
                IncreaseMonsterPower(monster, difficulty);
        }
    }

    public static void IncreaseMonsterPower(MapObject monster, int difficulty)
    {
        // Health rises with its maximum, so a monster at full health stays full.
        if (Session.RollBooleanDice(ExtraHealthChance, sides: 10))
        {
            monster.Health++;
            monster.MaxHealth.Value++;
        }

        // One completion brings only the health roll. From two on, each round also draws a face
        // from 1 to 7.
        if (difficulty >= MinDifficultyForBonus)
            GrantReplayBonus(monster, Session.Random.Next(1, BonusDieSides + 1));
    }

    // The die's last face gives nothing.
    private static void GrantReplayBonus(MapObject monster, int face)
    {
        switch (face)
        {
            case 1:
                monster.Attack.Value++;
                break;
            case 2:
                monster.AttackPower = Math.Min(monster.AttackPower + 1, AppConstants.AttackDiceSides);
                break;
            case 3:
                monster.SpellModifiers.BlockMagicCharges++;
                monster.LatestSpellStatus.Add(AffectedBySpellId.SpellShield);
                break;
            case 4:
                monster.Movement.Value += 2;
                break;
            case 5:
                monster.SpellModifiers.ExtraDamage++;
                break;
            // A monster without defence gains nothing from this face.
            case 6 when monster.DefensePower > 0:
                monster.DefensePower = Math.Min(monster.DefensePower + 1, AppConstants.DefenceDiceSides);
                break;
        }
    }
}
