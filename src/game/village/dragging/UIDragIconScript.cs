namespace RavenmoorSilverlight;

/// <summary>
/// An icon that can be dragged onto a <see cref="UIDropIconScript"/>. Its object carries a <see cref="Picture"/>. It
/// holds its scale at 1, so a component that swells the same object must be added after it.
/// </summary>
public sealed partial class UIDragIconScript : SwellingControl, IDragListener, IHoverListener
{
    /// <summary>Told when a drag ends. Every icon in the village needs it; those in the dungeon have none.</summary>
    public VillageUIScript? VillageUIRef;

    /// <summary>For a hero in the party strip: whether the open screen accepts him at all.</summary>
    public bool ShouldBeEnabledForDrag;
    public UIDragAndDropType DragId;

    /// <summary>The template of the item or hero that the icon stands for.</summary>
    public SceneObject? PrefabRef;

    /// <summary>The template path of the hero that the icon stands for.</summary>
    public string? HeroId;

    /// <summary>The dragged picture lies flat on whatever is under the pointer.</summary>
    public bool dragOnSurfaces = true;
    public bool IsDragEnabled = true;

    // By pointer id, so that several fingers can drag at once.
    private readonly Dictionary<int, SceneObject> m_DraggingIcons = [];
    private readonly Dictionary<int, SceneObject> m_DraggingPlanes = [];

    public static T? FindInParents<T>(SceneObject? start) where T : class => start?.GetInAncestors<T>();

    public void OnDragStarted(PointerEvent pointer)
    {
        if (!IsDragEnabled || FindInParents<Canvas>(SceneObject) is not { } canvas)
            return;

        DestroyDragIcon(pointer);
        m_DraggingIcons[pointer.PointerId] = CreateDragImage(canvas);
        m_DraggingPlanes[pointer.PointerId] = dragOnSurfaces ? SceneObject : canvas.SceneObject;
        OnDragged(pointer);
    }

    public void OnDragged(PointerEvent pointer)
    {
        if (!IsDragEnabled || !m_DraggingIcons.TryGetValue(pointer.PointerId, out var image))
            return;

        if (dragOnSurfaces && pointer.Hovered is { HasRect: true } surface)
            m_DraggingPlanes[pointer.PointerId] = surface;

        var plane = m_DraggingPlanes[pointer.PointerId];
        image.Position = plane.Rect.ScreenToWorld(pointer.Position, pointer.PressCamera);
        image.Angles = plane.Angles;
    }

    public void OnDragEnded(PointerEvent pointer)
    {
        if (IsDragEnabled)
            VillageUIRef?.OnDragFinished(this);

        DestroyDragIcon(pointer);
    }

    public void DestroyDragIcon(PointerEvent pointer)
    {
        m_DraggingPlanes.Remove(pointer.PointerId);
        if (m_DraggingIcons.Remove(pointer.PointerId, out var image))
            image.Destroy();
    }

    /// <summary>An icon that is switched off in mid-drag never hears of the drag's end.</summary>
    protected override void OnDisabled()
    {
        foreach (var image in m_DraggingIcons.Values)
            image.Destroy();

        m_DraggingIcons.Clear();
        m_DraggingPlanes.Clear();
    }

    private SceneObject CreateDragImage(Canvas canvas)
    {
        var image = canvas.SceneObject.AddChild("icon");
        var (source, copy) = (Require<Picture>(), image.Add<Picture>());
        (copy.Sprite, copy.KeepsAspect) = (source.Sprite, source.KeepsAspect);
        image.Rect.Size = SceneObject.Rect.BoundsIn(canvas.SceneObject.Rect).Size;
        image.Add<HitGroup>().IsHittable = false;
        return image;
    }
}
