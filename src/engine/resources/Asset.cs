namespace Ravenmoor.Engine;

/// <summary>Data that many objects share: textures, materials, sounds, styles. Cloning a tree does not copy it.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>What a clone refers to in this asset's place. An asset that belongs to one object returns a copy.</summary>
    protected internal virtual Asset ForClone() => this;
}
