namespace UIFramework;

/// <summary>A style sheet: the style assets that belong together.</summary>
public sealed class UIStyleResources : Asset
{
    public uint UniqueIDCounter = 1;
    public List<UIStyleAsset> SubAssets = [];
}
