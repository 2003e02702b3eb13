/*
 * Turns a dropdown's options into clickable rows inside a scroll view. Open makes a builder that
 * serves one Build call and returns the root object, which the dropdown keeps and destroys to
 * close the list. Build sets up the canvas and works out the zoom before it adds the panel, scroll
 * view and rows, because their sizes depend on both. A click on a row goes to Dropdown.Choose.
 */
namespace Ravenmoor.Engine.UI;

/// <summary>
/// Builds the open list of a dropdown. It has a canvas of its own, so that no mask cuts it and nothing covers it,
/// and a clear backdrop that closes it and shields the game.
/// </summary>
internal sealed class DropdownList
{
    private const float ThumbWidth = 6;

    private readonly Dropdown dropdown;
    private readonly DropdownLook look;
    private readonly SceneObject root = new("Dropdown List", isActive: false);

    /// <summary>Units of the list's canvas to one of the dropdown's own, which a scaled popup makes other than 1.</summary>
    private float zoom = 1;

    private DropdownList(Dropdown dropdown) => (this.dropdown, look) = (dropdown, dropdown.Look);

    private float RowHeight => (look.RowHeight ?? dropdown.SceneObject.Rect.Size.Y) * zoom;

    private float Padding => look.Padding * zoom;

    private int Zoomed(int fontSize) => (int)MathF.Round(fontSize * zoom);

    public static SceneObject Open(Dropdown dropdown) => new DropdownList(dropdown).Build();

    private static SceneObject AddFilling(SceneObject parent, string name, Vector2 margin = default)
    {
        var child = parent.AddChild(name);
        child.Rect.Stretch(margin);
        return child;
    }

    private SceneObject Build()
    {
        var home = Canvas.Of(dropdown.SceneObject);
        var canvas = root.Add(new Canvas { SortOrder = int.MaxValue });
        canvas.ReferenceResolution = home?.ReferenceResolution ?? Screen.Size;
        // The root stays inactive until its canvas is configured, and goes live before its scale
        // and size are read below.
        root.IsActive = true;

        var backdrop = AddFilling(root, "Backdrop");
        backdrop.Add(new Picture { Color = Color.Clear });
        backdrop.Add<Button>().Clicked.Add(dropdown.Close);

        var anchor = dropdown.SceneObject.Rect.ScreenBounds(home?.Camera);
        // A dropdown 30 units high that covers 90 pixels, on a canvas of scale 2, gives 90 / 2 /
        // 30 = 1.5. A height of zero would divide by zero, so the zoom then stays 1.
        if (dropdown.SceneObject.Rect.Size.Y > 0)
            zoom = anchor.Height / canvas.Scale / dropdown.SceneObject.Rect.Size.Y;

        var view = AddScrollView(AddPanel(new Box(anchor.Min / canvas.Scale, anchor.Size / canvas.Scale)));
        for (var index = 0; index < dropdown.Options.Count; index++)
            AddRow(view.Content, index);

        view.Content.Add(new VerticalStack { FitsHeight = true });
        // Puts the chosen row near the middle: index 12 with 10 rows in view leaves 7 rows above.
        // The setter clamps to the content's height, so this follows the rows and the stack; a
        // negative result, as for no choice, becomes 0.
        view.Offset = new Vector2(0, (dropdown.Index - look.MostRowsInView / 2) * RowHeight);
        return root;
    }

    /// <summary>Adds the panel below the dropdown, or above it where there is no room, and within the screen.</summary>
    private SceneObject AddPanel(Box anchor)
    {
        var screen = root.Rect.Size;
        var rows = Math.Min(dropdown.Options.Count, look.MostRowsInView);
        // The cap at the screen's size keeps the upper bound of the position clamp below from
        // going negative.
        var size = Vector2.Min(new Vector2(anchor.Width, rows * RowHeight + 2 * Padding), screen);
        // Y grows upwards, so anchor.Y is the room below the dropdown. With 100 units there and a
        // panel of 316, the panel's bottom goes to the dropdown's top edge instead.
        var corner = new Vector2(anchor.X, anchor.Y >= size.Y ? anchor.Y - size.Y : anchor.Max.Y);

        var panel = root.AddChild("Panel");
        panel.Rect.AnchorMin = panel.Rect.AnchorMax = panel.Rect.Pivot = Vector2.Zero;
        (panel.Rect.Size, panel.Rect.AnchoredPosition) = (size, Vector2.Clamp(corner, Vector2.Zero, screen - size));
        panel.Add(new Picture { Sprite = look.Panel, Mode = PictureMode.Sliced, Color = look.PanelColor });
        return panel;
    }

    private ScrollView AddScrollView(SceneObject panel)
    {
        var viewport = AddFilling(panel, "Viewport", new Vector2(Padding));
        viewport.Add<Mask>();

        // Anchored and pivoted at the viewport's top, the content grows downwards as the stack
        // fits its height.
        var content = AddFilling(viewport, "Rows");
        (content.Rect.AnchorMin, content.Rect.Pivot) = (Vector2.UnitY, Vector2.UnitY);

        // Fixes only a strip at the right edge; ScrollView sets the vertical anchors as the list
        // scrolls.
        var thumb = AddFilling(viewport, "Thumb");
        (thumb.Rect.AnchorMin, thumb.Rect.OffsetMin) = (Vector2.UnitX, new Vector2(-ThumbWidth, 0));
        thumb.Add(new Picture { Color = look.Accent.WithAlpha(1), IsHitTarget = false });

        return panel.Add(new ScrollView { Content = content, Thumb = thumb, WheelStep = RowHeight });
    }

    private void AddRow(SceneObject content, int index)
    {
        var row = content.AddChild(dropdown.Options[index]);
        row.Rect.Size = new Vector2(0, RowHeight);
        var highlight = row.Add(new Picture { Color = look.Accent });
        // Button hides its highlight when enabled, so the chosen row gets none and its picture
        // stays lit.
        row.Add(new Button
        {
            Highlight = index == dropdown.Index ? null : highlight,
            Clicked = [Callback.To(dropdown.Choose, index)],
        });

        var caption = dropdown.Caption;
        AddFilling(row, "Text", new Vector2(Padding, 0)).Add(new Label
        {
            Text = dropdown.Options[index],
            Font = caption.Font,
            FontSize = Zoomed(caption.FontSize),
            MinimumFontSize = caption.MinimumFontSize is { } least ? Zoomed(least) : null,
            Style = caption.Style,
            Color = caption.Color.WithAlpha(1),
            Alignment = TextAlignment.Left,
            HorizontalOverflow = HorizontalOverflow.Overflow,
            IsRichText = caption.IsRichText,
            IsHitTarget = false,
        });
    }
}
