namespace Ravenmoor.Engine;

/// <summary>A key or button in this frame. <paramref name="Held"/> includes the frame in which it was pressed.</summary>
public readonly record struct ButtonState(bool Pressed, bool Held, bool Released);

public enum TouchStage
{
    Began,
    Moved,
    Still,
    Ended,
}

/// <summary>A finger on the screen; <paramref name="Delta"/> is its movement in this frame.</summary>
public readonly record struct Touch(int FingerId, TouchStage Stage, Vector2 Position, Vector2 Delta);

/// <summary>One step of text entry: a typed text, or a key. Unlike <see cref="Input.Of"/>, keys repeat here.</summary>
public readonly record struct Keystroke(Key Key, string Text = "");
