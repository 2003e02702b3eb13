namespace RavenmoorSilverlight;

/// <summary>Succeeds exactly once in every window of rolls, at a place drawn with the running game's dice.</summary>
public sealed class PseudoRandom
{
    public int Min = 1;
    public int Max = 10;
    public int NextSuccesfullRollAt;
    public int IndexCounter;

    public PseudoRandom(int min, int max)
    {
        Min = min;
        Max = max;
        Randomize();
    }

    /// <summary>Starts a new window.</summary>
    public void Randomize()
    {
        IndexCounter = Min;
        NextSuccesfullRollAt = AppData.Session.Random.Next(Min, Max + 1);
    }

    public bool Roll()
    {
        var succeeds = IndexCounter == NextSuccesfullRollAt;
        if (++IndexCounter > Max)
            Randomize();
        return succeeds;
    }
}
