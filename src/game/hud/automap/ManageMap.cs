namespace RavenmoorSilverlight;

/// <summary>The automap's view, which opens on the party's room and which the player drags about.</summary>
public sealed class ManageMap : Component, IDragListener
{
    [Wired] public LayoutRect SurfaceToDrag = null!;
    [Wired] public GameMap Map = null!;

    /// <summary>The canvas whose units the map moves in; by default the one that draws it.</summary>
    public Canvas? Scaler;
    public float MoveScaleFactor = 1;

    public void OnDragged(PointerEvent pointer) => DragMap(pointer.Delta.X, pointer.Delta.Y);

    /// <summary>Moves the map by a distance in pixels.</summary>
    public void DragMap(float deltaX, float deltaY) =>
        SurfaceToDrag.AnchoredPosition += new Vector2(deltaX, deltaY) / (Scaler?.Scale ?? 1) * MoveScaleFactor;

    public Vector2 GatherCenterPoint()
    {
        var elements = SurfaceToDrag.SceneObject.Children;
        var sum = elements.Aggregate(Vector2.Zero, (total, element) => total + element.Rect.AnchoredPosition);
        return sum / Math.Max(elements.Count, 1);
    }

    protected override void OnEnabled()
    {
        Scaler ??= Canvas.Of(SceneObject);
        if (Map.PartyLocation.Exists())
            SurfaceToDrag.AnchoredPosition = -Map.PartyLocation.Rect.AnchoredPosition;
    }
}
