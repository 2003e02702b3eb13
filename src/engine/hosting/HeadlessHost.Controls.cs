using Ravenmoor.Engine.UI;

namespace Ravenmoor.Engine;

// Works the interface as a player would: by what is on screen, and only where a pointer can reach it.
public sealed partial class HeadlessHost
{
    /// <summary>Where on a control to try, as shares of its size: the middle first.</summary>
    private static readonly float[] AimPoints = [0.5f, 0.25f, 0.75f, 0.1f, 0.9f];

    /// <summary>The active labels that say something and are not transparent, back to front.</summary>
    public IEnumerable<Label> VisibleLabels => ShownObjects()
        .Select(node => node.LiveGraphic)
        .OfType<Label>()
        .Where(label => label.Text.Length > 0 && label.Color.A * label.RendererAlpha > 0);

    public bool Shows(string text) => VisibleLabels.Any(label => label.Text.Contains(text));

    /// <summary>The topmost active control of a name, or at the end of a path such as "Tavern/Close".</summary>
    public SceneObject FindControl(string path) =>
        ShownObjects().LastOrDefault(node => $"/{node.Path}".EndsWith($"/{path}", StringComparison.Ordinal))
        ?? throw new InvalidOperationException($"No control '{path}' is on screen.");

    /// <summary>A screen point at which the pointer hits the control or something in it.</summary>
    public Vector2 PointOn(SceneObject control)
    {
        var bounds = ScreenBoundsOf(control);
        foreach (var share in AimPoints.SelectMany(_ => AimPoints, (y, x) => new Vector2(x, y)))
        {
            var point = bounds.Min + bounds.Size * share;
            if (new Box(Vector2.Zero, Screen.Size).Contains(point) && Pointers.HitAt(point)?.IsWithin(control) == true)
                return point;
        }

        var cover = Pointers.HitAt(bounds.Center)?.Path ?? "nothing";
        throw new InvalidOperationException($"{control.Path} cannot be reached: at {bounds.Center} lies {cover}.");
    }

    public Box ScreenBoundsOf(SceneObject control) => control.Rect.ScreenBounds(Canvas.Of(control)?.Camera);

    public void Hover(SceneObject control) => MovePointer(PointOn(control));

    public void Click(SceneObject control, int button = 0) => Click(PointOn(control), button);

    public void Click(string path) => Click(FindControl(path));

    /// <summary>Clicks the topmost control that is captioned with exactly this text.</summary>
    public void ClickText(string text)
    {
        var label = VisibleLabels.LastOrDefault(label => label.Text == text)
            ?? throw new InvalidOperationException($"Nothing on screen says '{text}'.");
        var caption = label.SceneObject;
        var isHit = Pointers.HitAt(ScreenBoundsOf(caption).Center) == caption;
        Click(isHit ? caption : Dispatch.Nearest<IClickListener>(caption.Parent) ?? caption);
    }

    public void Drag(SceneObject from, SceneObject to) => Drag(PointOn(from), PointOn(to));

    /// <summary>Turns the wheel over a control; positive notches scroll towards the top.</summary>
    public void Scroll(SceneObject control, float notches)
    {
        Hover(control);
        InputFeed.TurnWheel(notches);
        Step();
    }

    /// <summary>Opens a dropdown, scrolls to an option and clicks it.</summary>
    public void Choose(Dropdown dropdown, string option)
    {
        Click(dropdown.SceneObject);
        var row = FindControl($"Rows/{option}");
        row.GetInAncestors<ScrollView>()!.Reveal(row);
        Click(row);
    }

    private static IEnumerable<SceneObject> ShownObjects() => Canvas.BackToFront()
        .ToList()
        .SelectMany(canvas => canvas.SceneObject.SelfAndDescendants())
        .Where(node => node is { IsActiveInHierarchy: true, IsDestroyed: false });
}
