using System.Runtime.InteropServices;

namespace Ravenmoor.Workbench;

/// <summary>
/// The processor time of this whole process, every thread of the software rasteriser included, to the microsecond.
/// On a shared machine it says more of what drawing costs than the clock on the wall.
/// </summary>
internal static class ProcessorTime
{
    private const int Self = 0;

    public static double Milliseconds
    {
        get
        {
            if (!OperatingSystem.IsLinux())
                return System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime.TotalMilliseconds;
            _ = GetUsage(Self, out var usage);
            return (usage.UserSeconds + usage.SystemSeconds) * 1000.0
                + (usage.UserMicroseconds + usage.SystemMicroseconds) / 1000.0;
        }
    }

    [DllImport("libc", EntryPoint = "getrusage")]
    private static extern int GetUsage(int who, out Usage usage);

    /// <summary>The start of Linux's <c>rusage</c>, with room for the counters that follow the two times.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Usage
    {
        public long UserSeconds, UserMicroseconds, SystemSeconds, SystemMicroseconds;

        [MarshalAs(UnmanagedType.ByValArray, SizeConst = 14)]
        public long[] Counters;
    }
}
