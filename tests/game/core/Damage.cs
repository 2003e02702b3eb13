using CsCheck;

namespace Ravenmoor.Game.Tests;

/// <summary>The ways in which a file goes bad.</summary>
internal static class Damage
{
    /// <summary>The file cut short, with a bit flipped, with a stretch overwritten, or replaced by noise.</summary>
    public static Gen<byte[]> To(byte[] file)
    {
        var index = Gen.Int[0, file.Length - 1];
        return Gen.OneOf(
            index.Select(length => file[..length]),
            Gen.Select(index, Gen.Int[0, 7], (at, bit) => Overwrite(file, at, [(byte)(file[at] ^ (1 << bit))])),
            Gen.Select(index, Gen.Byte.Array[1, 8], (at, noise) => Overwrite(file, at, noise)),
            Gen.Byte.Array[0, 200]);
    }

    /// <summary>
    /// Runs the action and fails if it allocated far more than any of these small files can call for.
    /// </summary>
    public static void WithoutHugeAllocation(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8_000_000);
    }

    private static byte[] Overwrite(byte[] file, int at, byte[] bytes) =>
        [.. file[..at], .. bytes, .. file.Skip(at + bytes.Length)];
}
