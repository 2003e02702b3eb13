namespace Ravenmoor.Content;

// A button has the states "Normal" and "Disabled", and its first child is its caption or its glyph.
public static partial class Controls
{
    extension(SceneObject parent)
    {
        /// <summary>A red button, named after its caption.</summary>
        public SceneObject AddButton(string caption, Action? onClick = null) =>
            parent.AddCaptioned(caption, "UI/Button", onClick);

        /// <summary>A dark button, for the lesser choice and for tools.</summary>
        public SceneObject AddQuietButton(string caption, Action? onClick = null) =>
            parent.AddCaptioned(caption, "UI/QuietButton", onClick);

        /// <summary>A round button that shows one of the <see cref="Glyphs"/>, or any other picture.</summary>
        public SceneObject AddIconButton(string name, string glyph, Action? onClick = null)
        {
            var button = parent.AddImage(name, "UI/RoundButton").ThemeSized(Theme.IconButtonSize, Theme.IconButtonSize);

            // By anchors, which only a plain object can have at any share, so that it grows with the button.
            var icon = button.AddPlainImage("Icon", glyph).Fill().Rect;
            (icon.AnchorMin, icon.AnchorMax) = (new Vector2(0.19f), new Vector2(0.81f));
            return button.AsButton(onClick);
        }

        /// <summary>A tab that stands on a panel's top edge. It has the further state "Selected".</summary>
        public SceneObject AddTab(string caption, Action? onClick = null, bool isSelected = false)
        {
            var tab = parent.AddCaptioned(caption, "UI/Tab", onClick).ThemeSized(220, 60)
                .InState(States.Selected, state => state.Picture("UI/SelectedTab"));
            return isSelected ? tab.StartIn(States.Selected) : tab;
        }

        private SceneObject AddCaptioned(string caption, string picture, Action? onClick)
        {
            var button = parent.AddImage(caption, picture).ThemeSized(Theme.ButtonWidth, Theme.ButtonHeight);
            button.AddLabel("Text", caption, Theme.Caption).ThemeFill(18, 4, 18, 4);
            return button.AsButton(onClick);
        }
    }

    extension(SceneObject control)
    {
        /// <summary>Makes any image control a button.</summary>
        public SceneObject AsButton(Action? onClick = null)
        {
            control.Responsive()
                .InState(States.Disabled, state => state.Tint(Theme.Disabled).Alpha(0.6f).Unhittable())
                .OnClick(control.Require<PointerFeedback>().PlayClick);
            return onClick is null ? control : control.OnClick(onClick);
        }

        /// <summary>Makes a picture light up under the pointer and give under a press.</summary>
        public SceneObject Responsive()
        {
            if (control.Get<PointerFeedback>() is null)
                control.Add(new PointerFeedback { Click = Assets.Sound("Click") });
            return control.Hittable();
        }
    }
}
