using Ravenmoor.Engine.UI;

namespace Ravenmoor.Engine;

/// <summary>One style of a font, as it is packaged.</summary>
public sealed record PackagedFace(
    float Ascent, float Descent, Dictionary<char, Glyph> Glyphs, Dictionary<(char, char), float> Kerning);

/// <summary>The metrics of a font's four styles. Its atlas follows them.</summary>
public static class FontFormat
{
    public static void Write(BinaryWriter writer, float spread, IReadOnlyList<PackagedFace> faces)
    {
        writer.Write(spread);
        writer.WriteList(faces, face =>
        {
            writer.Write(face.Ascent);
            writer.Write(face.Descent);
            WriteTable(writer, face.Glyphs);
            WriteTable(writer, face.Kerning);
        });
    }

    public static Font Read(BinaryReader reader, Func<Texture> readAtlas)
    {
        var spread = reader.ReadSingle();
        var faces = reader.ReadList(() => new FontFace(
            reader.ReadSingle(), reader.ReadSingle(), ReadTable<char, Glyph>(reader),
            ReadTable<(char, char), float>(reader)));
        return new Font(readAtlas(), spread, faces);
    }

    private static void WriteTable<TKey, TValue>(BinaryWriter writer, Dictionary<TKey, TValue> table)
        where TKey : unmanaged
        where TValue : unmanaged => writer.WriteList(table, pair =>
        {
            writer.WriteValue(pair.Key);
            writer.WriteValue(pair.Value);
        });

    private static Dictionary<TKey, TValue> ReadTable<TKey, TValue>(BinaryReader reader)
        where TKey : unmanaged
        where TValue : unmanaged =>
        reader.ReadList(() => (reader.ReadValue<TKey>(), reader.ReadValue<TValue>())).ToDictionary();
}
