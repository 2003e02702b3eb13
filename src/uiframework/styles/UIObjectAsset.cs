namespace UIFramework;

/// <summary>A style asset that holds a sprite, texture or font.</summary>
public sealed class UIObjectAsset : UIBaseStyleAsset<object?>;
