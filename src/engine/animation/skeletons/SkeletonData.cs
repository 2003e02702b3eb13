namespace Ravenmoor.Engine;

/// <summary>
/// A cut-out rig, shared by every skeleton that shows it. Lengths are world units with y up; angles are degrees,
/// counter-clockwise.
/// </summary>
public sealed class SkeletonData : Asset
{
    public const string DefaultSkinName = "default";

    /// <summary>The one picture that holds all of the rig's parts.</summary>
    public required TextureAtlas Atlas { get; init; }

    /// <summary>Parents come before their children.</summary>
    public required IReadOnlyList<BoneData> Bones { get; init; }

    /// <summary>In drawing order, back to front.</summary>
    public required IReadOnlyList<SlotData> Slots { get; init; }

    public required List<Skin> Skins { get; init; }

    public required IReadOnlyList<SkeletonClip> Clips { get; init; }

    public Texture Texture => Atlas.Texture;

    public Skin? DefaultSkin => FindSkin(DefaultSkinName);

    public Skin? FindSkin(string name)
    {
        foreach (var skin in Skins)
        {
            if (skin.Name == name)
                return skin;
        }
        return null;
    }

    public SkeletonClip? FindClip(string name) => Clips.FirstOrDefault(clip => clip.Name == name);
}

/// <summary>A bone's setup pose, relative to the bone at index <paramref name="Parent"/> (-1 for a root).</summary>
public sealed record BoneData(string Name, int Parent, Vector2 Position, float Rotation = 0)
{
    public Vector2 Scale { get; init; } = Vector2.One;
}

/// <summary>A place on a bone that shows one attachment of the skin, or none.</summary>
public sealed record SlotData(string Name, int Bone, string? Attachment)
{
    public Color Color { get; init; } = Color.White;
}
