namespace RavenmoorSilverlight;

/// <summary>The heroes and the cursor of one pad player in a shared game.</summary>
public sealed class GamepadControllerPlayer : Component
{
    public int PlayerIndex;
    public List<SceneObject> MyCharacters = [];
    public InGameControllerPad? MainControllerRef;
    public GridCell CellCordinates;
    public SceneObject? CursorRef;
    public SceneObject? CursorGlowRef;
}
