namespace RavenmoorSilverlight;

/// <summary>
/// The dice: Knuth's subtractive generator. A seed gives the same sequence on every machine, so every detail of the
/// arithmetic matters, its wrap-around included.
/// </summary>
public class CustomRandom
{
    private const int MBIG = int.MaxValue;
    private const int MSEED = 161803398;
    private const int MZ = 0;
    private const int TableLength = 55;

    // Entry 0 is never used.
    private readonly int[] seedArray = new int[TableLength + 1];
    private int inext;
    private int inextp = 21;

    public CustomRandom() : this((int)Clock.MillisecondsSinceStart)
    {
    }

    public CustomRandom(int seed)
    {
        var mj = MSEED - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        var mk = 1;
        seedArray[TableLength] = mj;
        for (var i = 1; i < TableLength; i++)
        {
            seedArray[21 * i % TableLength] = mk;
            (mj, mk) = (mk, Wrap(mj - mk));
        }

        for (var round = 0; round < 4; round++)
        {
            for (var i = 1; i <= TableLength; i++)
                seedArray[i] = Wrap(seedArray[i] - seedArray[1 + (i + 30) % TableLength]);
        }
    }

    public virtual int Next() => InternalSample();

    /// <summary>Draws from 0 up to, but not including, the bound.</summary>
    public virtual int Next(int maxValue) => maxValue >= 0
        ? (int)(Sample() * maxValue)
        : throw new ArgumentOutOfRangeException(nameof(maxValue), "ArgumentOutOfRange_MustBePositive");

    /// <summary>
    /// Draws from the lower bound up to, but not including, the upper. Equal bounds still use up a draw.
    /// </summary>
    public virtual int Next(int minValue, int maxValue) => minValue <= maxValue
        ? minValue + (int)((maxValue - minValue) * Sample())
        : throw new ArgumentOutOfRangeException(nameof(minValue), "Argument_MinMaxValue");

    public virtual void NextBytes(byte[] buffer)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        for (var i = 0; i < buffer.Length; i++)
            buffer[i] = (byte)InternalSample();
    }

    public virtual double NextDouble() => Sample();

    /// <summary>Draws a fraction from 0 up to, but not including, 1.</summary>
    public virtual double Sample() => InternalSample() * (1.0 / MBIG);

    /// <summary>A fraction with twice the resolution of <see cref="Sample"/>, made from two draws.</summary>
    public double GetSampleForLargeRange()
    {
        double draw = InternalSample();
        if (InternalSample() % 2 == 0)
            draw = -draw;
        return (draw + (MBIG - 1)) / (2.0 * MBIG - 1);
    }

    public int InternalSample()
    {
        inext = inext % TableLength + 1;
        inextp = inextp % TableLength + 1;
        var draw = seedArray[inext] - seedArray[inextp];
        return seedArray[inext] = draw == MBIG ? MBIG - 1 : Wrap(draw);
    }

    private static int Wrap(int value) => value < MZ ? value + MBIG : value;
}
