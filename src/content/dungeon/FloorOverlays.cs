namespace Ravenmoor.Content;

/// <summary>The marks on the floor that show where a hero can go and will go.</summary>
internal static class FloorOverlays
{
    public const string Dot = "Dungeon/PathDot";

    public static void Register()
    {
        ResourceLibrary.RegisterTemplate(
            "Prefabs/Misc/DotPath", dot => dot.Show(Dot, SortingLayer.FloorOverlay).SortingOrder = DrawOrder.Pointer);

        // The picture lies on the lower left edge. The order is fixed: towards x − 1, x + 1, y − 1 and y + 1.
        ResourceLibrary.RegisterTemplate("Prefabs/Misc/WalkableFloodIndicator", outline =>
        {
            foreach (var (x, y) in new[] { (1, 1), (-1, -1), (1, -1), (-1, 1) })
            {
                outline.AddPicture("Dungeon/WalkableEdge", SortingLayer.FloorOverlay)
                    .Ordered(DrawOrder.WalkableOutline).LocalScale = new Vector3(x, y, 1);
            }
        });
    }
}
