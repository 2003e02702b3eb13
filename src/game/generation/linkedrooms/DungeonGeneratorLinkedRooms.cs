using RavenmoorSilverlight;

namespace AdventureEditor.RandomDungeonGenerators;

/// <summary>Lays out and furnishes a chain of linked rooms.</summary>
public sealed class DungeonGeneratorLinkedRooms
{
    public DungeonGeneratorLinkedRooms(CustomRandom randomizer, RandomGeneratorSettings settings) =>
        throw new NotImplementedException();

    public bool BuildRandomDungeon() => throw new NotImplementedException();

    public XmlData ConvertToXmlDungeon() => throw new NotImplementedException();
}
