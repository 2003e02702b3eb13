namespace Ravenmoor.Engine;

/// <summary>Which buttons of one kind are down, and which changed in this frame.</summary>
internal sealed class ButtonSet<T> where T : notnull
{
    private readonly HashSet<T> held = [];
    private readonly HashSet<T> changed = [];

    public bool AnyChanged => changed.Count > 0;

    public ButtonState this[T button]
    {
        get
        {
            var (isHeld, hasChanged) = (held.Contains(button), changed.Contains(button));
            return new ButtonState(isHeld && hasChanged, isHeld, !isHeld && hasChanged);
        }
    }

    /// <summary>False if the button has already changed in this frame, so that this change must wait for the next.</summary>
    public bool TrySet(T button, bool isDown)
    {
        if (held.Contains(button) == isDown)
            return true;
        if (!changed.Add(button))
            return false;

        return isDown ? held.Add(button) : held.Remove(button);
    }

    public bool TryReleaseAll(Predicate<T>? which = null) =>
        held.ToList().FindAll(which ?? (_ => true)).TrueForAll(button => TrySet(button, false));

    public void BeginFrame() => changed.Clear();

    public void Reset()
    {
        held.Clear();
        BeginFrame();
    }
}
