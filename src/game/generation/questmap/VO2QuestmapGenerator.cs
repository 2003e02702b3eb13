/*
 * Lays out a random quest map as copies of templates under one panel. Generate empties the panel,
 * sets the first dungeon, then alternates ChooseRun, which draws a direction and length and tests
 * them, with PlaceRun, which lays the path pieces and the next dungeon. The two are linked by
 * DungeonsCreated: its last entry is where the next run starts, so dungeons must be added in trail
 * order. The trail ends early when ChooseRun finds no way on. The templates, the panel and the
 * spacing fields must be set before Generate is called.
 */
namespace RavenmoorSilverlight;

/// <summary>
/// Grows a winding trail of dungeons across a panel: from each dungeon a straight run of path pieces in a random
/// direction, never straight back, to the next one, as long as the run stays on the panel and clear of the dungeons
/// placed before. Its dice are the shared ones.
/// </summary>
public sealed class VO2QuestmapGenerator : Component
{
    public enum ExpandMapDirectionId
    {
        Left = 0,
        Right = 1,
        Top = 2,
        Bottom = 3,
    }

    /// <summary>
    /// Y is negative because the panel hangs down from 0: this is 260 from the left edge and 112
    /// below the top.
    /// </summary>
    private static readonly Vector2 FirstDungeon = new(260, -112);
    private static readonly Vector3 LastDungeonScale = new(1.2f, 1.2f, 1);
    /// <summary>
    /// A draw picks an index into what is left of this list, so reordering it changes the trail
    /// that the same dice give.
    /// </summary>
    private static readonly ExpandMapDirectionId[] DirectionsInDrawOrder =
        [ExpandMapDirectionId.Right, ExpandMapDirectionId.Bottom, ExpandMapDirectionId.Top, ExpandMapDirectionId.Left];

    private const int MinPathPieces = 2;
    /// <summary>
    /// Excluded from the draw, so the longest run has 7 pieces.
    /// </summary>
    private const int MaxPathPieces = 8;

    [Wired] public SceneObject DungeonPrefab = null!;
    [Wired] public SceneObject PathUpDownPrefab = null!;
    [Wired] public SceneObject PathLeftRightPrefab = null!;

    /// <summary>The panel, spanning X from 0 to its width and Y from minus its height to 0.</summary>
    [Wired] public SceneObject MapRoot = null!;

    /// <summary>
    /// Serves both as the margin kept to the panel's edge and as the box size in the overlap test;
    /// it doesn't resize the template.
    /// </summary>
    public float DungeonSizeX = 128;
    public float DungeonSizeY = 128;
    /// <summary>
    /// This and the next five are steps between anchored positions, not gaps between edges. The X
    /// values serve left and right runs, the Y values up and down runs; all are given as positive
    /// lengths, since StepOf supplies the sign.
    /// </summary>
    public float DistanceFromDungeonToPathX;
    public float DistanceFromPathToPathX;
    public float DistanceFromPathToDungeonX;
    public float DistanceFromDungeonToPathY;
    public float DistanceFromPathToPathY;
    public float DistanceFromPathToDungeonY;
    public List<SceneObject> DungeonsCreated = [];

    /// <summary>Nothing reads it.</summary>
    public List<SceneObject> PathsCreated = [];

    /// <summary>The number of dungeons after the first; the upper bound is excluded.</summary>
    public int QuestMapLengthMin = 14;

    public int QuestMapLengthMax = 18;

    public float QuestMapWidth => MapRoot.Rect.Size.X;

    public float QuestMapHeight => MapRoot.Rect.Size.Y;

    public void Generate()
    {
        UIHelpers.DestroyChildren(MapRoot);
        DungeonsCreated.Clear();
        CreateDungeon(FirstDungeon.X, FirstDungeon.Y);
        // Leaves only Bottom, so the first run must go down. If that run doesn't fit, the trail is
        // the first dungeon alone.
        List<ExpandMapDirectionId> forbidden = [ExpandMapDirectionId.Top, ExpandMapDirectionId.Right, ExpandMapDirectionId.Left];
        ExpandMapDirectionId? last = null;

        var count = Chance.Between(QuestMapLengthMin, QuestMapLengthMax);
        for (var step = 0; step < count; step++)
        {
            if (ChooseRun(forbidden, last) is not var (direction, length))
                break;

            last = direction;
            // A direction is ruled out only for the dungeon it was tried from; the next dungeon
            // starts with a clean list, to which ChooseRun adds the way back.
            forbidden.Clear();
            PlaceRun(direction, length);
        }
        // Runs after an early end too, so it enlarges whichever dungeon came last. The list can't
        // be empty here, as the first dungeon is placed without any test.
        DungeonsCreated[^1].LocalScale = LastDungeonScale;
    }

    /// <returns>A direction and the number of path pieces that fit, or nothing when every direction is blocked.</returns>
    private (ExpandMapDirectionId Direction, int Length)? ChooseRun(
        List<ExpandMapDirectionId> forbidden, ExpandMapDirectionId? last)
    {
        // Ends after a few turns: each failed try adds one new direction to the list, until one
        // fits or all four are in it.
        while (true)
        {
            if (last is { } came && !forbidden.Contains(Opposite(came)))
                forbidden.Add(Opposite(came));
            // Counting works because the list never holds a direction twice. The check must come
            // before the draw, which needs at least one direction left.
            if (forbidden.Count == 4)
            {
                Log.Info("Stoping execution, no more directions left");
                return null;
            }

            // Drawn anew for each try, and before the direction; swapping the two draws would
            // change the trail that the same dice give.
            var length = Chance.Between(MinPathPieces, MaxPathPieces);
            var direction = GetRandomDirection(forbidden);
            var (wantedX, wantedY) = IsAcross(direction) ? (length, 0) : (0, length);
            if (CanExpandInDirectionFrom(direction, Current, wantedX, wantedY))
                return (direction, length);

            // One length that doesn't fit rules the direction out for this dungeon, even if a
            // shorter run would have fitted.
            forbidden.Add(direction);
        }
    }

    /// <summary>
    /// With X steps of 80, 40 and 80, three pieces to the right of a dungeon at 260 land at 340,
    /// 380 and 420, and the next dungeon at 500. The step vector has a zero on the other axis, so
    /// the trail stays straight.
    /// </summary>
    private void PlaceRun(ExpandMapDirectionId direction, int length)
    {
        var step = StepOf(direction);
        var isLeftRight = IsAcross(direction);
        var piece = Current + step * new Vector2(DistanceFromDungeonToPathX, DistanceFromDungeonToPathY);
        for (var index = 0; index < length; index++)
        {
            if (index > 0)
                piece += step * new Vector2(DistanceFromPathToPathX, DistanceFromPathToPathY);
            CreatePath(piece.X, piece.Y, isLeftRight);
        }

        var dungeon = piece + step * new Vector2(DistanceFromPathToDungeonX, DistanceFromPathToDungeonY);
        CreateDungeon(dungeon.X, dungeon.Y);
    }

    /// <summary>
    /// Changes as soon as CreateDungeon adds an entry, so PlaceRun reads it before it places the
    /// next dungeon.
    /// </summary>
    private Vector2 Current => DungeonsCreated[^1].Rect.AnchoredPosition;

    private static ExpandMapDirectionId GetRandomDirection(List<ExpandMapDirectionId> directionsRemove)
    {
        var left = DirectionsInDrawOrder.Where(direction => !directionsRemove.Contains(direction)).ToList();
        return left[Chance.Between(0, left.Count)];
    }

    /// <summary>
    /// Tests a single point, the run's far end plus one dungeon size. With X steps of 80 and 40,
    /// three pieces and a size of 128, the reach is 80 + 120 + 128 = 328, so a run to the left from
    /// 260 is refused.
    /// </summary>
    private bool CanExpandInDirectionFrom(
        ExpandMapDirectionId direction, Vector2 fromDungeon, int wantedPathDistanceX, int wantedPathDistanceY)
    {
        var reachX = DistanceFromDungeonToPathX + wantedPathDistanceX * DistanceFromPathToPathX + DungeonSizeX;
        var reachY = DistanceFromDungeonToPathY + wantedPathDistanceY * DistanceFromPathToPathY + DungeonSizeY;
        var (x, y) = (fromDungeon.X, fromDungeon.Y);
        // The chosen arm also moves x or y, and the overlap test below needs that moved point; the
        // other coordinate keeps the dungeon's own value.
        var isOnPanel = direction switch
        {
            ExpandMapDirectionId.Left => (x -= reachX) >= 0,
            ExpandMapDirectionId.Right => (x += reachX) <= QuestMapWidth,
            ExpandMapDirectionId.Top => (y += reachY) <= 0,
            _ => (y -= reachY) >= -QuestMapHeight,
        };
        return isOnPanel && !IsDungeonOverlap(new Vector2(x, y));
    }

    /// <summary>Boxes that only touch count as overlapping.</summary>
    private bool IsDungeonOverlap(Vector2 dungeonCenter) => DungeonsCreated.Exists(dungeon =>
    {
        // The list includes the dungeon the run leaves. With both path steps at 0 the tested point
        // is just 128 away, which counts as overlap, so no direction would fit.
        var distance = Vector2.Abs(dungeon.Rect.AnchoredPosition - dungeonCenter);
        return distance.X <= DungeonSizeX && distance.Y <= DungeonSizeY;
    });

    private void CreateDungeon(float x, float y) => DungeonsCreated.Add(Place(DungeonPrefab, x, y));

    private void CreatePath(float x, float y, bool isLeftRight) =>
        PathsCreated.Add(Place(isLeftRight ? PathLeftRightPrefab : PathUpDownPrefab, x, y));

    private SceneObject Place(SceneObject template, float x, float y)
    {
        var copy = template.Clone(MapRoot);
        // Drops the template's own scale; the larger last dungeon is therefore scaled only once
        // the trail is finished.
        copy.LocalScale = Vector3.One;
        copy.Rect.AnchoredPosition = new Vector2(x, y);
        return copy;
    }

    private static bool IsAcross(ExpandMapDirectionId direction) =>
        direction is ExpandMapDirectionId.Left or ExpandMapDirectionId.Right;

    /// <summary>
    /// Y grows upward here, so Top is positive; CanExpandInDirectionFrom must keep to the same
    /// signs.
    /// </summary>
    private static Vector2 StepOf(ExpandMapDirectionId direction) => direction switch
    {
        ExpandMapDirectionId.Left => -Vector2.UnitX,
        ExpandMapDirectionId.Right => Vector2.UnitX,
        ExpandMapDirectionId.Top => Vector2.UnitY,
        _ => -Vector2.UnitY,
    };

    private static ExpandMapDirectionId Opposite(ExpandMapDirectionId direction) => direction switch
    {
        ExpandMapDirectionId.Bottom => ExpandMapDirectionId.Top,
        ExpandMapDirectionId.Top => ExpandMapDirectionId.Bottom,
        ExpandMapDirectionId.Left => ExpandMapDirectionId.Right,
        _ => ExpandMapDirectionId.Left,
    };
}
