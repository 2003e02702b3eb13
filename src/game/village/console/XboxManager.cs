namespace RavenmoorSilverlight;

/// <summary>
/// Holds the screens with which a console interrupts the game. While one is up, the pad does nothing.
/// </summary>
public sealed class XboxManager : SingletonComponent<XboxManager>
{
    public SceneObject? RootUI;
    public SceneObject? NoControllerUI;
    public SceneObject? NoUserUI;
    public XboxStorage? StorageRef;
    public Label? DebugText;

    public void Log(string text) => Ravenmoor.Engine.Log.Info(text);
}
