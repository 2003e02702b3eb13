namespace RavenmoorSilverlight;

public sealed partial class FogTileManagerScript
{
    private const float JustRevealed = 0.99f;

    /// <summary>Reveals the whole map and shows the result.</summary>
    public void Revealaa()
    {
        if (Scenes.Find<MapScript>() is { } map)
            Reveal(map.SceneObject);
        BuildMesh();
    }

    /// <summary>Reveals everything below an object.</summary>
    public void Reveal(SceneObject root)
    {
        foreach (var child in root.Children)
        {
            Reveal(child);
            RevealObject(child);
        }
    }

    /// <summary>Starts clearing the fog over a floor, exit or wall. Build the mesh after a batch of these.</summary>
    public void RevealObject(SceneObject sceneObject)
    {
        if (sceneObject.Get<WorldObjectScript>() is not { IsFogGeometry: true } view)
            return;

        var (x, y) = FogCellOf(view.Cell);
        var data = sceneObject.Require<MapObjectDataScript>();
        if (data.Type is MapObjectType.Floor or MapObjectType.DungeonExit)
            RevealFloor(x, y, data.Size);
        else if (data.Type == MapObjectType.Wall)
            RevealWall(x, y, view);
    }

    public void TestReveaAt(GridCell cell, bool flipped)
    {
        var (x, y) = FogCellOf(cell);
        SetWallGridVisibleAt(x, y - 2, flipped);
    }

    /// <summary>The index of a fog cell's centre vertex.</summary>
    public int GetIndexFor(int x, int y) => totalGridPointsX * (2 * y + 1) + 2 * x + 1;

    public void SetFloorGridVisibleAt(int x, int y)
    {
        RevealAtIndex(GetIndexFor(x, y));
        ShowInBetweenVerticesIfNeeded(GetIndexFor(x, y));
    }

    public void SetWallGridVisibleAt(int x, int y, bool isFlipped)
    {
        var row = totalGridPointsX;
        var first = GetIndexFor(x, y) + (isFlipped ? row - 2 : 2 * row - 1);
        var second = first + row - 1;
        RevealAtIndex(first);
        RevealAtIndex(second);
        ShowInBetweenVerticesIfNeeded(first);
        ShowInBetweenVerticesIfNeeded(second);
    }

    /// <summary>Starts the fade of a vertex that is still wholly covered.</summary>
    public void RevealAtIndex(int index)
    {
        if (index < 0 || index >= TempColors.Count || TempColors[index].A != 1)
            return;

        TempColors[index] = Fog(JustRevealed);
        TileUpdates.Add(new FogTileUpdater { Index = index, Value = 1 });
    }

    /// <summary>Closes the gaps to revealed vertices two steps away along the edges of the triangles.</summary>
    public void ShowInBetweenVerticesIfNeeded(int middleVertexIndex)
    {
        var row = totalGridPointsX;
        foreach (var step in (ReadOnlySpan<int>)[-row, row, -row + 1, row - 1, 1, -1])
        {
            var neighbour = middleVertexIndex + 2 * step;
            if (neighbour > 0 && neighbour < TempColors.Count && TempColors[neighbour].A < 1)
                RevealAtIndex(middleVertexIndex + step);
        }
    }

    // A level up moves a cell on screen just as a step along X and a step back along Y do.
    private (int X, int Y) FogCellOf(GridCell cell) => (cell.X + cell.Z + 1 - minB.X, cell.Y - cell.Z + 1 - minB.Y);

    private void RevealFloor(int x, int y, GridCell footprint)
    {
        for (var i = 0; i < footprint.X; i++)
        {
            for (var j = 0; j < footprint.Y; j++)
                SetFloorGridVisibleAt(x + i, y + j);
        }
    }

    private void RevealWall(int x, int y, WorldObjectScript wall)
    {
        var isTurned = IsTurned(wall);
        if (wall.IsCollapsedWall)
        {
            if (isTurned && Beside(-1, 0, WorldTileType.Floor))
                SetWallGridVisibleAt(x, y, true);
            if (Beside(-1, 0) || Beside(1, 0) || Beside(0, -1) || Beside(0, 1))
                SetWallGridVisibleAt(x, y, isTurned);
        }

        var height = wall.Active.Get<WallMeshScript>()?.WallHeight ?? 0;
        for (var level = 0; level <= height; level++)
            SetWallGridVisibleAt(x + level, y - level, !isTurned);

        bool Beside(int dx, int dy, WorldTileType type = WorldTileType.Wall) =>
            WorldTileTypes.GetValueOrDefault(new GridCell(wall.X + dx, wall.Y + dy, 0)) == (int)type;
    }
}
