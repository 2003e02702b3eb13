namespace RavenmoorSilverlight;

/// <summary>The panel that shows the game's version and what changed in it.</summary>
public sealed class UIDevLatestChanges : Component
{
    [Wired] public Label TextLog = null!;

    /// <summary>The version on the first line, and the changes after it.</summary>
    [Wired] public TextResource File = null!;

    /// <summary>How many characters of the changes are shown.</summary>
    public int MaxLength;
    [Wired] public SceneObject VersionNumber = null!;

    /// <summary>The list of changes, with the states "Visible" and "Hidden".</summary>
    [Wired] public SceneObject StateManager = null!;

    public void Reload()
    {
        var parts = File.Text.Split('\n', 2);
        var changes = parts.ElementAtOrDefault(1) ?? "";
        VersionNumber.SetText(parts[0]);
        TextLog.SceneObject.SetText(changes[..Math.Min(changes.Length, MaxLength)]);

        StateManager.SetState(PopupStates.Visible);
        FitText();
        StateManager.SetState(PopupStates.Hidden);
    }

    protected override void OnFrame() => FitText();

    private void FitText() => TextLog.Rect.SizeOffset = TextLog.Rect.SizeOffset with { Y = TextLog.PreferredHeight };
}
