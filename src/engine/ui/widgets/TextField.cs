using System.Diagnostics.CodeAnalysis;

namespace Ravenmoor.Engine.UI;

/// <summary>Lets the player edit the text of a label. It has the keyboard while its object is selected.</summary>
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
    private float caretMovedAt;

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
    }

    public void OnSelected()
    {
        IsFocused = true;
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
        Label.IsCaretLit = (GameTime.Now - caretMovedAt) % BlinkSeconds < BlinkSeconds / 2;
    }

    public void OnPressed(PointerEvent pointer) =>
        MoveCaret(Label.CaretAt(Label.Rect.ScreenToLocal(pointer.Position, pointer.PressCamera)));

    protected override void OnStart() => Show();

    protected override void OnDisabled() => EndEditing();

    private void Obey(Keystroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.None:
                Insert(stroke.Text);
                break;
            case Key.Return or Key.KeypadEnter when IsMultiLine:
                Insert("\n");
                break;
            case Key.Return or Key.KeypadEnter or Key.Escape:
                EndEditing();
                break;
            case Key.Backspace when caret > 0:
                Edit(text.Remove(caret - 1, 1), caret - 1);
                break;
            case Key.Delete when caret < text.Length:
                Edit(text.Remove(caret, 1), caret);
                break;
            default:
                MoveCaret(CaretAfter(stroke.Key));
                break;
        }
    }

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
        foreach (var character in typed)
        {
            if (Accepts(character))
                Edit(text.Insert(caret, character.ToString()), caret + 1);
        }
    }

    private bool Accepts(char character)
    {
        if (CharacterLimit > 0 && text.Length >= CharacterLimit)
            return false;
        if (!IsIntegerOnly)
            return character == '\n' ? IsMultiLine : !char.IsControl(character) && !char.IsSurrogate(character);

        var isBeforeSign = caret == 0 && text.StartsWith('-');
        return !isBeforeSign && (char.IsAsciiDigit(character) || (character == '-' && caret == 0));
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
        Placeholder?.IsActive = text.Length == 0;
    }
}
