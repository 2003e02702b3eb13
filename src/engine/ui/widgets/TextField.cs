using System.Diagnostics.CodeAnalysis;

namespace Ravenmoor.Engine.UI;

/// <summary>
/// Lets the player edit the text of a label. It has the keyboard while its object is selected. The click that gives it
/// the keyboard selects the whole text, as Ctrl+A does, so that typing replaces an old value instead of adding to it.
/// </summary>
public sealed class TextField : Component, ISelectionListener, IPressListener
{
    private const float BlinkSeconds = 1;

    [Wired] public Label Label = null!;

    /// <summary>Shown while the text is empty.</summary>
    public SceneObject? Placeholder;

    /// <summary>Carries the new text, whether the player or code changed it.</summary>
    public CallbackList Changed = [];

    /// <summary>Carries the text when Return, Escape or a press elsewhere ends the editing.</summary>
    public CallbackList EditEnded = [];

    private string text = "";
    private int caret;
    private int anchor;
    private float caretMovedAt;
    private bool isFocusedByThisPress;

    /// <summary>The most characters allowed; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Whether the player can type only digits and a leading minus sign.</summary>
    public bool IsIntegerOnly { get; set; }

    public bool IsMultiLine { get; set; }

    [field: NotCloned]
    public bool IsFocused { get; private set; }

    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            var limited = CharacterLimit > 0 && value?.Length > CharacterLimit ? value[..CharacterLimit] : value ?? "";
            if (limited != text)
                Edit(limited, limited.Length);
        }
    }

    /// <summary>Gives the field the keyboard.</summary>
    public void Focus()
    {
        Pointers.Selected = SceneObject;
        if (IsLive && !IsFocused)
            OnSelected();
        isFocusedByThisPress = false;
    }

    public void OnSelected()
    {
        (IsFocused, isFocusedByThisPress) = (true, true);
        MoveCaret(text.Length);
    }

    public void OnDeselected()
    {
        if (!IsFocused)
            return;

        IsFocused = false;
        Show();
        if (!IsDestroyed)
            EditEnded.Invoke(text);
    }

    public void OnSelectedFrame(PointerEvent mouse)
    {
        for (var i = 0; i < Input.Keystrokes.Count && IsFocused; i++)
            Obey(Input.Keystrokes[i]);
        isFocusedByThisPress = false;
        Label.IsCaretLit = (GameTime.Now - caretMovedAt) % BlinkSeconds < BlinkSeconds / 2;
    }

    public void OnPressed(PointerEvent pointer)
    {
        if (isFocusedByThisPress)
            SelectAll();
        else
            MoveCaret(Label.CaretAt(Label.Rect.ScreenToLocal(pointer.Position, pointer.PressCamera)));
        isFocusedByThisPress = false;
    }

    protected override void OnStart() => Show();

    protected override void OnDisabled() => EndEditing();

    private void Obey(Keystroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.None:
                Insert(stroke.Text);
                break;
            case Key.A when IsControlHeld:
                SelectAll();
                break;
            case Key.Return or Key.KeypadEnter when IsMultiLine:
                Insert("\n");
                break;
            case Key.Return or Key.KeypadEnter or Key.Escape:
                EndEditing();
                break;
            case Key.Backspace or Key.Delete when HasSelection:
                Edit(text.Remove(SelectionStart, SelectionLength), SelectionStart);
                break;
            case Key.Backspace when caret > 0:
                Edit(text.Remove(caret - 1, 1), caret - 1);
                break;
            case Key.Delete when caret < text.Length:
                Edit(text.Remove(caret, 1), caret);
                break;
            // Every key comes down before the text it types, and must not undo a selection that the text replaces.
            case Key.Left or Key.Right or Key.Up or Key.Down or Key.Home or Key.End:
                MoveCaret(CaretAfter(stroke.Key));
                break;
        }
    }

    private static bool IsControlHeld => Input.Of(Key.LeftControl).Held || Input.Of(Key.RightControl).Held;

    private bool HasSelection => anchor != caret;

    private int SelectionStart => Math.Min(anchor, caret);

    private int SelectionLength => Math.Abs(anchor - caret);

    private int CaretAfter(Key key) => key switch
    {
        Key.Left => caret - 1,
        Key.Right => caret + 1,
        Key.Up => Label.CaretBelow(caret, -1),
        Key.Down => Label.CaretBelow(caret, 1),
        Key.Home => text.AsSpan(0, caret).LastIndexOf('\n') + 1,
        Key.End => text.IndexOf('\n', caret) is >= 0 and var end ? end : text.Length,
        _ => caret,
    };

    private void Insert(string typed)
    {
        // A selection gives way to the first character the field takes, so a stray letter in a number keeps it.
        foreach (var character in typed)
        {
            var (at, rest) = HasSelection ? (SelectionStart, text.Remove(SelectionStart, SelectionLength)) : (caret, text);
            if (Accepts(character, at, rest))
                Edit(rest.Insert(at, character.ToString()), at + 1);
        }
    }

    private bool Accepts(char character, int at, string rest)
    {
        if (CharacterLimit > 0 && rest.Length >= CharacterLimit)
            return false;
        if (!IsIntegerOnly)
            return character == '\n' ? IsMultiLine : !char.IsControl(character) && !char.IsSurrogate(character);

        var isBeforeSign = at == 0 && rest.StartsWith('-');
        return !isBeforeSign && (char.IsAsciiDigit(character) || (character == '-' && at == 0));
    }

    private void Edit(string newText, int newCaret)
    {
        text = newText;
        MoveCaret(newCaret);
        Changed.Invoke(text);
    }

    private void MoveCaret(int index)
    {
        (caret, caretMovedAt) = (Math.Clamp(index, 0, text.Length), GameTime.Now);
        anchor = caret;
        Show();
    }

    private void SelectAll()
    {
        MoveCaret(text.Length);
        anchor = 0;
        Show();
    }

    private void EndEditing()
    {
        Pointers.Deselect(SceneObject);
        OnDeselected();
    }

    private void Show()
    {
        (Label.Text, Label.IsRichText, Label.IsEditable) = (text, false, true);
        Label.HorizontalOverflow = IsMultiLine ? HorizontalOverflow.Wrap : HorizontalOverflow.Overflow;
        Label.VerticalOverflow = VerticalOverflow.Overflow;
        Label.Caret = IsFocused ? caret : null;
        Label.Selection = IsFocused && HasSelection ? (SelectionStart, SelectionStart + SelectionLength) : null;
        Placeholder?.IsActive = text.Length == 0;
    }
}
