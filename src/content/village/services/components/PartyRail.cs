namespace Ravenmoor.Content;

/// <summary>Lines up the heroes that its object holds round its middle, and stretches the board beneath them.</summary>
internal sealed class PartyRail : Component
{
    private const float Pitch = 142;
    private const float Overhang = 30;
    private const float Thickness = Pitch + 22;

    [Wired] public SceneObject Board = null!;

    public bool IsUpright;

    protected override void OnLateFrame()
    {
        var count = SceneObject.Children.Count(slot => slot.IsActive);
        var step = (IsUpright ? -Vector2.UnitY : Vector2.UnitX) * Pitch;
        foreach (var (index, slot) in SceneObject.Children.Index())
            slot.Rect.AnchoredPosition = step * (index - (count - 1) / 2f);

        var length = count * Pitch + Overhang;
        Board.IsActive = count > 0;
        Board.Rect.Size = IsUpright ? new Vector2(Thickness, length) : new Vector2(length, Thickness);
    }
}
