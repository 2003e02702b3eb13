/*
 * Stores the metrics of a font's faces as a flat run of bytes and rebuilds a font from it. Writing
 * puts down the spread, then a counted list of faces, each with its ascent, descent and two
 * counted tables. Reading takes the fields back in the same order, since nothing in the bytes
 * names them.
 */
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
        var faces = reader.ReadList(() => ReadFace(reader));
        // The atlas is asked for last: the package's callback reads it from this same reader,
        // which stands at the picture only once the faces are read.
        return new Font(readAtlas(), spread, faces);
    }

    /// <summary>
    /// Reads the tables that <see cref="Write"/> wrote straight into the face's arrays, field by field, with no
    /// dictionary between: the title's text waits for this.
    /// </summary>
    private static FontFace ReadFace(BinaryReader reader)
    {
        var (ascent, descent) = (reader.ReadSingle(), reader.ReadSingle());
        var characters = new char[reader.ReadInt32()];
        var glyphs = new Glyph[characters.Length];
        // WriteTable put down the key's two raw bytes, so the character comes back as a 16-bit
        // number; ReadChar would decode UTF-8 instead and lose its place.
        for (var i = 0; i < characters.Length; i++)
            (characters[i], glyphs[i]) = ((char)reader.ReadUInt16(), ReadGlyph(reader));

        var pairs = new uint[reader.ReadInt32()];
        var kernings = new float[pairs.Length];
        for (var i = 0; i < pairs.Length; i++)
        {
            var (left, right) = ((char)reader.ReadUInt16(), (char)reader.ReadUInt16());
            (pairs[i], kernings[i]) = (FontFace.Pair(left, right), reader.ReadSingle());
        }

        return new FontFace(ascent, descent, characters, glyphs, pairs, kernings);
    }

    /// <summary>
    /// Takes nine floats, one and then four pairs, in the order in which Glyph lies in memory,
    /// because WriteValue copied it whole.
    /// </summary>
    private static Glyph ReadGlyph(BinaryReader reader) =>
        new(reader.ReadSingle(), ReadVector(reader), ReadVector(reader), ReadVector(reader), ReadVector(reader));

    private static Vector2 ReadVector(BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());

    private static void WriteTable<TKey, TValue>(BinaryWriter writer, Dictionary<TKey, TValue> table)
        where TKey : unmanaged
        where TValue : unmanaged => writer.WriteList(table, pair =>
        {
            writer.WriteValue(pair.Key);
            writer.WriteValue(pair.Value);
        });
}
