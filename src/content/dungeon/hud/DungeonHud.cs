namespace Ravenmoor.Content;

/// <summary>Builds all that the dungeon scene shows over the world.</summary>
internal static class DungeonHud
{
    /// <summary>
    /// Wires the input's HUD, fade and speech bubble, the loader's map button, and the pad controller's bag slots.
    /// </summary>
    public static void Build(InputScript input, LoadingGameScript loader, InGameControllerPad pad) =>
        throw new NotImplementedException();
}
