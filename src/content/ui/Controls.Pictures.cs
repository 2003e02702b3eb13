namespace Ravenmoor.Content;

// Pictures are named by their path under "Art". Those with borders are drawn nine-sliced.
public static partial class Controls
{
    extension(SceneObject parent)
    {
        /// <summary>An image control of its picture's own size; without a picture, a solid rectangle.</summary>
        public SceneObject AddImage(string name, string? picture = null)
        {
            var image = UIControlLibrary.CreateImage(parent, name).AlignedForLayout().AsDecoration();
            var sprite = image.Prepare(picture);
            image.Require<UIImage>().DefaultState.SetSprite(sprite, ModeOf(sprite));
            return image;
        }

        /// <summary>A toolkit picture that fades with the controls above it, but has no states or events.</summary>
        public SceneObject AddPlainImage(string name, string? picture = null)
        {
            var graphic = parent.AddPlain<Picture>(name);
            graphic.Sprite = graphic.SceneObject.Prepare(picture);
            graphic.Mode = ModeOf(graphic.Sprite);
            return graphic.SceneObject;
        }

        /// <summary>An image control that shows a whole texture.</summary>
        public SceneObject AddRawImage(string name, Texture? texture = null)
        {
            var image = UIControlLibrary.CreateImage(parent, name).AlignedForLayout();
            var state = image.Require<UIImage>().DefaultState;

            // The graphic first: a state that is told of a texture while it still has a sprite's graphic warns.
            image.Require<UIImage>().SetImageComponentsBasedOnType(UIBrushId.Texture);
            state.SetImage(texture);
            return image.AsDecoration();
        }

        /// <summary>A square image control in which any picture keeps its shape.</summary>
        public SceneObject AddIcon(string name, string? picture = null)
        {
            var icon = parent.AddImage(name, picture).ThemeSized(Theme.IconSize, Theme.IconSize);
            icon.Require<Picture>().KeepsAspect = true;
            return icon;
        }

        /// <summary>A <see cref="Surface"/> that shields what lies behind it.</summary>
        public SceneObject AddPanel(string name, string surface = Surface.Parchment) =>
            parent.AddImage(name, surface).Hittable();

        /// <summary>An invisible control that catches the pointer. It fills its parent until it is placed.</summary>
        public SceneObject AddHitArea(string name) => parent.AddImage(name).Fill().Tinted(Color.Clear).Hittable();

        /// <summary>Dims and shields all that lies behind its parent.</summary>
        public SceneObject AddBackdrop(string name = "Backdrop") => parent.AddHitArea(name).Tinted(Theme.Backdrop);

        /// <summary>An ornamented rule, of any width.</summary>
        public SceneObject AddDivider() => parent.AddImage("Divider", "UI/Divider");

        /// <summary>An empty socket that answers the pointer. Add its icon with <c>AddSlotIcon</c>.</summary>
        public SceneObject AddSlot(string name) =>
            parent.AddImage(name, "UI/Slot").ThemeSized(Theme.SlotSize, Theme.SlotSize).Responsive();

        /// <summary>An image control that fills a slot inside its rim.</summary>
        public SceneObject AddSlotIcon(string? picture = null) =>
            parent.AddImage("Icon", picture).Fill(Theme.SlotBorder * parent.ThemeScale);

        private T AddPlain<T>(string name)
            where T : Graphic, new()
        {
            var graphic = parent.AddChild(name).Place(Anchor.Center).Add(new T { IsHitTarget = false });
            graphic.SceneObject.Add<UIToolkitLayerAlpha>();
            return graphic;
        }
    }

    extension(SceneObject control)
    {
        /// <summary>Colours an image or a label, in all states that have no colour of their own.</summary>
        public SceneObject Tinted(Color color)
        {
            control.Require<Graphic>().Color = color;
            control.Get<UIImage>()?.DefaultState.Color.Value = color;
            control.Get<UIText>()?.DefaultState.Color.Value = color;
            control.Get<UIToolkitLayerAlpha>()?.DesiredAlpha = color.A;
            return control;
        }

        private Sprite? Prepare(string? picture)
        {
            control.Require<Picture>().DetailScale = control.ThemeScale;
            if (picture is null)
                return null;

            var sprite = Assets.Picture(picture);
            control.ThemeSized(sprite.Size.X, sprite.Size.Y);
            return sprite;
        }
    }

    internal static PictureMode ModeOf(Sprite? sprite) =>
        sprite is null || sprite.Borders == default ? PictureMode.Simple : PictureMode.Sliced;
}
