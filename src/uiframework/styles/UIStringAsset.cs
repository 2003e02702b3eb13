namespace UIFramework;

/// <summary>A style asset that holds a text.</summary>
public sealed class UIStringAsset : UIBaseStyleAsset<string>;
