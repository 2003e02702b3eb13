namespace UIFramework;

/// <summary>A style asset that holds a 3D vector.</summary>
public sealed class UIVector3Asset : UIBaseStyleAsset<Vector3>;
