namespace Ravenmoor.Engine.UI;

/// <summary>
/// The root of a piece of interface. Canvases are drawn by sort order, those in the world first, and their contents
/// depth first in child order. On a screen canvas, world positions are pixels. A canvas inside another is only a part
/// of that one.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Enabled = [];
    private static readonly List<Canvas> Stack = [];
    private static readonly CanvasPainter Painter = new();

    /// <summary>
    /// Whether the canvas stands in the world, seen through the main camera, instead of filling the screen.
    /// </summary>
    public bool IsInWorld { get; set; }

    public int SortOrder { get; set; }

    /// <summary>
    /// The width in canvas units that even a narrow screen must show; the canvas shrinks to allow it.
    /// </summary>
    public float MinimumWidth { get; set; }

    /// <summary>
    /// The size that the contents are laid out for. Its height is always that of the screen in canvas units, so it
    /// reads larger than it was set while <see cref="MinimumWidth"/> is in force.
    /// </summary>
    public Vector2 ReferenceResolution
    {
        get => FrameLoop.IsRunning ? field with { Y = MathF.Max(field.Y, MinimumWidth / Screen.Aspect) } : field;
        set;
    } = new(1920, 1080);

    /// <summary>Pixels to one unit of a screen canvas.</summary>
    public float Scale => Screen.Height / ReferenceResolution.Y;

    /// <summary>The camera through which the canvas is seen; null for a screen canvas.</summary>
    public Camera? Camera => IsInWorld ? Camera.Main : null;

    private bool IsOutermost => SceneObject.Parent?.GetInAncestors<Canvas>() is null;

    private bool IsSeen =>
        IsLive && IsOutermost && (!IsInWorld || Layers.IsInMask(SceneObject.Layer, Camera?.LayerMask ?? 0));

    /// <summary>The canvas that draws an object.</summary>
    public static Canvas? Of(SceneObject? content) =>
        content is null ? null : Of(content.Parent) ?? content.Get<Canvas>();

    /// <summary>The canvases that are drawn, back to front. The list is reused by the next call.</summary>
    internal static List<Canvas> BackToFront()
    {
        Stack.Clear();
        foreach (var canvas in Enabled)
        {
            if (!canvas.IsSeen)
                continue;

            var place = Stack.Count;
            while (place > 0 && Stack[place - 1].Rank().CompareTo(canvas.Rank()) > 0)
                place--;
            Stack.Insert(place, canvas);
        }

        return Stack;
    }

    internal static void FitAll()
    {
        foreach (var canvas in Enabled)
            canvas.Fit();
    }

    internal static void DrawAll(DrawList frame)
    {
        foreach (var canvas in BackToFront())
            Painter.Paint(frame, canvas);
    }

    protected internal override void OnReset() => SceneObject.Rect.Size = ReferenceResolution;

    protected override void OnEnabled()
    {
        Enabled.Add(this);
        Fit();
    }

    protected override void OnDisabled() => Enabled.Remove(this);

    private (bool, int, int) Rank() => (!IsInWorld, SortOrder, SceneObject.HierarchyOrder);

    private void Fit()
    {
        if (IsInWorld || !IsOutermost)
            return;

        var rect = SceneObject.Rect;
        rect.Size = Screen.Size / Scale;
        rect.AnchoredPosition = Screen.Size * rect.Pivot;
        if (SceneObject.LocalScale != new Vector3(Scale))
            SceneObject.LocalScale = new Vector3(Scale);
    }
}
