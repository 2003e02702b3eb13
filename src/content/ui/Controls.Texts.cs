namespace Ravenmoor.Content;

// Labels wrap, read rich text and shrink to fit. Each fills its parent until it is placed.
public static partial class Controls
{
    private const float TooltipPadding = 24;
    private const float TooltipTitleHeight = 42;

    extension(SceneObject parent)
    {
        /// <summary>A text control, in <see cref="Theme.Body"/> unless told otherwise.</summary>
        public SceneObject AddLabel(string name, string text, TextStyle? style = null, Anchor align = Anchor.Center)
        {
            var label = UIControlLibrary.CreateText(parent, name).Fill().AsDecoration();
            var look = (style ?? Theme.Body).ScaledBy(parent.ThemeScale);
            look.ApplyTo(label.Require<Label>());

            var state = label.Require<UIText>().DefaultState;
            (state.Text.Value, state.SupportRichText.Value) = (text, true);
            (state.FontSize.Value, state.Color.Value) = (look.Size, look.Color);
            state.FontStyle.Value = (UIFontStyle)look.Face;
            state.VerticalOverflow.Value = UIVerticalWrap.Overflow;
            state.TextHorizontalAlignment.Value = (UITextHorizontalAlignmentId)((int)align % 3);
            state.TextVerticalAlignment.Value = (UITextVerticalAlignmentId)((int)align / 3);
            return label;
        }

        /// <summary>A toolkit label that fades with the controls above it, for code to write directly.</summary>
        public SceneObject AddPlainLabel(
            string name, string text, TextStyle? style = null, Anchor align = Anchor.Center)
        {
            var label = parent.AddPlain<Label>(name);
            (label.Text, label.Alignment) = (text, (TextAlignment)align);
            label.VerticalOverflow = VerticalOverflow.Overflow;
            (style ?? Theme.Body).ScaledBy(parent.ThemeScale).ApplyTo(label);
            return label.SceneObject.Fill();
        }

        /// <summary>A cloth ribbon, as wide as its text needs. Its only child is the label.</summary>
        public SceneObject AddRibbon(string text, string name = "Title")
        {
            const float tails = 96;
            const float narrowest = 420;
            var scale = parent.ThemeScale;
            var ribbon = parent.AddImage(name, "UI/Ribbon");
            var label = ribbon.AddLabel("Text", text, Theme.Title).ThemeFill(tails, 6, tails, 22);
            var width = label.Require<Label>().PreferredWidth / scale + 3 * tails;
            return ribbon.ThemeSized(MathF.Max(width, narrowest), Theme.RibbonHeight);
        }

        /// <summary>A dark plate with a title and a text, as high as the text needs. It catches nothing.</summary>
        public Tooltip AddTooltip(string name, float width = 440)
        {
            var scale = parent.ThemeScale;
            var root = parent.AddImage(name, "UI/Tooltip").ThemeSized(width, 200).Unhittable();
            var title = root.AddLabel("Title", "", Theme.Number)
                .Dock(Anchor.Top, TooltipTitleHeight * scale, TooltipPadding / 2 * scale, TooltipPadding * scale);
            var body = root.AddLabel("Text", "", Theme.LightSmall with { IsOutlined = false }, Anchor.Top)
                .ThemeFill(TooltipPadding, TooltipPadding / 2 + TooltipTitleHeight, TooltipPadding, TooltipPadding);
            root.Add(new TextHeightFitter { Text = body.Require<Label>() });
            return new Tooltip(root, title.Require<UIText>(), body.Require<UIText>());
        }

        /// <summary>The point on one side of a tooltip.</summary>
        public SceneObject AddTooltipArrow(Anchor side)
        {
            var degrees = side switch { Anchor.Right => 90, Anchor.Top => 180, Anchor.Left => 270, _ => 0 };
            var arrow = parent.AddImage($"{side} Arrow", "UI/TooltipArrow");
            return arrow.Place(side).Pivoted(Anchor.Center).Turned(degrees);
        }

        /// <summary>
        /// A speech bubble that grows upward with its text, from the tail at the middle of its bottom. It catches
        /// nothing. Its children are the label and the tail.
        /// </summary>
        public SceneObject AddBubble(string name, float width = 420)
        {
            var bubble = parent.AddImage(name, "UI/Bubble").ThemeSized(width, 100).Pivoted(Anchor.Bottom).Unhittable();
            var text = bubble.AddLabel("Text", "").ThemeFill(26, 18, 26, 20);
            bubble.AddImage("Tail", "UI/BubbleTail").Place(Anchor.Bottom).Pivoted(Anchor.Center);
            return bubble.Add(new TextHeightFitter { Text = text.Require<Label>() }).SceneObject;
        }
    }

    extension(SceneObject control)
    {
        private SceneObject ThemeFill(float left, float top, float right, float bottom)
        {
            var scale = control.ThemeScale;
            return control.Fill(left * scale, top * scale, right * scale, bottom * scale);
        }
    }
}

/// <summary>The parts of a tooltip.</summary>
public sealed record Tooltip(SceneObject Root, UIText Title, UIText Body);
