namespace RavenmoorSilverlight;

/// <summary>
/// A <c>foreach</c> over an object's scripts that allocates nothing and skips the destroyed ones. It goes by index,
/// because a hook that asks for the same object's scripts refills the very list being walked.
/// </summary>
public struct HookRound(List<ScriptOwnerData> scripts)
{
    private int next;

    public rvScript Current { get; private set; } = null!;

    public readonly HookRound GetEnumerator() => new(scripts);

    public bool MoveNext()
    {
        while (next < scripts.Count)
        {
            Current = scripts[next++].ScriptName;
            if (Current.Exists())
                return true;
        }

        return false;
    }

    /// <summary>Asks the scripts in order until one answers true.</summary>
    public readonly bool Any(Func<rvScript, bool> question)
    {
        foreach (var script in this)
        {
            if (question(script))
                return true;
        }

        return false;
    }
}
