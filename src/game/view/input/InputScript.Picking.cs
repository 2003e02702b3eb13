using System.Diagnostics.CodeAnalysis;

namespace RavenmoorSilverlight;

public sealed partial class InputScript
{
    private static bool IsPointerOverUI => Pointers.IsOverUI;

    /// <summary>
    /// The front-most view under the pointer that a tap can mean; null over the HUD. An open door gives way to the
    /// floor or the unit seen through it, but where nothing is seen through it, its doorway still leads through.
    /// </summary>
    public SceneObject? GetTopMostObjectAtPointer()
    {
        if (IsPointerOverUI)
            return null;

        var (front, doorway) = (new FrontView(this), new FrontView(this));
        foreach (var hit in Intersections.CastBothWays(WorldCamera.ScreenToRay(Input.PointerPosition)))
        {
            var view = hit.SceneObject.GetInAncestors<WorldObjectScript>();
            if (!IsPickable(view) || !view.AllowIntersectionTest)
                continue;

            if (IsOpenDoor(view.MapObjectRef))
                doorway.Offer(view, hit.Collider.Get<MeshRenderer>());
            else
                front.Offer(view, hit.Collider.Get<MeshRenderer>());
        }

        return (front.View ?? doorway.View)?.SceneObject;
    }

    /// <summary>The front-most view in the cursor's column, hidden ones included; null with no hero selected.</summary>
    public SceneObject? GetTopMostAtCellCoordinates()
    {
        if (!SelectedCharacter.Exists())
            return null;

        if (AppSupportFunctions.TilesAt(CellCoordinates, AppData.Session.Map.ActiveArea) is not { } column)
            return null;

        var front = new FrontView(this);
        for (var i = 0; i < column.Count; i++)
        {
            var view = column[i].PrefabInstanceRef?.GetInAncestors<WorldObjectScript>();
            if (IsPickable(view))
                front.Offer(view, RendererOf(view));
        }

        return front.View?.SceneObject;
    }

    /// <summary>Whether the left renderer is drawn over the right one. A tie goes to the left.</summary>
    public bool IsLeftColliderInFrontOfRightCollider(MeshRenderer left, MeshRenderer right) =>
        Require<SortingLayers>().IsInFront(left, right);

    /// <summary>The floor of a view's area that is nearest the pointer, unless the view itself stands on it.</summary>
    public MapObject? GetNearestWalkableFloorAtTarget(WorldObjectScript target)
    {
        var pointer = WorldCamera.ScreenToRay(Input.PointerPosition).Origin;
        var nearest = target.MapObjectRef.MapAreaRef.MapObjects
            .Where(candidate => candidate.Type == MapObjectType.Floor)
            .MinBy(floor => Vector3.Distance(floor.PrefabInstanceRef.Position, pointer));

        return nearest is null || (nearest.Position.X == target.X && nearest.Position.Y == target.Y) ? null : nearest;
    }

    private static bool IsPickable([NotNullWhen(true)] WorldObjectScript? view) =>
        view is { IgnoreGameCollision: false }
        && view.MapObjectRef is not ({ EditorOnly: true } or { Type: MapObjectType.Decoration });

    private static MeshRenderer? RendererOf(WorldObjectScript view) =>
        view.Active?.Get<MeshRenderer>() ?? view.SceneObject.GetInDescendants<MeshRenderer>();

    private static bool IsOpenDoor(MapObject? mapObject) => mapObject is { Type: MapObjectType.Door, IsOpen: true };

    /// <summary>Keeps the front-most of the views offered to it; of two that are level, the later.</summary>
    private struct FrontView(InputScript input)
    {
        private MeshRenderer? frontRenderer;

        public WorldObjectScript? View { get; private set; }

        public void Offer(WorldObjectScript view, MeshRenderer? renderer)
        {
            if (View is null || IsInFront(renderer))
                (View, frontRenderer) = (view, renderer);
        }

        private readonly bool IsInFront(MeshRenderer? renderer) =>
            renderer is not null && frontRenderer is not null
            && input.IsLeftColliderInFrontOfRightCollider(renderer, frontRenderer);
    }
}
