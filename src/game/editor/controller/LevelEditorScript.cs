namespace RavenmoorSilverlight;

/// <summary>The adventure editor.</summary>
public sealed partial class LevelEditorScript : Component
{
    public SceneObject? ActiveMap;
    [Wired] public GameMapEditor GameMapEditor = null!;

    /// <summary>Null outside the editor's scene.</summary>
    public static LevelEditorScript? Instance { get; private set; }
}
