using RavenmoorSilverlight;

namespace AdventureEditor.RandomDungeonGenerators;

/// <summary>
/// An unbounded grid of tiles with the areas laid on it. Every two-dimensional operation works on height level 0.
/// </summary>
public partial class RandomDungeonGeneratorBase(CustomRandom randomizer, RandomGeneratorSettings settings)
{
    /// <summary>In creation order, which later steps walk.</summary>
    public List<RandomDungeonAreaBoundingBox> AreaBoundingBoxes = [];

    /// <summary>Every placed tile in placement order: what a build gives.</summary>
    public List<RandomDungeonTileObject> SingleTiles = [];

    public CustomRandom Randomizer = randomizer;
    public int Width;
    public int Height;
    public RandomGeneratorSettings Settings = settings;

    /// <summary>For each cell, the tiles whose footprint covered it when they were placed.</summary>
    public Dictionary<GridCell, List<RandomDungeonTileObject>> TilesPerCell = [];

    /// <summary>The number in the next tile's name.</summary>
    public uint MapMapobjectCounter;

    public virtual bool BuildRandomDungeon()
    {
        MapMapobjectCounter = 1;
        return true;
    }

    /// <summary>Max inclusive.</summary>
    public int RandomRange(int min, int max) => Randomizer.Next(min, max + 1);

    protected bool IsRandomChance(int chance) => chance >= Randomizer.Next(1, 101);

    /// <summary>Takes an entry at a random index out of the list.</summary>
    protected T Pick<T>(List<T> list)
    {
        var index = Randomizer.Next(0, list.Count);
        var picked = list[index];
        list.RemoveAt(index);
        return picked;
    }

    protected T AnyOf<T>(IReadOnlyList<T> list) => list[Randomizer.Next(0, list.Count)];

    protected static IEnumerable<(int X, int Y)> CellsOf(int x, int y, int width, int height)
    {
        for (var row = y; row < y + height; row++)
        {
            for (var column = x; column < x + width; column++)
                yield return (column, row);
        }
    }
}
