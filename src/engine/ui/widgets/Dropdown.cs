namespace Ravenmoor.Engine.UI;

/// <summary>A choice among texts. A click opens a scrolling list of them, on top of everything else.</summary>
public sealed class Dropdown : Component, IClickListener
{
    /// <summary>The index at which nothing is chosen and the caption is blank.</summary>
    public const int Nothing = -1;

    /// <summary>Shows the chosen option. The rows of the list take its font, size and colour.</summary>
    [Wired] public Label Caption = null!;

    /// <summary>Carries the new index, whether the player or code changed it.</summary>
    public CallbackList Changed = [];

    public DropdownLook Look = new();

    private List<string> options = [];
    private int index;
    [NotCloned] private SceneObject? list;

    public IReadOnlyList<string> Options => options;

    /// <summary>The chosen option. It clamps to the options, except that <see cref="Nothing"/> is legal.</summary>
    public int Index
    {
        get => index;
        set
        {
            if (Clamp(value) == index)
                return;

            SetIndexSilently(value);
            Changed.Invoke(index);
        }
    }

    /// <summary>The chosen option's text; empty if there is none.</summary>
    public string Text => options.ElementAtOrDefault(index) ?? "";

    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            if (!value)
                Close();
        }
    } = true;

    public bool IsOpen => list.Exists();

    /// <summary>Replaces the options, without notifying.</summary>
    public void SetOptions(IEnumerable<string> texts)
    {
        options = [.. texts];
        Close();
        SetIndexSilently(index);
    }

    public void SetIndexSilently(int value)
    {
        index = Clamp(value);
        Caption.Text = Text;
    }

    public void Open()
    {
        if (IsLive && IsInteractable && !IsOpen && options.Count > 0)
            list = DropdownList.Open(this);
    }

    public void Close() => list?.Destroy();

    public void OnClicked(PointerEvent pointer)
    {
        if (pointer.IsPrimary)
            Open();
    }

    internal void Choose(int chosen)
    {
        Close();
        Index = chosen;
    }

    protected override void OnFrame()
    {
        if (IsOpen && Input.Of(Key.Escape).Pressed)
            Close();
    }

    protected override void OnDisabled() => Close();

    private int Clamp(int value) => Math.Clamp(value, Nothing, Math.Max(options.Count - 1, 0));
}
