namespace RavenmoorSilverlight;

/// <summary>
/// Types a text out, at most one character a step, then leaves time to read it. It is told the time, so it works
/// outside a scene; <see cref="TextTyperScript"/> runs one on the game's clock.
/// </summary>
public sealed class TextTyper
{
    /// <summary>In seconds per character.</summary>
    public const float DefaultSpeed = 0.025f;

    private const float BaseReadingTime = 1;
    private const float ReadingTimePerCharacter = 0.02f;

    /// <summary>The text that <see cref="Complete"/> has shown in one go.</summary>
    public string TextTypedSoFar = "";

    /// <summary>The finished words, with their separators.</summary>
    public string CurrentLine = "";

    public string CurrentWord = "";
    public float mWaitToReadTimer;
    public bool mWaitToReadStarted;
    public string TextToType = "";
    public float LastTimeTyped;
    public int CharacterIndex;

    /// <summary>Both the typing and the reading time are over.</summary>
    public bool IsCompleted;

    /// <summary>In seconds per character.</summary>
    public float Speed;

    public float TimeFinished;
    public float Scale;

    public string TextTyped => TextTypedSoFar + CurrentLine + CurrentWord;

    /// <summary>Starts on a new text. With <paramref name="useDelay"/> the reading time follows the typing.</summary>
    public void Start(string? text, float speed, float scale, bool useDelay)
    {
        TextTypedSoFar = CurrentLine = CurrentWord = "";
        TextToType = text ?? "";
        CharacterIndex = 0;
        IsCompleted = false;
        LastTimeTyped = 0;
        Speed = speed;
        Scale = scale;
        mWaitToReadStarted = TextToType.Length == 0;
        mWaitToReadTimer = useDelay ? BaseReadingTime + TextToType.Length * ReadingTimePerCharacter : 0;
    }

    public void Start(string? text, float speed = DefaultSpeed) => Start(text, speed, 1, useDelay: true);

    public void Start(string? text, bool useDelay) => Start(text, DefaultSpeed, 1, useDelay);

    /// <summary>Shows a new text whole, with no reading time.</summary>
    public void TypeAllInstantly(string? text, float now = 0)
    {
        TextTypedSoFar = CurrentWord = "";
        CurrentLine = TextToType = text ?? "";
        IsCompleted = mWaitToReadStarted = true;
        TimeFinished = now;
    }

    /// <summary>Shows the rest of the current text, with no reading time.</summary>
    public void Complete()
    {
        IsCompleted = true;
        TextTypedSoFar = TextToType;
        CurrentLine = CurrentWord = "";
    }

    /// <param name="elapsedTime">The frame time.</param>
    /// <param name="elapsedTimeStart">The time now.</param>
    public void Update(float elapsedTime, float elapsedTimeStart)
    {
        if (IsCompleted)
            return;

        if (mWaitToReadStarted)
            IsCompleted = (mWaitToReadTimer -= elapsedTime) <= 0;
        else if (CharacterIndex < TextToType.Length && elapsedTimeStart - LastTimeTyped >= Speed)
            TypeCharacter(elapsedTimeStart);
    }

    private static bool IsSeparator(char character) => character is ' ' or '\n';

    private void TypeCharacter(float now)
    {
        LastTimeTyped = now;

        // A separator has joined the line one step earlier, with the word before it.
        var character = TextToType[CharacterIndex++];
        if (!IsSeparator(character))
            CurrentWord += character;

        if (CharacterIndex == TextToType.Length)
        {
            mWaitToReadStarted = true;
            TimeFinished = now;
            EndWord("");
        }
        else if (IsSeparator(TextToType[CharacterIndex]))
        {
            EndWord(TextToType[CharacterIndex].ToString());
        }
    }

    private void EndWord(string separator)
    {
        CurrentLine += CurrentWord + separator;
        CurrentWord = "";
    }
}
