/*
 * Checks text fields, dropdowns, scroll views and sliders through the keys, clicks, drags and
 * wheel turns of the host. The helpers at the end build a widget and connect its callbacks to a
 * component that records each reported value, so a test can compare both the widget's state and
 * what it announced. The points clicked depend on the boxes that those helpers use.
 */
namespace Ravenmoor.Engine.Tests;

public sealed class WidgetTests : CanvasFixture
{
    private readonly Notes notes;

    public WidgetTests() => notes = new SceneObject("Notes").Add<Notes>();

    [Fact]
    public void AFieldIsEditedAtTheCaretThatAClickPlaces()
    {
        var field = AddField();
        field.Text = "held";
        // The field has the keyboard before the click, so the click places the caret instead of
        // selecting everything. At 31 units into text of 10 a character, the caret goes after the
        // third letter.
        field.Focus();
        Host.Click(new Vector2(131, 110));
        Host.Type("lo wor");
        Host.Press(Key.Home);
        Host.Press(Key.Delete);
        Host.Press(Key.End);
        Host.Press(Key.Left);
        Host.Press(Key.Backspace);

        Assert.Equal("ello wod", field.Text);
        // Setting the text from code is reported as well, and typing is reported letter by letter.
        Assert.Equal(["held", "helld"], notes.Changes.Take(2));
    }

    /// <summary>
    /// The field holds 15 and takes three characters. A refused letter leaves the selection
    /// standing, so x and then 2 still replaces everything, while x alone changes nothing. A second
    /// click drops the selection and puts the caret at the end, giving 152; Left after Ctrl+A puts
    /// it one before the end, giving 125.
    /// </summary>
    [Theory]
    [InlineData("click", "2", "2")]
    [InlineData("click", "x2", "2")]
    [InlineData("click", "-", "-")]
    [InlineData("click twice", "2", "152")]
    [InlineData("ctrl+a", "2", "2")]
    [InlineData("ctrl+a", "x", "15")]
    [InlineData("ctrl+a, backspace", "", "")]
    [InlineData("ctrl+a, left", "2", "125")]
    public void TheClickThatGivesTheKeyboardOrCtrlASelectsAllThatTypingReplaces(string how, string typed, string text)
    {
        var field = AddField();
        (field.IsIntegerOnly, field.CharacterLimit, field.Text) = (true, 3, "15");
        Host.Click(new Vector2(290, 110));
        if (how == "click twice")
            Host.Click(new Vector2(290, 110));
        if (how.StartsWith("ctrl+a", StringComparison.Ordinal))
        {
            // Drops the selection that the click made, so that the result depends on Ctrl+A alone.
            Host.Press(Key.Left);
            InputFeed.SetKey(Key.LeftControl, true);
            Host.Press(Key.A);
            InputFeed.SetKey(Key.LeftControl, false);
        }

        if (how.EndsWith("backspace", StringComparison.Ordinal))
            Host.Press(Key.Backspace);
        if (how.EndsWith("left", StringComparison.Ordinal))
            Host.Press(Key.Left);
        TypeAsAKeyboardDoes(typed);

        Assert.Equal(text, field.Text);
    }

    // A keyboard sends each key down before the text that it types.
    private void TypeAsAKeyboardDoes(string typed)
    {
        foreach (var character in typed)
        {
            // Counts on the key codes for digits and letters being consecutive: x is 23 after A.
            // Any other character is sent as the minus key, so the cases may use only digits,
            // lower-case letters and minus.
            var key = char.IsAsciiDigit(character) ? Key.Digit0 + (character - '0')
                : char.IsAsciiLetterLower(character) ? Key.A + (character - 'a')
                : Key.Minus;
            InputFeed.SetKey(key, true);
            InputFeed.TypeText(character.ToString());
            InputFeed.SetKey(key, false);
            Host.Step(2);
        }
    }

    [Fact]
    public void AnIntegerFieldTakesOnlyANumberWithinItsLimit()
    {
        var field = AddField();
        (field.IsIntegerOnly, field.CharacterLimit) = (true, 4);
        field.Focus();
        // A minus is taken only at the start, and letters and the point are dropped. The sign
        // counts towards the limit of four, so 4 and 5 no longer fit after -123.
        Host.Type("--1a.2-345");

        Assert.Equal("-123", field.Text);
    }

    [Theory]
    [InlineData("return")]
    [InlineData("escape")]
    [InlineData("click")]
    [InlineData("hide")]
    public void EditingEndsOnceAndFreesTheKeyboard(string how)
    {
        var field = AddField();
        field.Focus();
        Host.Type("a");
        if (how == "click")
            Host.Click(new Vector2(900, 600));
        else if (how == "hide")
            field.SceneObject.IsActive = false;
        else
            Host.Press(how == "return" ? Key.Return : Key.Escape);
        // Typed after editing has ended, this must reach nobody. All four ways of ending, Escape
        // too, keep the text and report it once.
        Host.Type("b");

        Assert.Equal(["a"], notes.Ends);
        Assert.Equal(("a", false, null), (field.Text, field.IsFocused, Pointers.Selected));
    }

    [Fact]
    public void AMultiLineFieldTakesReturnAndMovesBetweenLines()
    {
        var field = AddField();
        field.IsMultiLine = true;
        field.Focus();
        Host.Type("abc");
        Host.Press(Key.Return);
        Host.Type("d");
        // The caret stands after one character of the second line and keeps that column in the
        // first, so the mark goes between a and b.
        Host.Press(Key.Up);
        Host.Type("!");

        Assert.Equal("a!bc\nd", field.Text);
    }

    [Fact]
    public void ADropdownNotifiesOnlyOfRealChanges()
    {
        var dropdown = AddDropdown(options: 3);
        // The index is already 0, so nothing is reported. The 9 is clamped to the last option, 2.
        dropdown.Index = 0;
        dropdown.Index = 9;
        dropdown.Index = Dropdown.Nothing;
        Assert.Equal("", dropdown.Caption.Text);

        dropdown.Index = 2;
        // The shorter list forces the index from 2 to 0 without a report, so the notes end with
        // the 2 that was set before.
        dropdown.SetOptions(["only"]);
        Assert.Equal([2, -1, 2], notes.Changes);
        Assert.Equal((0, "only"), (dropdown.Index, dropdown.Caption.Text));
    }

    [Fact]
    public void ADropdownsListScrollsShieldsTheGameAndCloses()
    {
        var dropdown = AddDropdown(options: 40);
        Host.Choose(dropdown, "Option 33");
        Assert.Equal((33, false), (dropdown.Index, dropdown.IsOpen));

        Host.Click(dropdown.SceneObject);
        // The click beside the open list closes it and still counts as over the interface, so the
        // game does not take it as its own.
        Host.Click(new Vector2(900, 600));
        Assert.Equal((true, false), (Pointers.IsOverUI, dropdown.IsOpen));

        dropdown.IsInteractable = false;
        Host.Click(dropdown.SceneObject);
        Assert.False(dropdown.IsOpen);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.5f)]
    [InlineData(0.75f)]
    public void ADropdownsListIsAsLargeAsItsBoxInAScaledPanel(float scale)
    {
        var panel = AddRect("Panel", new Box(400, 250, 400, 200));
        panel.LocalScale = new Vector3(scale);
        var dropdown = AddDropdown(options: 3, panel);
        var box = Host.ScreenBoundsOf(dropdown.SceneObject);

        Host.Click(dropdown.SceneObject);
        var row = Host.FindControl("Rows/Option 1");
        var text = row.GetInDescendants<Label>()!;

        // The open list must match the scaled box: at 1.5 a row is 45 high, and the mask around
        // the rows is 300 - 24 = 276 wide. The scale goes into the font size, rounded to a whole
        // number.
        Assert.Equal(box.Height, Host.ScreenBoundsOf(row).Height, 0.01f);
        Assert.Equal(box.Width, Host.ScreenBoundsOf(row.GetInAncestors<Mask>()!.SceneObject).Width + 16 * scale, 0.01f);
        Assert.Equal(MathF.Round(dropdown.Caption.FontSize * scale), text.FontSize);
    }

    [Fact]
    public void AScrollViewFollowsWheelAndDragWithinItsContent()
    {
        var viewport = AddPanel("Viewport", new Box(100, 100, 200, 200));
        var content = AddRect("Content", new Box(0, -300, 200, 500), viewport);
        var view = viewport.Add(new ScrollView { Content = content });

        // The content is 300 taller than the viewport, which is the furthest offset. Two notches
        // move it 120, the drag adds its 50 upwards to make 170, and twenty notches more stop at
        // 300. The sideways part of the drag is ignored, since the content is no wider than the
        // viewport.
        Host.Scroll(viewport, -2);
        Assert.Equal(120, view.Offset.Y, 0.01f);
        Host.Drag(new Vector2(150, 150), new Vector2(190, 200), frames: 1);
        Assert.Equal(new Vector2(0, 170), Vector2.Round(view.Offset));
        Host.Scroll(viewport, -20);
        Assert.Equal(300, view.Offset.Y, 0.01f);

        // Content shorter than the viewport is held at the viewport's top edge, 100 + 200, once a
        // step has passed.
        content.Rect.Size = new Vector2(200, 50);
        Host.Step();
        Assert.Equal(300, content.Rect.ScreenBounds().Max.Y, 0.01f);
    }

    [Fact]
    public void ASliderClampsAndFollowsThePointer()
    {
        var slider = AddPanel("Slider", new Box(100, 100, 200, 20)).Add<Slider>();
        slider.Changed.Add(Callback.WithValue<object>(notes.Change));
        // Clamped to 1 and reported once; adding 0.1 is clamped to 1 again and reports nothing.
        // The click lies 50 along the 200, hence 0.25.
        slider.Value = 3;
        slider.Value += 0.1f;
        Host.Click(new Vector2(150, 110));

        Assert.Equal([1f, 0.25f], notes.Changes);
    }

    private TextField AddField()
    {
        var label = AddLabel("", new Box(100, 100, 200, 20));
        // The field shares the label's object, so the label's box is also the area that a click
        // must hit.
        return label.SceneObject.Add(new TextField
        {
            Label = label,
            Changed = [Callback.WithValue<object>(notes.Change)],
            EditEnded = [Callback.WithValue<string>(notes.End)],
        });
    }

    private Dropdown AddDropdown(int options, SceneObject? parent = null)
    {
        var caption = AddLabel("", new Box(100, 100, 200, 30), parent);
        var dropdown = caption.SceneObject.Add(
            new Dropdown { Caption = caption, Changed = [Callback.WithValue<object>(notes.Change)] });
        // The callback is connected before the options are set, so a report made by the filling
        // would show up in the notes.
        dropdown.SetOptions(Enumerable.Range(0, options).Select(index => $"Option {index}"));
        return dropdown;
    }

    private sealed class Notes : Component
    {
        public List<object> Changes { get; } = [];

        public List<string> Ends { get; } = [];

        /// <summary>
        /// Takes any object, so that one list can hold a field's text, a dropdown's index and a
        /// slider's value.
        /// </summary>
        public void Change(object value) => Changes.Add(value);

        public void End(string text) => Ends.Add(text);
    }
}
