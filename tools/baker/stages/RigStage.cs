/*
 * Makes one job for each view of every drawing whose root has a skeleton attribute. A job paints
 * the rig's parts, packs them into one sheet, and writes bones, parts and sampled clips, followed
 * by the sheet's pixels. Paintings, atlas places and rig parts are matched by index, so their
 * order must stay the same throughout. Every position and size passes through ToWorld, which turns
 * the drawing's downward y into the world's upward y.
 */
using SkiaSharp;

namespace Ravenmoor.Baker;

/// <summary>Bakes each file under "rigs" to "Rigs/(its name)/Front" and "Rigs/(its name)/Back".</summary>
public sealed class RigStage : IStage
{
    private const int AtlasGap = 6;

    /// <summary>
    /// A new number for the painter or for this stage changes the version: painter 3 gives 301. The
    /// stage's own number must stay below 100 to keep the pairs distinct.
    /// </summary>
    public int Version => 100 * Painter.Version + 1;

    public IEnumerable<BakeJob> Plan(AssetFolder assets) =>
        from file in assets.Files("rigs", "*.svg")
        let root = assets.Drawings.Load(file)
        where root.Attribute("skeleton") is not null
        let fingerprint = assets.Drawings.Fingerprint(root)
        from view in Rig.Views
        let path = $"Rigs/{Path.GetFileNameWithoutExtension(file)}/{view}"
        select new BakeJob(
            new(file), path + fingerprint, () =>
                [new(PackagedKind.Rig, path, Bake(new Rig(assets.Drawings, root, view)))]);

    private static byte[] Bake(Rig rig)
    {
        var paintings = RigPainter.Paint(rig);
        var atlas = new Atlas([.. paintings.Select(painting => painting.Area.Size)], AtlasGap);
        using var sheet = Bitmaps.Paint(SKRectI.Create(atlas.Width, atlas.Height), canvas =>
        {
            foreach (var (painting, place) in paintings.Zip(atlas.Places))
                canvas.Draw(painting.Bitmap, place);
        });
        // The array is filled here and now, so the bounds are read before the next line disposes
        // the paintings.
        PackagedPart[] parts = [.. paintings.Select((painting, i) => Part(rig, i, painting.Bounds, atlas.Region(i)))];
        Array.ForEach(paintings, painting => painting.Dispose());

        return BinaryFormat.ToBytes(writer =>
        {
            RigFormat.Write(writer, [.. rig.Joints.Select(joint => Bone(rig, joint))], parts,
                [.. rig.Clips.Select(clip => Sample(rig, new RigClip(rig, clip)))]);
            PictureFormat.Write(writer, new(atlas.Width, atlas.Height), Bitmaps.ToStraightRgba(sheet));
        });
    }

    /// <summary>
    /// Only scales and flips, without moving the origin, so it suits offsets and sizes as well as
    /// points.
    /// </summary>
    private static Vector2 ToWorld(Rig rig, Vector2 drawn) =>
        new Vector2(drawn.X, -drawn.Y) * rig.Scale / Sprite.PixelsPerUnit;

    /// <summary>
    /// A bone's position is relative to its parent's pivot; a negative parent marks a root, which
    /// is measured from the drawing's origin. A pivot at (40, 70) under a parent at (40, 100) lies
    /// 30 drawn units above it.
    /// </summary>
    private static BoneData Bone(Rig rig, Joint joint) =>
        new(joint.Name,
            joint.Parent, ToWorld(rig, joint.Pivot - (joint.Parent < 0 ? default : rig.Joints[joint.Parent].Pivot)));

    private static PackagedPart Part(Rig rig, int index, SKRect bounds, AtlasRegion region)
    {
        var bone = rig.BoneOf(rig.Parts[index]);
        var centre = ToWorld(rig, new Vector2(bounds.MidX, bounds.MidY) - rig.Joints[bone].Pivot);
        // The index keeps names apart when one joint carries several parts. The height is negated
        // first because ToWorld negates it again, which leaves the size positive.
        return new(bone,
            new($"{rig.Joints[bone].Name}{index}", region, centre, ToWorld(rig, new(bounds.Width, -bounds.Height))));
    }

    private static SkeletonClip Sample(Rig rig, RigClip clip)
    {
        // Moments are fractions of the clip: 0.25 in a clip of length 2 becomes time 0.5.
        var samples = clip.Moments.Select(moment => (Time: moment * clip.Length, Pose: clip.PoseAt(moment))).ToArray();
        return new(clip.Name, clip.Length) { Bones = [.. Enumerable.Range(0, rig.Joints.Count).Select(Track)] };

        // Flipping y also reverses the sense of rotation, hence the negated turn. Growth is an
        // addition to full size, so its scale channels rest at 1 instead of 0.
        BoneTrack Track(int bone) => new(bone)
        {
            X = Trace(pose => ToWorld(rig, pose[bone].Shift).X),
            Y = Trace(pose => ToWorld(rig, pose[bone].Shift).Y),
            Rotation = Trace(pose => -pose[bone].Turn),
            ScaleX = Trace(pose => 1 + pose[bone].Growth.X, rest: 1),
            ScaleY = Trace(pose => 1 + pose[bone].Growth.Y, rest: 1),
        };

        // A channel that stays exactly at rest in all samples gets no curve. A negated zero still
        // equals 0 and counts as rest.
        Curve? Trace(Func<Motion[], float> channel, float rest = 0) =>
            samples.All(sample => channel(sample.Pose) == rest)
            ? null
            : new Curve(samples.Select(sample => new Keyframe(sample.Time, channel(sample.Pose))));
    }
}
