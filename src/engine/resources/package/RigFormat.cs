/*
 * Stores a rig's bones, parts and clips as counted lists and builds skeleton data from them. Both
 * directions must go through the same fields in the same order, as the bytes carry no names. On
 * reading, each part turns into a slot, an entry in the default skin and a named region of the
 * atlas.
 */
namespace Ravenmoor.Engine;

/// <summary>A picture on a bone. Each becomes a slot with one attachment of the same name.</summary>
public sealed record PackagedPart(int Bone, RegionAttachment Picture);

/// <summary>The bones, parts and clips of one side of a rig. Its atlas follows them.</summary>
public static class RigFormat
{
    public static void Write(
        BinaryWriter writer, IReadOnlyList<BoneData> bones, IReadOnlyList<PackagedPart> parts,
        IReadOnlyList<SkeletonClip> clips)
    {
        writer.WriteList(bones, bone =>
        {
            writer.Write(bone.Name);
            writer.Write(bone.Parent);
            writer.WriteValue(bone.Position);
            writer.Write(bone.Rotation);
        });
        writer.WriteList(parts, part =>
        {
            writer.Write(part.Bone);
            writer.Write(part.Picture.Name);
            writer.WriteValue(part.Picture.Region);
            writer.WriteValue(part.Picture.Centre);
            writer.WriteValue(part.Picture.Size);
        });
        writer.WriteList(clips, clip => WriteClip(writer, clip));
    }

    public static SkeletonData Read(BinaryReader reader, Func<Texture> readAtlas)
    {
        var bones = reader.ReadList(() =>
            new BoneData(reader.ReadString(), reader.ReadInt32(), reader.ReadValue<Vector2>(), reader.ReadSingle()));
        var parts = reader.ReadList(() => new PackagedPart(reader.ReadInt32(), new RegionAttachment(
            reader.ReadString(), reader.ReadValue<AtlasRegion>(), reader.ReadValue<Vector2>(),
            reader.ReadValue<Vector2>())));
        var clips = reader.ReadList(() => ReadClip(reader));

        var skin = new Skin(SkeletonData.DefaultSkinName);
        // A part's index is its slot number: Slots below is made from the same list in the same
        // order, so the third part is slot 2 in both.
        foreach (var (slot, part) in parts.Index())
            skin.Add(slot, part.Picture);
        // The atlas is read here, with the reader just past the clips. Parts need distinct names,
        // as ToDictionary throws on a repeated one.
        return new SkeletonData
        {
            Atlas = new(readAtlas(), parts.ToDictionary(part => part.Picture.Name, part => part.Picture.Region)),
            Bones = bones,
            Slots = [.. parts.Select(part => new SlotData(part.Picture.Name, part.Bone, part.Picture.Name))],
            Skins = [skin],
            Clips = clips,
        };
    }

    private static void WriteClip(BinaryWriter writer, SkeletonClip clip)
    {
        writer.Write(clip.Name);
        writer.Write(clip.Duration);
        // Each track writes five counts, even where a curve is null: one with only two rotation
        // keys gives 0, 0, 2 and the keys, 0, 0.
        writer.WriteList(clip.Bones, track =>
        {
            writer.Write(track.Bone);
            foreach (var curve in new[] { track.X, track.Y, track.Rotation, track.ScaleX, track.ScaleY })
                writer.WriteList(curve?.Keys ?? [], writer.WriteValue);
        });
    }

    /// <summary>
    /// The initialisers run in the order written, which has to match the array in WriteClip.
    /// </summary>
    private static SkeletonClip ReadClip(BinaryReader reader) => new(reader.ReadString(), reader.ReadSingle())
    {
        Bones = reader.ReadList(() => new BoneTrack(reader.ReadInt32())
        {
            X = ReadCurve(reader),
            Y = ReadCurve(reader),
            Rotation = ReadCurve(reader),
            ScaleX = ReadCurve(reader),
            ScaleY = ReadCurve(reader),
        }),
    };

    /// <summary>
    /// A count of zero gives null, so a curve without keys also comes back as null.
    /// </summary>
    private static Curve? ReadCurve(BinaryReader reader) =>
        reader.ReadList(reader.ReadValue<Keyframe>) is [_, ..] keys ? new Curve(keys) : null;
}
