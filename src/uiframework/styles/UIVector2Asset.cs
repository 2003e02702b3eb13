namespace UIFramework;

/// <summary>A style asset that holds a 2D vector.</summary>
public sealed class UIVector2Asset : UIBaseStyleAsset<Vector2>;
