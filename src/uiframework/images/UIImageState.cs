/*
 * Holds an image control's picture and tint for one state and pushes them to the UIImage that
 * manages it. Variables ties each value to the handler that pushes it. SetSprite and SetImage
 * change the kind of picture first, then the values that go with it.
 */
namespace UIFramework;

/// <summary>What an image control shows, and its tint, in one state.</summary>
public sealed class UIImageState : UIBaseState
{
    /// <summary>
    /// The engine's type is named in full because this property has the same name and would be
    /// found first.
    /// </summary>
    public UIStateColor Color => Variable(ref field, Ravenmoor.Engine.Color.White);

    /// <summary>Writing this does not swap the toolkit's component; <see cref="ChangeImageType"/> does.</summary>
    public UIStateEnumeration ImageType => Choice(ref field, UIBrushId.None);

    public UIStateObject Sprite => Variable(ref field, (object?)null);
    public UIStateObject Texture => Variable(ref field, (object?)null);
    public UIStateEnumeration SpriteType => Choice(ref field, UISpriteType.Simple);

    protected override (UIStateVariableBase, OnModifiedValue)[] Variables =>
    [
        (ImageType, OnModifiedImage),
        (Sprite, OnModifiedImage),
        (Texture, OnModifiedImage),
        (SpriteType, OnModifiedImage),
        (Color, OnModifiedColor),
    ];

    private UIImage Owner => (UIImage)ManagedBy;

    public override void ApplyState()
    {
        OnModifiedColor();
        OnModifiedImage();
    }

    public void OnModifiedColor() => Owner.ApplyModifiedColor(Color.Value);

    public void OnModifiedImage() => Owner.ApplyModifiedImage(
        ImageType.As<UIBrushId>(), Sprite.Value as Sprite, Texture.Value as Texture, SpriteType.As<UISpriteType>());

    public void ChangeImageType(UIBrushId newId)
    {
        // An unchanged kind keeps the component that is there.
        if (ImageType.As<UIBrushId>() == newId)
            return;

        ImageType.Value = newId;
        Owner.SetImageComponentsBasedOnType(newId);
    }

    public void SetSprite(Sprite? sprite, PictureMode mode = PictureMode.Simple)
    {
        // The component is swapped first, so that the sprite written next finds a Picture to go
        // to.
        ChangeImageType(UIBrushId.Sprite);
        Sprite.Value = sprite;
        SpriteType.Value = (UISpriteType)mode;
        Texture.Value = null;
    }

    public void SetImage(Texture? texture)
    {
        ChangeImageType(UIBrushId.Texture);
        // The sprite type stays as it was, since ApplyModifiedImage uses it only for sprites.
        Sprite.Value = null;
        Texture.Value = texture;
    }
}
