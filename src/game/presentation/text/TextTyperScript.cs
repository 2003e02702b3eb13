namespace RavenmoorSilverlight;

/// <summary>
/// The typewriter behind every speech bubble. Whoever shows the text reads <see cref="TextTyped"/> each frame, and
/// <see cref="IsCompleted"/> to know when to close.
/// </summary>
public sealed class TextTyperScript : Component
{
    /// <summary>Seconds added to the reading time of the texts typed from now on.</summary>
    public float AdditionalWaitTime;

    public bool StartedTalking;

    private readonly TextTyper typer = new();

    public string TextToType => typer.TextToType;

    public string TextTyped => typer.TextTyped;

    /// <summary>The game time at which the last character was typed.</summary>
    public float TimeFinished => typer.TimeFinished;

    /// <summary>Both the typing and the reading time are over.</summary>
    public bool IsCompleted
    {
        get => typer.IsCompleted;
        set => typer.IsCompleted = value;
    }

    /// <summary>Starts on a new text, at <paramref name="speed"/> seconds per character.</summary>
    public void Type(string? text, float speed = TextTyper.DefaultSpeed, bool waitAtEndForPlayerToReadText = true)
    {
        StartedTalking = true;
        typer.Start(text, speed, 1, waitAtEndForPlayerToReadText);
        if (waitAtEndForPlayerToReadText)
            typer.mWaitToReadTimer += AdditionalWaitTime;
    }

    public void Type(string? text, bool useDelay) => Type(text, TextTyper.DefaultSpeed, useDelay);

    /// <inheritdoc cref="TextTyper.TypeAllInstantly"/>
    public void TypeAllInstantly(string? text) => typer.TypeAllInstantly(text, GameTime.Now);

    /// <inheritdoc cref="TextTyper.Complete"/>
    public void Complete() => typer.Complete();

    protected override void OnFrame()
    {
        if (StartedTalking)
            typer.Update(GameTime.Delta, GameTime.Now);
    }
}
