using System.Text;
using AdventureEditor.RandomDungeonGenerators;

namespace RavenmoorSilverlight;

// Reading and searching element trees, and the places that map texts come from.
public static partial class AppHelpers
{
    private const string SkeletonMapPath = "MultiplayerSkeleton";
    private const int MaxListedTextBytes = 1024;

    /// <summary>Reads one document and gives its root, or none if it has no element. The stream is left open.</summary>
    /// <exception cref="System.Xml.XmlException">The document is malformed.</exception>
    public static XmlData? LoadXmlDataFromFileContents(Stream stream)
    {
        using var contents = new MemoryStream();
        stream.CopyTo(contents);
        return XmlTreeReader.Read(contents.ToArray());
    }

    public static XmlData? FindXmlNodeWithType(string type, XmlData xml) =>
        xml.SelfAndDescendants().FirstOrDefault(element => element.Type == type);

    public static XmlData? FindXmlNodeWithTypeAndId(string type, string id, XmlData xml) =>
        xml.SelfAndDescendants().FirstOrDefault(element => element.Is(type, id));

    public static void FindAllXmlTypes(string type, XmlData xml, List<XmlData> list) =>
        list.AddRange(xml.Descendants().Where(element => element.Type == type));

    public static XmlData LoadMapFromPackagedContents(string mapName) =>
        XmlTreeReader.Read(ResourceLibrary.Require<TextResource>(mapName).Bytes)
        ?? throw new InvalidDataException($"{mapName} holds no element.");

    /// <summary>Builds a dungeon of linked rooms and puts its objects into the packaged, empty map.</summary>
    public static XmlData CreateXmlMapFromRandomGenerator(CustomRandom randomizer, RandomGeneratorSettings settings)
    {
        var generator = new DungeonGeneratorLinkedRooms(randomizer, settings);
        var failures = 0;
        while (!generator.BuildRandomDungeon())
            failures++;
        Ravenmoor.Engine.Log.Info("Dungeon Generator Attempts: " + failures);

        var dungeon = generator.ConvertToXmlDungeon();
        var skeleton = LoadMapFromPackagedContents(SkeletonMapPath);
        AppData.Templates.FindAllTypes(skeleton, "MapObjects")[0].Children.AddRange(dungeon.Children);
        return skeleton;
    }

    /// <summary>Reads a counted list of short texts, each after its length in bytes.</summary>
    public static List<string> LoadMap(Stream stream)
    {
        using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        var buffer = new byte[MaxListedTextBytes];
        List<string> texts = [];
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var bytes = buffer.AsSpan(0, reader.ReadInt32());
            reader.ReadExactly(bytes);
            texts.Add(Encoding.UTF8.GetString(bytes));
        }

        return texts;
    }
}
