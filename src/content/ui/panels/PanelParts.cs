namespace Ravenmoor.Content;

/// <summary>What the shops and the panels that several scenes share have in common.</summary>
internal static class PanelParts
{
    extension(SceneObject parent)
    {
        /// <summary>A point of any canvas, below which everything is measured as on a canvas 1080 units high.</summary>
        public SceneObject AddSheet(string name, Anchor anchor = Anchor.Center) =>
            parent.AddContainer(name).Place(anchor, 0, 0, 0, 0).Scaled(parent.ThemeScale).ScaledFor(Theme.HudHeight);

        /// <summary>A plate with a title and a text. It is dark, because the texts pick words out in bright colours.</summary>
        public InfoCard AddInfoCard(float x, float y, float width, float height)
        {
            var card = parent.AddPanel("Information", Surface.Plate).Place(Anchor.TopLeft, x, y, width, height);
            return new InfoCard(
                card.AddLabel("Title", "", Theme.Number with { Size = 33 }).Dock(Anchor.Top, 50, 14, 18),
                card.AddLabel("Text", "", Theme.Light with { IsOutlined = false }, Anchor.Top).Fill(24, 68, 24, 18));
        }

        /// <summary>The rim round a selected slot of this size. It is out of sight until code moves it to one.</summary>
        public SceneObject AddSelectionFrame(float width, float height) => parent
            .AddChild("Spare Selection", isActive: false)
            .AddPlainImage("Selection", Surface.Selection).Sized(width + 18, height + 18);

        /// <summary>Shows whichever texture it is given, in its own shape, in the middle of a square parent.</summary>
        public SceneObject AddFittedTexture(string name, float margin)
        {
            var image = parent.AddChild(name).Fill(margin);
            image.Add(new RawPicture { IsHitTarget = false });
            image.Add<UIToolkitLayerAlpha>();
            return image.Add<TextureFitter>().SceneObject;
        }
    }

    extension(SceneObject control)
    {
        /// <summary>Puts a square cell where its place among its siblings says, counted from the top left.</summary>
        public SceneObject InGrid(int columns, float pitchX, float pitchY, float size)
        {
            var (row, column) = Math.DivRem(control.SiblingIndex, columns);
            return control.Place(Anchor.TopLeft, column * pitchX + size / 2, row * pitchY + size / 2, size, size)
                .Pivoted(Anchor.Center);
        }
    }
}

/// <summary>The two texts in which a screen describes what is selected.</summary>
internal sealed record InfoCard(SceneObject Title, SceneObject Text);
