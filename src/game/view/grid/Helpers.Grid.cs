namespace RavenmoorSilverlight;

/// <summary>
/// Places and builds the views of map objects. This file holds the isometric projection, from which every on-screen
/// position in the dungeon comes.
/// </summary>
public static partial class Helpers
{
    /// <summary>The width of a floor tile on screen, in world units.</summary>
    public const float GridWidth = 2.56f;

    /// <summary>The height of a floor tile on screen, and the rise of one level, in world units.</summary>
    public const float GridHeight = 1.28f;

    private const float DepthPerCell = 0.1f;
    private const float DepthPerLayer = 0.0001f;
    private const float TilePixelWidth = 256;
    private const float TilePixelHeight = 128;

    /// <summary>The world point of a cell: X runs up and right, Y down and right, and a level lifts it.</summary>
    public static Vector3 GetRenderCoordinatesFromGridCell(int x, int y, int z, MapLayerId layer) => new(
        (x + y) * (GridWidth / 2),
        (x - y) * (GridHeight / 2) + z * GridHeight,
        GetDepthForCell(x, y, z, layer));

    public static Vector3 GetRenderCoordinatesFromGridCell(GridCell position, MapLayerId layer) =>
        GetRenderCoordinatesFromGridCell(position.X, position.Y, position.Z, layer);

    /// <summary>The world depth of a cell's layer; smaller is nearer.</summary>
    public static float GetDepthForCell(int x, int y, int z, MapLayerId layer) =>
        DepthPerCell * x - DepthPerCell * y - DepthPerCell * z - DepthPerLayer * (int)layer;

    public static float GetDepthForCell(GridCell position, MapLayerId layer) =>
        GetDepthForCell(position.X, position.Y, position.Z, layer);

    /// <summary>Stands a view on a cell, on the layer it already has.</summary>
    public static void SetObjectPosition(int x, int y, int z, SceneObject sceneObject)
    {
        var view = sceneObject.Require<WorldObjectScript>();
        sceneObject.Position = GetRenderCoordinatesFromGridCell(x, y, z, view.Layer);
        (view.X, view.Y, view.Z) = (x, y, z);
    }

    /// <summary>The facing from a character's view towards a cell; a diagonal goes to the X axis.</summary>
    public static WorldObjectFacingOrientationId GetNewFacingDirection(SceneObject character, GridCell pointToFace)
    {
        var view = character.Require<WorldObjectScript>();
        return GetNewFacingDirection(new GridCell(view.X, view.Y), pointToFace);
    }

    /// <summary>The facing from one cell towards another.</summary>
    public static WorldObjectFacingOrientationId GetNewFacingDirection(GridCell from, GridCell pointToFace)
    {
        float dx = pointToFace.X - from.X;
        float dy = pointToFace.Y - from.Y;

        if (MathF.Abs(dx) >= MathF.Abs(dy))
            return dx > 0 ? WorldObjectFacingOrientationId.TopRight : WorldObjectFacingOrientationId.BottomLeft;

        return dy < 0 ? WorldObjectFacingOrientationId.TopLeft : WorldObjectFacingOrientationId.BottomRight;
    }

    /// <summary>Turns a character towards a cell, and tells whether it faced another way before.</summary>
    public static bool RotateCharacterTowardsPoint(SceneObject character, GridCell pointToFace)
    {
        var view = character.Require<WorldObjectScript>();
        var before = view.Facing;
        var after = GetNewFacingDirection(character, pointToFace);
        view.ChangeFacingDirection(after);
        return after != before;
    }

    /// <summary>The ground cell under a pointer, for a map drawn unscaled and scrolled by so many pixels.</summary>
    public static GridCell FindMapGridpointFromMouse(Vector3 pointer, Vector3 scrollOffset)
    {
        var u = (pointer.X - scrollOffset.X) / TilePixelWidth;
        var v = (pointer.Y - scrollOffset.Y) / TilePixelHeight;
        return new GridCell(ToCell(v + u), -ToCell(v - u), 0);

        static int ToCell(float value) => value < 0 ? (int)value - 1 : (int)value;
    }
}
