using System.Reflection;

namespace Ravenmoor.Game.Tests;

/// <summary>
/// References point one way, from content to the game to the UI framework to the engine, and only the desktop
/// touches a device: the rest reach the window, sound and input through the engine.
/// </summary>
public sealed class LayerTests
{
    public static TheoryData<string, string[]> Layers => new()
    {
        { "Ravenmoor.Engine", [] },
        { "Ravenmoor.UIFramework", ["Ravenmoor.Engine"] },
        { "Ravenmoor.Game", ["Ravenmoor.Engine", "Ravenmoor.UIFramework"] },
        { "Ravenmoor.Content", ["Ravenmoor.Engine", "Ravenmoor.UIFramework", "Ravenmoor.Game"] },
    };

    [Theory]
    [MemberData(nameof(Layers))]
    public void ReferencesPointDownAndNoneReachesADevice(string layer, string[] below)
    {
        var references = Assembly.Load(layer).GetReferencedAssemblies().Select(name => name.Name!).ToList();

        var ours = references.Where(name => name.StartsWith("Ravenmoor.", StringComparison.Ordinal));
        Assert.All(ours, name => Assert.Contains(name, below));
        Assert.DoesNotContain(references, IsDevice);
    }

    private static bool IsDevice(string assembly) =>
        assembly.Contains("SDL", StringComparison.Ordinal) || assembly.StartsWith("Silk.NET", StringComparison.Ordinal);
}
