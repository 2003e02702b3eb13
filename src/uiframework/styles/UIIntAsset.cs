namespace UIFramework;

/// <summary>A style asset that holds a whole number.</summary>
public sealed class UIIntAsset : UIBaseStyleAsset<int>;
