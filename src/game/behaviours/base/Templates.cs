/*
 * Gathers template paths for spawning: fixed ones as constants, character ones built from an
 * identifier, and random ones drawn with Dice.
 */
namespace RavenmoorSilverlight;

/// <summary>The paths of the templates that several behaviours spawn.</summary>
public static class Templates
{
    public const string CoinBag = "Prefabs/Special/CoinBag";
    public const string CoinsOnFloor = "Prefabs/Tilesets/OldRuins/Interactable/coinsFloor";
    public const string MagicVase = "Prefabs/Tilesets/General/MagicPowerBlueVase";
    public const string EvilSorcerer = ResourcePaths.Characters + "EvilSorcerer";

    /// <summary>
    /// The identifier's own text ends the path, so renaming a member changes which template is
    /// looked up.
    /// </summary>
    public static string Of(MonsterId monster) => ResourcePaths.Characters + monster;

    public static string Of(CharacterId character) => ResourcePaths.Characters + character;

    /// <summary>
    /// Each call draws afresh, so keep the result where the same gem is needed twice.
    /// </summary>
    public static string RandomGem() => Dice.Pick(
        "Prefabs/ItemDrops/blackPearl",
        "Prefabs/ItemDrops/blueCrystal",
        "Prefabs/ItemDrops/redCrystal",
        "Prefabs/ItemDrops/redGem");

    public static string RandomRunestone() => Dice.Pick(
        "Prefabs/Tilesets/General/SkillRuneStoneAbility",
        "Prefabs/Tilesets/General/SkillRuneStoneSkill");
}
