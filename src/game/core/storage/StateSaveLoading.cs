using System.Text;
using System.Xml;

namespace RavenmoorSilverlight;

/// <summary>
/// Writes a dungeon in progress to a file, on a thread of its own that starts at the class's first use. The map must
/// not change while <see cref="IsSaving"/> is set. Floors, walls and decorations go to a second file, written once.
/// A save that fails leaves the file of the one before it as it was.
/// </summary>
public static partial class StateSaveLoading
{
    public const int FileVersion = 1;

    private const int BodyCapacity = 512_000;
    private const int StaticObjectsCapacity = 800_000;
    private const string ObjectListTag = "<MapObjects >";

    public static readonly byte[] TempVisibilityArray = new byte[102_400];
    public static readonly Thread AsyncSaveThread;
    public static CustomStringBuilder TextBuilder = new(BodyCapacity);
    public static string SaveFileName = "";

    /// <summary>The map of the save that is pending, if any.</summary>
    public static volatile Map? Map;

    public static volatile bool IsSaving;

    private static readonly Lock LockObject = new();
    private static readonly AutoResetEvent PauseEvent = new(initialState: false);

    static StateSaveLoading()
    {
        AsyncSaveThread = new Thread(AsyncSaving) { IsBackground = true, Name = "State saver" };
        AsyncSaveThread.Start();
    }

    /// <summary>The tags that the blocks of a state file start with.</summary>
    public enum FileDataEnty : ushort
    {
        Unknown = 0,
        FileVersion = 1,
        XmlMap = 2,
        MapAreas = 3,
        MapArea = 4,
        Visibility = 5,
    }

    /// <summary>Asks for a save and returns at once, unless an earlier one is still being written.</summary>
    public static void Save(Map map, string fileName)
    {
        lock (LockObject)
        {
            IsSaving = true;
            SaveFileName = fileName;
            Map = map;
            PauseEvent.Set();
        }
    }

    /// <summary>
    /// Writes the objects that never change. It borrows the text builder, so no save may be under way.
    /// </summary>
    public static void SaveStaticObjects(Map map, string saveFileName)
    {
        var sharedBuilder = TextBuilder;
        TextBuilder = new CustomStringBuilder(StaticObjectsCapacity);
        try
        {
            foreach (var mapObject in map.AllObjects().Where(IsStatic))
                WriteMapObject(mapObject);

            StoredBytes.WriteWhole(saveFileName, writer =>
            {
                writer.Write(FileVersion);
                TextBuilder.WriteToDisk(writer);
            });
        }
        finally
        {
            TextBuilder = sharedBuilder;
        }
    }

    /// <summary>Reads a state file back. All the static objects land in the first area.</summary>
    public static (XmlData? Map, List<byte[]> Visibility) Load(string fileName, string staticFile)
    {
        try
        {
            return ReadStateFile(fileName, staticFile);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or XmlException)
        {
            Log.Error($"Could not read the state file {fileName}: {failure.Message}");
            throw;
        }
    }

    private static void AsyncSaving()
    {
        while (true)
        {
            if (Map is null)
                PauseEvent.WaitOne();

            AppHelpers.StartTimeLog();
            lock (LockObject)
            {
                if (Map is { } map)
                    TryWriteStateFile(map);
                Map = null;
                IsSaving = false;
            }

            AppHelpers.ReportTimeLog("SAVE: ");
        }
    }

    private static void TryWriteStateFile(Map map)
    {
        try
        {
            WriteMapToTextBuilder(map);
            StoredBytes.WriteWhole(SaveFileName, writer => WriteBlocks(writer, map));
        }
        catch (Exception)
        {
            // A failed save is dropped: an exception that left this thread would end the game.
        }
    }

    private static void WriteBlocks(BinaryWriter writer, Map map)
    {
        writer.Write((ushort)FileDataEnty.FileVersion);
        writer.Write(FileVersion);
        writer.Write((ushort)FileDataEnty.XmlMap);
        TextBuilder.WriteToDisk(writer);
        writer.Write((ushort)FileDataEnty.MapAreas);
        writer.Write(map.Areas.Count);
        foreach (var area in map.Areas)
        {
            writer.Write((ushort)FileDataEnty.MapArea);
            writer.Write((ushort)FileDataEnty.Visibility);
            writer.Write(area.TilesDiscovered.Length);
            writer.Write(TempVisibilityArray, 0, area.TilesDiscovered.Length);
        }
    }

    private static (XmlData?, List<byte[]>) ReadStateFile(string fileName, string staticFile)
    {
        XmlData? map = null;
        List<byte[]> visibility = [];
        using var reader = new BinaryReader(File.OpenRead(fileName));
        while (reader.BaseStream.Position < reader.BaseStream.Length)
        {
            switch ((FileDataEnty)reader.ReadUInt16())
            {
                case FileDataEnty.FileVersion or FileDataEnty.MapAreas:
                    reader.ReadInt32();
                    break;
                case FileDataEnty.XmlMap:
                    map = Merge(ReadText(reader), ReadStaticObjects(staticFile));
                    break;
                case FileDataEnty.Visibility:
                    visibility.Add(reader.ReadBytes(reader.ReadLength()));
                    break;
            }
        }

        return (map, visibility);
    }

    private static string ReadStaticObjects(string staticFile)
    {
        using var reader = new BinaryReader(File.OpenRead(staticFile));
        reader.ReadInt32();
        return ReadText(reader);
    }

    // The length counts characters, so the bytes are decoded one by one until there are enough.
    private static string ReadText(BinaryReader reader)
    {
        var length = reader.ReadLength();
        var text = new StringBuilder(length);
        var decoder = Encoding.UTF8.GetDecoder();
        Span<char> decoded = stackalloc char[Encoding.UTF8.GetMaxCharCount(4)];
        while (text.Length < length)
            text.Append(decoded[..decoder.GetChars([reader.ReadByte()], decoded, flush: false)]);
        return text.ToString();
    }

    private static XmlData? Merge(string body, string staticObjects)
    {
        var list = body.IndexOf(ObjectListTag, StringComparison.Ordinal);
        var merged = list < 0 ? body : body.Insert(list + ObjectListTag.Length, staticObjects);
        return XmlTreeReader.Read(Encoding.UTF8.GetBytes(merged));
    }

    private static bool IsStatic(MapObject mapObject) =>
        mapObject.Type is MapObjectType.Floor or MapObjectType.Wall or MapObjectType.Decoration;
}
