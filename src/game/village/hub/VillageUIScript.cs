namespace RavenmoorSilverlight;

/// <summary>The title menu and the village.</summary>
public sealed partial class VillageUIScript : Component
{
    private const float WidestNarrowAspect = 1.6f;

    /// <summary>Set by whoever leaves a dungeon, so that the scene opens on the village and not on the title.</summary>
    public static bool IsComingFromGame;

    /// <summary>Whether the screen is narrow enough to need the compact layouts.</summary>
    public static bool IsIPadScreen() => Screen.Aspect <= WidestNarrowAspect;
}
