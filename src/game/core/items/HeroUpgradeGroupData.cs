namespace RavenmoorSilverlight;

/// <summary>An upgrade that a hero can buy, with its price and picture.</summary>
public sealed class HeroUpgradeGroupData
{
    public HeroUpgradeId Id;
    public int Gold;
    public Texture? Texture;
}
