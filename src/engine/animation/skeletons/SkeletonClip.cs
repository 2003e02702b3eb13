namespace Ravenmoor.Engine;

/// <summary>A named movement of a rig. Whatever it does not key stays in the setup pose.</summary>
public sealed class SkeletonClip : Asset
{
    public SkeletonClip(string name, float duration) => (Name, Duration) = (name, duration);

    public float Duration { get; }

    public IReadOnlyList<BoneTrack> Bones { get; init; } = [];

    public IReadOnlyList<SlotTrack> Slots { get; init; } = [];
}

/// <summary>One bone's keys. Position and rotation add to the setup pose; scale multiplies it.</summary>
public sealed record BoneTrack(int Bone)
{
    public Curve? X { get; init; }

    public Curve? Y { get; init; }

    public Curve? Rotation { get; init; }

    public Curve? ScaleX { get; init; }

    public Curve? ScaleY { get; init; }
}

/// <summary>One slot's keys: its opacity, and the times at which it changes picture, in order.</summary>
public sealed record SlotTrack(int Slot)
{
    public Curve? Alpha { get; init; }

    public IReadOnlyList<AttachmentKey> Attachments { get; init; } = [];
}

/// <summary>From this time on the slot shows the named attachment, or nothing.</summary>
public readonly record struct AttachmentKey(float Time, string? Attachment);
