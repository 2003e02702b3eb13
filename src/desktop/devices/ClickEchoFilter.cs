namespace Ravenmoor.Desktop;

/// <summary>
/// Under some X servers one click of a mouse button arrives as two within a fraction of a millisecond. Told to the
/// game, the echo would close a dropdown as soon as it opened, or take a single tap on a cell for the second one.
/// </summary>
public sealed class ClickEchoFilter
{
    /// <summary>Closer than any hand can click twice.</summary>
    public const ulong EchoNanoseconds = 5_000_000;

    private const int Buttons = 3;

    private readonly ulong?[] releasedAt = new ulong?[Buttons];
    private readonly bool[] isEchoing = new bool[Buttons];

    /// <summary>Whether a change of the button, at SDL's time in nanoseconds, is the echo of the last click.</summary>
    public bool IsEcho(int button, bool isDown, ulong timestamp)
    {
        if (isDown)
            return isEchoing[button] = timestamp - releasedAt[button] < EchoNanoseconds;

        if (isEchoing[button])
        {
            isEchoing[button] = false;
            return true;
        }

        releasedAt[button] = timestamp;
        return false;
    }
}
