namespace UIFramework;

/// <summary>Which kind of picture an image control shows.</summary>
public enum UIBrushId
{
    None,
    Sprite,
    Texture,
}

/// <summary>Numbered as the toolkit's <see cref="PictureMode"/>.</summary>
public enum UISpriteType
{
    Simple,
    Sliced,
    Tiled,
    Filled,
}

/// <summary>The shape to which a mask control clips its children.</summary>
public enum UIMaskType
{
    None,
    Rectangle,
    Image,
}
