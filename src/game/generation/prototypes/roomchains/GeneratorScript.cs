namespace RavenmoorSilverlight;

/// <summary>Draws a freshly generated chain of rooms as cubes, each room in a colour of its own.</summary>
public sealed class GeneratorScript : Component
{
    [NotCloned] public CustomRandom Randomizer = new((int)Clock.MillisecondsSinceStart);
    [Wired] public Shader Shader = null!;

    public void GenerateNew()
    {
        Clean();
        var dungeon = RNGDungeon.BuildTest((int)Clock.MillisecondsSinceStart);
        dungeon.Build();
        BuildScene(dungeon.Rooms);
    }

    /// <summary>Removes the rooms drawn before at once, so that a new dungeon drawn in the same frame stands alone.</summary>
    public void Clean()
    {
        foreach (var child in SceneObject.Children.ToList())
            child.DestroyNow();
    }

    public void BuildScene(List<RNGRoom> rooms)
    {
        for (var index = 0; index < rooms.Count; index++)
        {
            var holder = new SceneObject("Room " + index, SceneObject);
            var red = Chance.Between(0f, 1f);
            var material = new Material(Shader) { Color = new Color(red, Chance.Between(0f, 1f), 1), IsPerObject = true };
            foreach (var mapObject in rooms[index].MapObjects)
            {
                for (var level = 0; level < mapObject.Height; level++)
                {
                    var cube = new SceneObject("Cube", holder);
                    cube.Add(new MeshFilter { Mesh = Mesh.Cube() });
                    cube.Add(new MeshRenderer { SharedMaterial = material });
                    cube.Position = new Vector3(mapObject.Position.X, mapObject.Position.Y + level, mapObject.Position.Z);
                }
            }
        }
    }
}
