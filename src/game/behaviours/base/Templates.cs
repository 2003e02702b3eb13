namespace RavenmoorSilverlight;

/// <summary>The paths of the templates that several behaviours spawn.</summary>
public static class Templates
{
    public const string CoinBag = "Prefabs/Special/CoinBag";
    public const string MagicVase = "Prefabs/Tilesets/General/MagicPowerBlueVase";

    public const string EvilSorcerer = Characters + "EvilSorcerer";

    private const string Characters = "Prefabs/Characters/";

    public static string Of(MonsterId monster) => Characters + monster;

    public static string Of(CharacterId character) => Characters + character;

    public static string RandomGem() => Dice.Pick(
        "Prefabs/ItemDrops/blackPearl",
        "Prefabs/ItemDrops/blueCrystal",
        "Prefabs/ItemDrops/redCrystal",
        "Prefabs/ItemDrops/redGem");

    public static string RandomRunestone() => Dice.Pick(
        "Prefabs/Tilesets/General/SkillRuneStoneAbility",
        "Prefabs/Tilesets/General/SkillRuneStoneSkill");
}
