namespace Ravenmoor.Desktop.Tests;

/// <summary>A test that needs X11, and is skipped on other systems.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs X11.";
}
