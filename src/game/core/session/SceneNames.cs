/*
 * Keeps scene names in one place; a value must match the scene's real name exactly, so change both
 * together.
 */
namespace RavenmoorSilverlight;

/// <summary>The names under which the game's scenes are loaded.</summary>
public static class SceneNames
{
    public const string Village = "UIVillage";
    public const string Game = "Game";
    public const string Editor = "UIEditor";
    public const string ReturnToVillage = "LoadVillageFromGame";
    public const string EnterCastleMovie = "EnterCastleVideo";
    public const string EndGameMovie = "EndGameVideo";
    public const string Demo = "DemoSelect";
}
