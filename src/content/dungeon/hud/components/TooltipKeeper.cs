namespace Ravenmoor.Content;

/// <summary>Slides a tooltip sideways until it is all on screen. Its arrow stays on the control it points at.</summary>
internal sealed class TooltipKeeper : Component
{
    private const float Margin = 8;

    public SceneObject[] Arrows = [];

    protected override void OnLateFrame()
    {
        var rect = SceneObject.Rect;
        var wanted = SceneObject.Placement().X.Value;
        var reach = rect.Size.X / 2 + Margin;
        var x = MathF.Max(reach, MathF.Min(wanted, SceneObject.Root.Rect.Size.X - reach));
        rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
        foreach (var arrow in Arrows)
            arrow.Placement().X.Value = wanted - x;
    }
}
