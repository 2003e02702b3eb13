namespace RavenmoorSilverlight;

// What is selected is tinted and shown in the inspector. A pick goes to the view that looks topmost under the pointer.
public sealed partial class LevelEditorScript
{
    private static readonly Color SelectedTint = new(1, 0.5f, 0.5f, 0.9f);

    public void Select(SceneObject selected)
    {
        if (SelectedObjects.Contains(selected))
            return;

        SelectedObjects.Add(selected);
        selected.Get<WorldObjectScript>()?.SetColor(SelectedTint);
        Properties.Select(selected);
        ShowConnectionOf(selected);
    }

    /// <summary>Says in the status line where the tile leads.</summary>
    public void ShowConnectionOf(SceneObject tile)
    {
        var name = tile.Get<WorldObjectScript>()?.ConnectSceneTileName;
        ObjectConnectInfo.Text = string.IsNullOrEmpty(name) ? NotConnected : $"Connected to '{name}'";
    }

    public void Deselect()
    {
        foreach (var selected in SelectedObjects.Where(selected => !selected.IsDestroyed))
            selected.Get<WorldObjectScript>()?.SetColor(Color.White);
        SelectedObjects.Clear();
        Properties.Clear();
    }

    /// <summary>The view that looks topmost under the pointer, added to the list; null over the interface.</summary>
    public WorldObjectScript? GetTopMostObject(List<WorldObjectScript> picked)
    {
        if (Pointers.IsOverUI || ActiveMapArea is null)
            return null;

        WorldObjectScript? best = null;
        MeshRenderer? bestRenderer = null;
        var ray = WorldCamera.ScreenToRay(Input.PointerPosition);
        foreach (var hit in Intersections.CastBothWays(ray))
        {
            var view = hit.SceneObject.GetInAncestors<WorldObjectScript>();
            if (view is null || view.SceneObject.Parent != ActiveMapArea || !IsDrawnWhereHit(hit, ray))
                continue;

            var renderer = hit.Collider.Get<MeshRenderer>() ?? hit.SceneObject.GetInDescendants<MeshRenderer>();
            if (best is null || (renderer is not null && bestRenderer is not null
                    && IsLeftColliderInFrontOfRightCollider(renderer, bestRenderer)))
                (best, bestRenderer) = (view, renderer);
        }

        foreach (var (view, renderer) in PartsDrawnOutsideTheirPickShape())
        {
            if ((best is null || bestRenderer is null || IsLeftColliderInFrontOfRightCollider(renderer, bestRenderer))
                && Intersections.IntersectDrawing(renderer, ray))
                (best, bestRenderer) = (view, renderer);
        }

        if (best is not null)
            picked.Add(best);
        return best;
    }

    // A thing picked by a picture of only part of it, such as the falling axe by its plate so that taps in a room
    // reach the cells behind its gallows, is still picked in the editor by its posts and its blade.
    private IEnumerable<(WorldObjectScript View, MeshRenderer Renderer)> PartsDrawnOutsideTheirPickShape() =>
        from child in ActiveMapArea!.Children
        where child.IsActiveInHierarchy && child.GetInDescendants<TracedFromPicture>() is not null
        let view = child.Get<WorldObjectScript>()
        where view is not null
        from renderer in child.GetAllInDescendants<MeshRenderer>()
        where renderer.IsEnabled
        select (view, renderer);

    // A click passes through the clear parts of a picture to what is drawn behind them.
    private static bool IsDrawnWhereHit(RayHit hit, Ray ray) => hit.Collider.Get<SkeletonAnimation>() is { } skeleton
        ? Intersections.IntersectSkeleton(skeleton, ray)
        : Intersections.IsPixelAreaVisibleEnough(hit.SceneObject, hit.Uv);

    /// <summary>Whether the left renderer is drawn over the right one. A tie goes to the left.</summary>
    public bool IsLeftColliderInFrontOfRightCollider(MeshRenderer left, MeshRenderer right) =>
        Require<SortingLayers>().IsInFront(left, right);

    public static GridCell CellOf(SceneObject mapObject) =>
        mapObject.Get<WorldObjectScript>() is { } view ? new GridCell(view.X, view.Y, view.Z) : GridCell.Zero;
}
