namespace RavenmoorSilverlight;

/// <summary>
/// A plate over every scene that tells the player, once each, that his progress or options are not being kept as he
/// would believe. It takes no clicks, so it never stands in the way of play, and fades after a while.
/// </summary>
public sealed class SaveTroubleNotice : Component
{
    public const string TemplatePath = "UI/SaveTroubleNotice";

    /// <summary>How long each message stays, in seconds.</summary>
    public const float ShownFor = 15;

    [Wired] public SceneObject Plate = null!;
    [Wired] public SceneObject Title = null!;
    [Wired] public SceneObject Text = null!;

    private static readonly HashSet<string> Told = [];
    private static readonly Queue<(string Title, string Text)> Waiting = [];
    private static SaveTroubleNotice? shown;

    private float hidesAt;

    /// <summary>The messages told so far, in order, whether or not a screen could show them.</summary>
    public static List<string> History { get; } = [];

    /// <summary>Tells the player something, unless he has been told it already.</summary>
    public static void Tell(string title, string text)
    {
        if (!Told.Add(text))
            return;

        Log.Warning($"{title}: {text}");
        History.Add(text);
        Waiting.Enqueue((title, text));
        if (shown is not { IsDestroyed: false } && ResourceLibrary.Load<SceneObject>(TemplatePath) is { } template)
        {
            var notice = template.Clone();
            notice.KeepAcrossScenes();
            shown = notice.Require<SaveTroubleNotice>();
        }
    }

    protected override void OnFrame()
    {
        if (!Plate.IsActive || GameTime.Now >= hidesAt)
            ShowNext();

        // The plate grows with the lines of its text.
        var body = Text.Require<Label>();
        body.Rect.SizeOffset = body.Rect.SizeOffset with { Y = body.PreferredHeight };
    }

    private void ShowNext()
    {
        Plate.IsActive = Waiting.TryDequeue(out var next);
        if (!Plate.IsActive)
            return;

        Title.SetText(next.Title);
        Text.SetText(next.Text);
        hidesAt = GameTime.Now + ShownFor;
    }
}
