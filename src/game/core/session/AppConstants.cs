/*
 * Gathers limits and dice sizes that are fixed at compile time, together with static settings that
 * can change while the game runs and are shared by the whole process.
 */
namespace RavenmoorSilverlight;

/// <summary>The game's fixed numbers.</summary>
public static class AppConstants
{
    public const int MaxInventoryItems = 7;
    public const int MaxSkillsPerHero = 5;
    public const int AttackDiceSides = 10;
    public const int DefenceDiceSides = 10;
    public const int MagicResistanceDiceSides = 10;
    public const int CriticalStrikeDiceSides = 10;
    public const int SaveVsDeathDiceSides = 10;
    public const int SaveVsTrapDiceSides = 7;
    public const int MaxBeltItems = 6;
    public const int MaxEquipedItems = 5;
    public const int MaxStackPerPower = 9;
    public const bool TouchScreenSettingsEnabled = true;

    public static bool UseLowResResources;
    public static bool UseVeryLowResResources;
    public static int GridWidth = 70;
    public static int GridHeight = 70;
    /// <summary>
    /// Both factors are 0 until something assigns them, and setting one does not update the other.
    /// </summary>
    public static float InterfaceScaleFactor;
    public static float InverseInterfaceScaleFactor;
    public static float MovementUpdateFrequency = 0.33f;
}
