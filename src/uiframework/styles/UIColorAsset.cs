namespace UIFramework;

/// <summary>A style asset that holds a colour.</summary>
public sealed class UIColorAsset : UIBaseStyleAsset<Color>;
