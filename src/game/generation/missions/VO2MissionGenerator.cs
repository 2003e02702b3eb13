namespace RavenmoorSilverlight;

/// <summary>
/// Lays out a run of missions on a small grid of a panel, each joined to the one before it. It walks from a random
/// cell to a free neighbour until it has placed enough or is boxed in. Its dice are the shared ones.
/// </summary>
public sealed class VO2MissionGenerator : Component
{
    private static readonly Color FirstColor = new(0, 1, 0, 1);
    private static readonly Color LastColor = new(1, 0, 0, 1);

    /// <summary>Connectors sit this far across from the row or column of the two missions.</summary>
    private const float ConnectorOffset = 50;

    [Wired] public SceneObject DungeonMiniPrefab = null!;
    [Wired] public SceneObject DungeonHorizontalConnectionPrefab = null!;
    [Wired] public SceneObject DungeonVerticalConnectionPrefab = null!;
    [Wired] public SceneObject DungeonMapUI = null!;
    public float SpaceX;
    public float SpaceY;

    /// <summary>The grid's size; neither may be below 1.</summary>
    public int MaxWidth = 1;

    public int MaxHeight = 1;

    /// <summary>Both bounds are included.</summary>
    public int MinDungeons;

    public int MaxDungeons;

    /// <summary>The mission on each cell; free cells are empty.</summary>
    [NotCloned] public VO2Mission?[,] DungeonGrid = new VO2Mission?[0, 0];

    public void Generate()
    {
        UIHelpers.DestroyChildren(DungeonMapUI);
        DungeonGrid = new VO2Mission?[Math.Max(MaxWidth, 0), Math.Max(MaxHeight, 0)];
        var total = Chance.Between(MinDungeons, MaxDungeons + 1);
        if (DungeonGrid.Length == 0)
        {
            Log.Info($"PROBLEM: a mission grid of {MaxWidth} by {MaxHeight} has no cell to start from");
            return;
        }

        var start = GetRandomEmptyGridCell();
        List<VO2Mission> missions = [];
        CreateSequence(total, start.X, start.Y, missions);
        foreach (var mission in missions)
            PlaceAt(mission.DungeonUI, mission.X * SpaceX, mission.Y * SpaceY);
        if (missions.Count == 0)
            return;

        Paint(missions[0], FirstColor);
        Paint(missions[^1], LastColor);
    }

    private GridCell GetRandomEmptyGridCell()
    {
        List<GridCell> empty = [];
        for (var x = 0; x < DungeonGrid.GetLength(0); x++)
        {
            for (var y = 0; y < DungeonGrid.GetLength(1); y++)
            {
                if (DungeonGrid[x, y] is null)
                    empty.Add(new GridCell(x, y, 0));
            }
        }
        return empty[Chance.Between(0, empty.Count)];
    }

    private void CreateSequence(int totalDungeons, int currentX, int currentY, List<VO2Mission> dungeons)
    {
        for (var placed = 0; placed < totalDungeons; placed++)
        {
            dungeons.Add(CreateMissionAt(currentX, currentY));
            if (dungeons.Count > 1)
                Connect(dungeons[^2].X, dungeons[^2].Y, currentX, currentY);

            var free = FreeNeighboursOf(currentX, currentY);
            if (free.Count == 0)
                return;

            (currentX, currentY) = free[Chance.Between(0, free.Count)];
        }
    }

    /// <summary>Left, up, right and down, in that order.</summary>
    private List<(int X, int Y)> FreeNeighboursOf(int x, int y)
    {
        List<(int X, int Y)> free = [];
        if (x > 0)
            free.Add((x - 1, y));
        if (y > 0)
            free.Add((x, y - 1));
        if (x < MaxWidth - 1)
            free.Add((x + 1, y));
        if (y < MaxHeight - 1)
            free.Add((x, y + 1));
        free.RemoveAll(cell => DungeonGrid[cell.X, cell.Y] is not null);
        return free;
    }

    private VO2Mission CreateMissionAt(int x, int y)
    {
        var icon = Instantiate(DungeonMiniPrefab);
        PlaceAt(icon, 0, 0);
        return DungeonGrid[x, y] = new VO2Mission { DungeonUI = icon, X = x, Y = y };
    }

    private void Connect(int fromX, int fromY, int toX, int toY)
    {
        var isVertical = fromX == toX;
        var offset = isVertical ? new Vector2(ConnectorOffset, 0) : new Vector2(0, ConnectorOffset);
        var connector = Instantiate(isVertical ? DungeonVerticalConnectionPrefab : DungeonHorizontalConnectionPrefab);
        connector.SiblingIndex = 0;
        PlaceAt(connector, Math.Min(fromX, toX) * SpaceX + offset.X, Math.Min(fromY, toY) * SpaceY + offset.Y);
    }

    /// <summary>A copy of a template on the panel, in its current state at full size.</summary>
    private SceneObject Instantiate(SceneObject template)
    {
        var copy = template.Clone(DungeonMapUI);
        copy.Require<UIStateManager>().ApplyCurrentState();
        copy.Require<UITransformation>().GetActiveState().Scale.Value = Vector3.One;
        copy.LocalScale = Vector3.One;
        return copy;
    }

    private static void PlaceAt(SceneObject control, float x, float y)
    {
        var placement = control.Require<UITransformation>().GetActiveState();
        (placement.X.Value, placement.Y.Value, placement.Z.Value) = (x, y, 0);
    }

    private static void Paint(VO2Mission mission, Color color) =>
        mission.DungeonUI.Require<UIImage>().GetActiveState().Color.Value = color;

    /// <summary>One mission of the layout.</summary>
    public sealed class VO2Mission
    {
        public SceneObject DungeonUI = null!;

        /// <summary>Nothing sets or reads it.</summary>
        public string? UnlockedBy;

        public int X;
        public int Y;
    }
}

/// <summary>What a generated mission would ask of the party. Nothing uses it.</summary>
public enum VO2MissionType
{
    Exploration = 0,
    RecoverItems = 1,
    Rescue = 2,
    KillBoss = 3,
    KillAllMonsters = 4,
}
