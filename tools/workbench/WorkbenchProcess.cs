using System.Diagnostics;

namespace Ravenmoor.Workbench;

/// <summary>
/// This same workbench, started again with other arguments. The game's state is static, so work that must start cold
/// or run side by side runs in a process of its own.
/// </summary>
internal static class WorkbenchProcess
{
    /// <param name="readsOutput">Whether the caller reads what the child writes, rather than letting it through.</param>
    public static Process Start(IEnumerable<string> args, bool readsOutput = false)
    {
        var self = Path.Combine(AppContext.BaseDirectory, "Ravenmoor.Workbench.dll");
        var start = new ProcessStartInfo("dotnet", [self, .. args])
        {
            RedirectStandardOutput = readsOutput,
            RedirectStandardError = readsOutput,
        };
        return Process.Start(start) ?? throw new WorkbenchException("The workbench could not start itself.");
    }
}
