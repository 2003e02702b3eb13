namespace Ravenmoor.Engine;

/// <summary>The pictures that a rig's slots can show, by slot index and attachment name.</summary>
public sealed class Skin : Asset
{
    private readonly Dictionary<(int Slot, string Name), RegionAttachment> attachments = [];

    public Skin(string name) => Name = name;

    public IEnumerable<(int Slot, RegionAttachment Attachment)> Attachments =>
        attachments.Select(entry => (entry.Key.Slot, entry.Value));

    public void Add(int slot, RegionAttachment attachment) => attachments[(slot, attachment.Name)] = attachment;

    public RegionAttachment? Find(int slot, string name) => attachments.GetValueOrDefault((slot, name));

    /// <summary>The same parts in the same places, cut from the like-named regions of another atlas.</summary>
    public Skin Recut(string name, TextureAtlas atlas)
    {
        var skin = new Skin(name);
        foreach (var (slot, attachment) in Attachments)
            skin.Add(slot, attachment with { Region = atlas.Regions[attachment.Name] });
        return skin;
    }
}

/// <summary>A rectangle of the atlas, <paramref name="Size"/> large, with its centre placed on a bone.</summary>
public sealed record RegionAttachment(string Name, AtlasRegion Region, Vector2 Centre, Vector2 Size)
{
    public float Rotation { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;
}
