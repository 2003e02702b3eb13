using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

/// <summary>The adventure editor on the headless host, opened as the title's button opens it.</summary>
public abstract class EditorFixture : IDisposable
{
    protected EditorFixture()
    {
        Host = HeadlessGame.Start();
        Host.Open(SceneNames.Editor);
    }

    protected HeadlessHost Host { get; }

    protected static LevelEditorScript Editor => LevelEditorScript.Instance!;

    protected static SceneObject Map => Editor.ActiveMap!;

    protected static SceneObject Area => Editor.ActiveMapArea!;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string ShippedMap(string name) => ResourceLibrary.Require<TextResource>("Maps/" + name).Text;

    protected static SceneObject Place(string path, int x, int y, int z = 0) =>
        Helpers.CreateObjectFromPrefab(path, x, y, z, Editor.ActiveMapArea)!;

    /// <summary>Writes the edited map and reads the text back as a tree.</summary>
    protected static XmlData Written() => Parse(Editor.GetMapBytes()!);

    protected static XmlData Parse(string text) => Helpers.LoadMapFromBytes(System.Text.Encoding.UTF8.GetBytes(text))!;

    protected static bool Load(string text) => Editor.OnLoadMap(Parse(text));
}
