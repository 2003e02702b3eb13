namespace UIFramework;

/// <summary>A style asset that holds a number.</summary>
public sealed class UIFloatAsset : UIBaseStyleAsset<float>;
