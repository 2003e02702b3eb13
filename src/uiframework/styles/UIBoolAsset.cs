namespace UIFramework;

/// <summary>A style asset that holds a flag.</summary>
public sealed class UIBoolAsset : UIBaseStyleAsset<bool>;
