namespace Ravenmoor.Content;

public static partial class Controls
{
    extension(SceneObject parent)
    {
        /// <summary>A choice among texts. Bind <see cref="Dropdown.Changed"/> to hear of it.</summary>
        public Dropdown AddDropdown(string name, params IEnumerable<string> options)
        {
            var scale = parent.ThemeScale;
            var box = parent.AddFieldBox(name).Responsive();
            var caption = box.AddPlainLabel("Text", "", Theme.Small, Anchor.Left).ThemeFill(14, 2, 44, 2);
            box.AddIcon("Arrow", Glyphs.Down).Place(Anchor.Right, 10 * scale).ThemeSized(28, 28);

            var dropdown = box.Add(new Dropdown { Caption = caption.Require<Label>() });
            dropdown.Caption.HorizontalOverflow = HorizontalOverflow.Overflow;
            dropdown.Look = new DropdownLook
            {
                Panel = Assets.Picture(Surface.Card),
                PanelColor = Color.White,
                Accent = Theme.Crimson.WithAlpha(0.22f),
                Padding = 10 * scale,
            };
            dropdown.SetOptions(options);
            box.OnClick(box.Require<PointerFeedback>().PlayClick);
            return dropdown;
        }

        /// <summary>A box to type in, which shows the hint while it is empty.</summary>
        public TextField AddTextField(string name, string hint = "", bool isMultiLine = false)
        {
            var box = parent.AddFieldBox(name);
            var (align, top) = isMultiLine ? (Anchor.TopLeft, 8) : (Anchor.Left, 2);
            var placeholder = box.AddPlainLabel("Hint", hint, Theme.Aside, align).ThemeFill(14, top, 14, top);
            var text = box.AddPlainLabel("Text", "", Theme.Small, align).ThemeFill(14, top, 14, top).Require<Label>();

            // A long text scrolls instead.
            text.MinimumFontSize = null;
            return box.Add(new TextField { Label = text, Placeholder = placeholder, IsMultiLine = isMultiLine });
        }

        /// <summary>
        /// A list that scrolls by wheel and drag, with a bar at its right. What is added to its
        /// <see cref="ScrollView.Content"/> is stacked from the top, at the list's width and its own height.
        /// </summary>
        public ScrollView AddScrollList(string name, float gap = Theme.Gap)
        {
            var list = parent.AddScrollArea(name);
            list.Content.Add(new VerticalStack { Spacing = gap, FitsHeight = true });
            return list;
        }

        /// <summary>A scrolling area whose content has no layout, and whatever height it is given.</summary>
        public ScrollView AddScrollArea(string name)
        {
            var root = parent.AddHitArea(name);
            var viewport = root.AddMask("Viewport").ThemeFill(0, 0, Theme.ScrollBarWidth + Theme.Gap / 2, 0);

            // The mask's own events would swallow the wheel and the drag on their way up to the list.
            viewport.Require<UIInteractiveEvents>().IsEnabled = false;
            var content = viewport.AddChild("Content").Dock(Anchor.Top, 0);
            content.Add<UIToolkitLayerAlpha>();

            var track = root.AddPlainImage("Track", "UI/ScrollTrack")
                .Dock(Anchor.Right, Theme.ScrollBarWidth * parent.ThemeScale);
            var thumb = track.AddPlainImage("Thumb", "UI/ScrollThumb").Fill();
            var view = root.Add(new ScrollView { Content = content, Thumb = thumb });
            track.Hittable().Add(new ScrollBar { View = view });
            return view;
        }

        private SceneObject AddFieldBox(string name) =>
            parent.AddPanel(name, "UI/Field").ThemeSized(Theme.FieldWidth, Theme.FieldHeight);
    }
}
