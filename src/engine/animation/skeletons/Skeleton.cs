/*
 * Turns a rig's shared data into a pose of its own and a mesh of one quad per slot. Clips are
 * applied on top of the present pose, so a caller first resets with SetToSetupPose, then applies,
 * then calls UpdateMesh; SkeletonAnimation does so each time it poses. Until UpdateMesh runs,
 * changes to bones, attachments or alphas show neither in the bones' world transforms nor in the
 * mesh.
 */
namespace Ravenmoor.Engine;

/// <summary>One instance of a rig: the pose of its bones and slots, and the mesh that shows it.</summary>
public sealed class Skeleton
{
    private const int CornersPerSlot = 4;

    /// <summary>
    /// Runs parallel to Data.Bones, while attachments and alphas run parallel to Data.Slots; tracks
    /// address them by these indices.
    /// </summary>
    private readonly Bone[] bones;
    private readonly string?[] attachments;
    private readonly float[] alphas;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        bones = [.. data.Bones.Select(bone => new Bone(bone.Name))];
        attachments = new string?[data.Slots.Count];
        alphas = new float[data.Slots.Count];
        // The arrays are sized once and rewritten in place, so an empty slot keeps its place in
        // them.
        Mesh = new Mesh
        {
            Positions = new Vector3[data.Slots.Count * CornersPerSlot],
            Uvs = new Vector2[data.Slots.Count * CornersPerSlot],
            Colors = new Color[data.Slots.Count * CornersPerSlot],
            Triangles = new int[data.Slots.Count * DrawList.QuadTriangles.Length],
        };
        SetToSetupPose();
        UpdateMesh();
    }

    public SkeletonData Data { get; }

    /// <summary>Looked in before the default skin.</summary>
    public Skin? Skin { get; set; }

    /// <summary>A quad for each slot, wound clockwise. That of an empty slot has no area.</summary>
    public Mesh Mesh { get; }

    public Bone? FindBone(string name) => Array.Find(bones, bone => bone.Name == name);

    public void SetToSetupPose()
    {
        for (int i = 0; i < bones.Length; i++)
        {
            var setup = Data.Bones[i];
            (bones[i].Position, bones[i].Rotation, bones[i].Scale) = (setup.Position, setup.Rotation, setup.Scale);
        }
        for (int i = 0; i < attachments.Length; i++)
            (attachments[i], alphas[i]) = (Data.Slots[i].Attachment, 1);
    }

    /// <summary>Adds a moment of a clip to the present pose.</summary>
    public void Apply(SkeletonClip clip, float time)
    {
        for (int i = 0; i < clip.Bones.Count; i++)
            Apply(clip.Bones[i], time);
        for (int i = 0; i < clip.Slots.Count; i++)
            Apply(clip.Slots[i], time);
    }

    /// <summary>Works out the bones' world transforms, and places every slot's picture by them.</summary>
    public void UpdateMesh()
    {
        // A parent's World is read as soon as its child is reached, so the data must list parents
        // before their children. A negative parent marks a root.
        for (int i = 0; i < bones.Length; i++)
        {
            var local = Placement(bones[i].Position, bones[i].Rotation, bones[i].Scale);
            int parent = Data.Bones[i].Parent;
            bones[i].World = parent < 0 ? local : local * bones[parent].World;
        }

        for (int slot = 0; slot < attachments.Length; slot++)
            PlaceSlot(slot, PictureIn(slot));
    }

    /// <summary>
    /// Scales, then turns, then moves: with scale 2, 90 degrees and position (3, 0), the point (1,
    /// 0) goes to (2, 0), (0, 2) and finally (3, 2).
    /// </summary>
    private static Matrix3x2 Placement(Vector2 position, float degrees, Vector2 scale) =>
        Matrix3x2.CreateScale(scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
        * Matrix3x2.CreateTranslation(position);

    private void Apply(BoneTrack track, float time)
    {
        var bone = bones[track.Bone];
        // A missing curve leaves its value alone: 0 for what is added, 1 for the scale, which is
        // multiplied.
        bone.Position += new Vector2(track.X?.Evaluate(time) ?? 0, track.Y?.Evaluate(time) ?? 0);
        bone.Rotation += track.Rotation?.Evaluate(time) ?? 0;
        bone.Scale *= new Vector2(track.ScaleX?.Evaluate(time) ?? 1, track.ScaleY?.Evaluate(time) ?? 1);
    }

    private void Apply(SlotTrack track, float time)
    {
        // Unlike the bones' values, alpha is replaced, not combined with the present one.
        alphas[track.Slot] = track.Alpha?.Evaluate(time) ?? 1;
        // The last key reached wins. The loop stops at the first later key, so keys must be in
        // time order; before the first, the present attachment stays.
        for (int i = 0; i < track.Attachments.Count && track.Attachments[i].Time <= time; i++)
            attachments[track.Slot] = track.Attachments[i].Attachment;
    }

    private RegionAttachment? PictureIn(int slot) =>
        attachments[slot] is { } name ? Skin?.Find(slot, name) ?? Data.DefaultSkin?.Find(slot, name) : null;

    private void PlaceSlot(int slot, RegionAttachment? part)
    {
        var setup = Data.Slots[slot];
        // An empty slot gets an all-zero matrix, which collapses its four corners onto the bone's
        // origin.
        var onBone = part is null ? default : Placement(part.Centre, part.Rotation, part.Scale * part.Size);
        var world = onBone * bones[setup.Bone].World;
        var region = part?.Region ?? default;

        int first = slot * CornersPerSlot;
        // Corners of a unit square, centred below by subtracting a half: an unturned part of size
        // 4 by 2 at scale 1 has its first corner at (-2, -1) from its centre.
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX];
        for (int i = 0; i < CornersPerSlot; i++)
        {
            Mesh.Positions[first + i] = new Vector3(Vector2.Transform(corners[i] - new Vector2(0.5f), world), 0);
            Mesh.Uvs[first + i] = Vector2.Lerp(region.UvMin, region.UvMax, corners[i]);
            Mesh.Colors[first + i] = setup.Color with { A = setup.Color.A * alphas[slot] };
        }

        // A mirroring transform reverses the corners' order on screen, so the indices are reversed
        // to keep the quad clockwise. Both lists need the same length, since it sets the slot's
        // offset in Triangles.
        var winding = world.GetDeterminant() < 0 ? [0, 3, 2, 2, 1, 0] : DrawList.QuadTriangles;
        for (int i = 0; i < winding.Length; i++)
            Mesh.Triangles[slot * winding.Length + i] = first + winding[i];
    }
}
