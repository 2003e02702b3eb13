/*
 * Covers how state managers, the parts that hold each state's values, and their variables work
 * together. Tests give a control named states, write values with Value or SetOwnValue, switch
 * states and then read what reached the Rect, Label or other component. The difference between the
 * two writes matters throughout: Value goes through a binding to whatever it is bound to, while
 * SetOwnValue changes that one state alone. Clones, managed controls and upgraded objects are put
 * through the same switches, and Logged shows which warnings were raised.
 */
namespace UIFramework.Tests;

public sealed class StateTests : ControlFixture
{
    [Fact]
    public void WritingThroughABindingChangesEveryStateThatFollowsTheDefault()
    {
        var control = UIControlLibrary.CreateContainer(Root, "Control");
        GiveStates(control, "A", "B", "Own").SetActiveState("A");
        Place(control, "Own").X.SetOwnValue(7);
        // A's X is bound to the default's variable, so the 30 lands there and B reads it too,
        // while "Own" keeps its 7. The binding itself must survive the write.
        Place(control, "A").X.Value = 30;

        Assert.Equal(30, control.Rect.AnchoredPosition.X);
        Assert.Equal((30, 7), (Place(control, "B").X.Value, Place(control, "Own").X.Value));
        Assert.Equal(UIDataBindId.Variable, Place(control, "A").X.Binding);
        Assert.Empty(Logged);
    }

    [Fact]
    public void AVariableNotifiesOnChangeAndSurvivesBadBindings()
    {
        var (variable, leader) = (Root.Add<UIStateFloat>(), Root.Add<UIStateFloat>());
        variable.OnValueModified = () => Fired.Add("changed");
        // Of the three writes only this one notifies: the next repeats the same value and
        // SetValueOnly skips the callback by design. The 2 it stores returns below, once the
        // bindings are gone.
        variable.Value = 1;
        variable.Value = 1;
        variable.SetValueOnly(2);
        Assert.Single(Fired);

        variable.Bind(new UIFloatAsset { Value = 5 });
        // A variable bound to an asset refuses the write and logs it, so reading still gives the
        // asset's 5.
        variable.Value = 6;
        Assert.Equal(5, variable.Value);

        variable.Bind(leader);
        // The variable already follows leader, so binding leader back would close a loop in which
        // neither has a value of its own.
        Assert.Throws<ArgumentException>(() => leader.Bind(variable));
        // Losing the bound variable must not lose the value: the variable falls back to its own 2
        // and its binding is cleared, with a line in the log.
        leader.Destroy();
        Assert.Equal((2, UIDataBindId.None), (variable.Value, variable.Binding));
        Assert.Equal(
            [
                "You are trying to set the value on a resource variable",
                "Variable binding is null, setting to null and clearing binding",
            ],
            Logged);
    }

    [Theory]
    [InlineData("hidden", UIVisibility.Hidden, 0)]
    [InlineData("", UIVisibility.Visible, 1)]
    public void AnEnumerationIsRestoredByName(string stored, UIVisibility expected, int warnings)
    {
        var variable = Root.AddChild("Holder").Add<UIStateEnumeration>();
        variable.SetDefaultEnum(typeof(UIVisibility), UIVisibility.Visible);
        // Only the text is stored here. The clone turns it back into a value, and "hidden" giving
        // Hidden without a warning shows that case is ignored.
        variable.EnumValue = stored;

        Assert.Equal(expected, variable.SceneObject.Clone().Require<UIStateEnumeration>().Value);
        Assert.Equal(("UIFramework.UIVisibility", warnings), (variable._DefaultType, Logged.Count()));
    }

    [Fact]
    public void ACloneKeepsItsValuesAndListensToItsOwnVariables()
    {
        var source = UIControlLibrary.CreateText(Root, "Text");
        GiveStates(source, "Other").SetActiveState("Other");
        // "Other" is active, but the write goes through the binding to the default. That is why
        // the clone is still bold after it switches to "Normal".
        source.Require<UIText>().GetActiveState().FontStyle.Value = UIFontStyle.Bold;
        var clone = source.Clone(Root);
        // Text is changed on the clone alone. Were its components still listening to the source's
        // variables, the source would no longer read "New Text" or the clone's label would miss
        // the change.
        clone.Require<UIText>().Text = "Copy";
        clone.Require<UIStateManager>().SetActiveState("Normal");

        Assert.Equal(("Copy", FontStyle.Bold), (clone.Require<Label>().Text, clone.Require<Label>().Style));
        Assert.Equal("New Text", source.Require<UIText>().Text);
    }

    [Fact]
    public void ATemplateOfControlsWorksOnceCloned()
    {
        ResourceLibrary.RegisterTemplate("Tests/Badge", root => UIControlLibrary.CreateText(root, "Text"));
        // The template holds a control built in advance, so cloning must wire up the existing
        // parts rather than add a second set. One UITextState with 11 managed variables shows
        // that, and the 11 must change when that state gains or loses a variable.
        var text = ResourceLibrary.LoadTemplate("Tests/Badge")!.Clone(Root).Children[0];
        text.Require<UIText>().Text = "3";

        Assert.Equal(("3", TextAlignment.Top), (text.Require<Label>().Text, text.Require<Label>().Alignment));
        Assert.Single(text.GetAll<UITextState>());
        Assert.Equal(11, text.GetAll<UIStateVariableBase>().Count(variable => variable.ManagedBy is UITextState));
    }

    [Fact]
    public void AnUnknownStateIsAcceptedAndOwnersFallBackToTheDefault()
    {
        var control = UIControlLibrary.CreateContainer(Root, "Control");
        // An unknown name is not rejected: it becomes the active state, no part matches it, and
        // the appearance then answers with its default part and a warning.
        control.Require<UIStateManager>().SetActiveState("Missing");

        Assert.DoesNotContain(control.GetAll<UIBaseState>(), part => part.IsActive);
        Assert.Same(Look(control), control.Require<UIAppearence>().GetActiveState());
        Assert.Equal(["Warning, failed to find active state, will return default"], Logged);
    }

    [Fact]
    public void ClearingTheStateReachesTheManagedControlsAndOnlyADifferentStateIsEnteredIfNotActive()
    {
        var tabs = GiveStates(UIControlLibrary.CreateContainer(Root, "Tabs"), "Hidden");
        var page = UIControlLibrary.CreateContainer(Root, "Page");
        page.Require<UIStateManager>().ChangeStateManagerTo(tabs);
        // The rect is moved behind the state's back. Entering "Normal" again would reset it, so
        // the 5 surviving the next call shows that nothing was applied.
        tabs.SceneObject.Rect.AnchoredPosition = new Vector2(5);
        tabs.SetActiveStateIfNotActive("Normal");
        Assert.Equal(new Vector2(5), tabs.SceneObject.Rect.AnchoredPosition);

        tabs.ResetStatesToNothing();
        Assert.Null(tabs.ActiveState);
        Assert.DoesNotContain(
            tabs.SceneObject.GetAll<UIBaseState>().Concat(page.GetAll<UIBaseState>()), part => part.IsActive);
        // GetAllStates can mark the default for display, while States keeps the bare names, which
        // are the ones to pass to SetActiveState.
        Assert.Equal(["Normal (Default)", "Hidden"], tabs.GetAllStates(true, ["Hidden"]));
        Assert.Equal(["Normal", "Hidden"], tabs.States);

        // With no state active, the new alpha is stored but not shown. It appears when "Normal" is
        // entered below, which also puts the position back to zero and takes the managed page
        // along.
        Look(tabs.SceneObject).Alpha.SetOwnValue(0.5f);
        Assert.Equal(1, tabs.Require<UIAppearence>().SelfUntransformedLayerAlpha);

        tabs.SetActiveStateIfNotActive("Normal");
        Assert.Equal(("Normal", "Normal"), (tabs.ActiveState, page.Require<UIStateManager>().ActiveState));
        Assert.Equal(0.5f, tabs.Require<UIAppearence>().SelfUntransformedLayerAlpha);
        Assert.Equal(Vector2.Zero, tabs.SceneObject.Rect.AnchoredPosition);
    }

    [Theory]
    [InlineData(UITextHorizontalAlignmentId.Left, UITextVerticalAlignmentId.Top, TextAlignment.TopLeft)]
    [InlineData(UITextHorizontalAlignmentId.Middle, UITextVerticalAlignmentId.Top, TextAlignment.Top)]
    [InlineData(UITextHorizontalAlignmentId.Left, UITextVerticalAlignmentId.Middle, TextAlignment.Left)]
    [InlineData(UITextHorizontalAlignmentId.Right, UITextVerticalAlignmentId.Bottom, TextAlignment.BottomRight)]
    [InlineData(UITextHorizontalAlignmentId.Right, (UITextVerticalAlignmentId)3, TextAlignment.TopLeft)]
    [InlineData((UITextHorizontalAlignmentId)(-1), UITextVerticalAlignmentId.Middle, TextAlignment.TopLeft)]
    public void TextAnchorsFollowTheTableBothWays(
        UITextHorizontalAlignmentId horizontal, UITextVerticalAlignmentId vertical, TextAlignment anchor)
    {
        Assert.Equal(anchor, UIHelpers.GetTextAlignment(horizontal, vertical));

        // Right and Bottom are seeded so that a call which leaves the references untouched can be
        // told from one that writes Left and Top.
        var (readHorizontal, readVertical) = (UITextHorizontalAlignmentId.Right, UITextVerticalAlignmentId.Bottom);
        UIHelpers.GetHorizontaVerticalAlignmentFromTextAnchor(anchor, ref readHorizontal, ref readVertical);
        // Undefined inputs fall back to TopLeft, which cannot be turned back into the values they
        // came from, so the way back is checked for defined pairs alone.
        if (Enum.IsDefined(horizontal) && Enum.IsDefined(vertical))
            Assert.Equal((horizontal, vertical), (readHorizontal, readVertical));

        (readHorizontal, readVertical) = (UITextHorizontalAlignmentId.Right, UITextVerticalAlignmentId.Bottom);
        // An anchor outside the table must leave both references as they were.
        UIHelpers.GetHorizontaVerticalAlignmentFromTextAnchor((TextAlignment)9, ref readHorizontal, ref readVertical);
        Assert.Equal(
            (UITextHorizontalAlignmentId.Right, UITextVerticalAlignmentId.Bottom), (readHorizontal, readVertical));
    }

    [Fact]
    public void ManagedControlsTakeOverTheStatesAndFollowEverySwitch()
    {
        var tabs = GiveStates(UIControlLibrary.CreateContainer(Root, "Tabs"));
        // Renaming frees the name, so a second "Normal" can be added behind "Map". The page, made
        // with its own states, must then take over this list in this order.
        tabs.RenameStateTo("Normal", "Map");
        tabs.CreateStateForSelfAndStateManaged("Normal");
        var (gone, page) = (UIControlLibrary.CreateImage(Root, "Gone"), UIControlLibrary.CreateImage(Root, "Page"));
        gone.Require<UIStateManager>().ChangeStateManagerTo(tabs);
        page.Require<UIStateManager>().ChangeStateManagerTo(tabs);
        tabs.CreateStateForSelfAndStateManaged("Bag");
        Look(page, "Bag").Visibility.SetOwnValue(UIVisibility.Hidden);
        // Destroyed before the switch, this control must drop out of the managed list, or
        // SetActiveState would still reach it and the count would be 2.
        gone.Destroy();
        tabs.SetActiveState("Bag", false);

        Assert.Equal(["Map", "Normal", "Bag"], page.Require<UIStateManager>().States);
        Assert.False(page.IsActive);
        Assert.Single(tabs.StateManagedObjects);
        // Names stay unique: creating a taken one gives null, and renaming to a taken one gives
        // false.
        Assert.Null(tabs.CreateStateForSelfAndStateManaged("Bag"));
        Assert.False(tabs.RenameStateTo("Map", "Bag"));
    }

    [Fact]
    public void AnUpgradedObjectLooksAsBefore()
    {
        var label = Root.AddChild("Plain", isActive: false)
            .Add(new Label { Text = "Hello", FontSize = 30, Alignment = TextAlignment.BottomRight, Color = Color.Red });
        label.Rect.Stretch(new Vector2(10, 20));
        UIControlLibrary.UpgradeToUIFrameworkControl(label.SceneObject);
        // This writes the state's values over the label, so the look survives only if the upgrade
        // first copied it into the state. The bounds follow from margins of 10 and 20 on both
        // sides: 1280 - 20 and 720 - 40.
        label.Require<UIStateManager>().ApplyCurrentState();

        Assert.Equal(("Hello", 30, TextAlignment.BottomRight), (label.Text, label.FontSize, label.Alignment));
        Assert.Equal((new Box(10, 20, 1260, 680), Color.Red), (label.Rect.ScreenBounds(), label.Color));
        Assert.False(label.SceneObject.IsActive);
        Assert.Equal(InspectorVisibility.Hidden, label.InspectorVisibility);
        Assert.Equal(InspectorVisibility.Shown, label.Require<UIText>().InspectorVisibility);
    }
}
