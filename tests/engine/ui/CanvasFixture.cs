namespace Ravenmoor.Engine.Tests;

/// <summary>A headless host with one screen canvas on which a unit is a pixel.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected CanvasFixture() =>
        Canvas = new SceneObject("Canvas").Add(new Canvas { ReferenceResolution = new Vector2(1280, 720) });

    protected HeadlessHost Host { get; } = new();

    protected Canvas Canvas { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A rectangle measured from the bottom left of its parent's.</summary>
    protected SceneObject AddRect(string name, Box box, SceneObject? parent = null)
    {
        var node = (parent ?? Canvas.SceneObject).AddChild(name);
        node.Rect.AnchorMin = node.Rect.AnchorMax = Vector2.Zero;
        node.Rect.SetOffsets(box.Min, box.Max);
        return node;
    }

    protected SceneObject AddPanel(string name, Box box, SceneObject? parent = null) =>
        AddRect(name, box, parent).Add<Picture>().SceneObject;

    /// <summary>A label in the block font, on which a letter is 10 wide and a line 20 high.</summary>
    protected Label AddLabel(string text, Box box, SceneObject? parent = null) =>
        AddRect("Label", box, parent).Add(new Label { Text = text, Font = Font.Fallback, FontSize = 20 });

    protected static DrawVertex[] Draw()
    {
        Graphics.Frame.Clear();
        return Graphics.Compose().Vertices.ToArray();
    }

    protected static Box Around(IEnumerable<Vector2> points) =>
        Box.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
}
