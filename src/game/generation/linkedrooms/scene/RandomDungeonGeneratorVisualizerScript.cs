/*
 * Clears what hangs under Root, has a linked-rooms generator build a dungeon, and draws its tiles
 * as coloured cubes there. OnCreated makes the base material that AddCube copies, so it has to run
 * before OnStart calls Create. Draw shifts the finished tiles to the origin and picks a builder by
 * tile id; the builders differ in colour, size and height, and all end in AddCube.
 */
using AdventureEditor.RandomDungeonGenerators;

namespace RavenmoorSilverlight;

/// <summary>
/// Builds a dungeon of linked rooms and draws its tiles as cubes: the grid's X across, its Y into the depth and the
/// height level upwards.
/// </summary>
public sealed class RandomDungeonGeneratorVisualizerScript : Component
{
    /// <summary>
    /// Share of its footprint that a monster's cube covers along each side: a 2 by 2 monster is
    /// drawn 0.8 by 0.8.
    /// </summary>
    private const float MonsterShare = 0.4f;

    private static readonly Color DoorColor = Color.FromBytes(139, 69, 19);
    private static readonly Color MonsterColor = Color.FromBytes(255, 30, 30);

    [Wired] public SceneObject Root = null!;
    [Wired] public Texture WhiteTexture = null!;
    [Wired] public Shader DrawShader = null!;
    public Material[] MaterialsPerType = [];
    public Material? floorMaterial;

    /// <summary>Builds a new dungeon in place of the one drawn before.</summary>
    public void Create()
    {
        foreach (var child in Root.Children.ToList())
            child.Destroy();

        // The mask keeps the low 31 bits of the tick count, so the seed fits an int and is never
        // negative.
        var generator = new DungeonGeneratorLinkedRooms(
            new CustomRandom((int)(Clock.UtcNow.ToLocalTime().Ticks & int.MaxValue)), new RandomGeneratorSettings());
        while (!generator.BuildRandomDungeon())
            Log.Info("Attempt");
        Draw(generator.SingleTiles);
    }

    protected override void OnCreated() => floorMaterial = new Material(DrawShader, WhiteTexture);

    protected override void OnStart() => Create();

    private void Draw(List<RandomDungeonTileObject> tiles)
    {
        if (tiles.Count == 0)
            return;

        // The lowest coordinates become 0, so tiles from X -3 to 4 are drawn from 0 to 7. Min
        // would throw on an empty list, hence the return above.
        int minX = tiles.Min(tile => tile.X), minY = tiles.Min(tile => tile.Y), minZ = tiles.Min(tile => tile.Z);
        foreach (var tile in tiles)
        {
            var (x, y, z) = (tile.X - minX, tile.Z - minZ, tile.Y - minY);
            switch (tile.Id)
            {
                // Walls fill the floor's level and the one above; doors and monsters take only the
                // upper one. Ids without a case draw nothing.
                case RandomFamilyTileId.Wall:
                    BuildWall(x, y, z);
                    BuildWall(x, y + 1, z);
                    break;
                case RandomFamilyTileId.Floor:
                    BuildFloor(x, y, z);
                    break;
                case RandomFamilyTileId.Door:
                    BuildDoor(x, y + 1, z, tile.XSize, tile.YSize);
                    break;
                case RandomFamilyTileId.Monster:
                    BuildMonster(x, y + 1, z, tile.XSize, tile.YSize);
                    break;
            }
        }
    }

    private void BuildFloor(int x, int y, int z) =>
        AddCube(Grey(Chance.Between(0.9f, 1)), Vector3.One, new Vector3(x, y, z));

    private void BuildWall(int x, int y, int z) =>
        AddCube(Grey(Chance.Between(0.5f, 0.6f)), Vector3.One, new Vector3(x, y, z));

    private void BuildDoor(int x, int y, int z, int width, int height) =>
        AddCube(Shade(DoorColor, Chance.Between(0.8f, 1)), new Vector3(width, 1, height), Centre(x, y, z, width, height));

    private void BuildMonster(int x, int y, int z, int width, int height) => AddCube(
        Shade(MonsterColor, Chance.Between(0.8f, 1)), new Vector3(MonsterShare * width, 1, MonsterShare * height),
        Centre(x, y, z, width, height));

    /// <summary>
    /// Middle of a footprint whose lowest cell is x, z: a width of 1 adds nothing, 2 adds 0.5 and 3
    /// adds 1.
    /// </summary>
    private static Vector3 Centre(int x, int y, int z, int width, int height) =>
        new(x + (width - 1) / 2f, y, z + (height - 1) / 2f);

    private static Color Grey(float shade) => new(shade, shade, shade);

    private static Color Shade(Color color, float shade) => new(color.R * shade, color.G * shade, color.B * shade);

    private void AddCube(Color color, Vector3 scale, Vector3 position)
    {
        var cube = new SceneObject("Cube", Root);
        cube.Add(new MeshFilter { Mesh = Mesh.Cube() });
        // The colour is set on a copy, which leaves the base material unchanged for the next cube.
        var material = floorMaterial!.Copy();
        material.Color = color;
        cube.Add(new MeshRenderer { Material = material });
        cube.LocalScale = scale;
        cube.Position = position;
    }
}
