using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ravenmoor.Desktop;

/// <summary>
/// Compiles the game's own code on a thread of its own while the title waits for the player. Otherwise the first step,
/// blow or door of a mission compiles a few hundred methods within one frame, and that frame stutters.
/// </summary>
public static class CodeWarmUp
{
    private const string OwnPrefix = "Ravenmoor.";

    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Starts compiling every method of the game's assemblies that is not generic.</summary>
    public static Task Start() => Task.Factory.StartNew(CompileAll, TaskCreationOptions.LongRunning);

    private static void CompileAll()
    {
        foreach (var assembly in OwnAssemblies())
        {
            foreach (var type in assembly.GetTypes())
            {
                if (!type.ContainsGenericParameters)
                    CompileMethodsOf(type);
            }
        }
    }

    /// <summary>The game's assemblies that are loaded, and those that they refer to.</summary>
    private static List<Assembly> OwnAssemblies()
    {
        List<Assembly> found = [.. AppDomain.CurrentDomain.GetAssemblies().Where(assembly => IsOwn(assembly.GetName()))];
        for (var i = 0; i < found.Count; i++)
        {
            foreach (var name in found[i].GetReferencedAssemblies())
            {
                if (IsOwn(name) && !found.Exists(assembly => assembly.GetName().Name == name.Name))
                    found.Add(Assembly.Load(name));
            }
        }
        return found;
    }

    private static bool IsOwn(AssemblyName name) => name.Name?.StartsWith(OwnPrefix, StringComparison.Ordinal) == true;

    private static void CompileMethodsOf(Type type)
    {
        foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
                continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (ArgumentException)
            {
                // A method that cannot be compiled ahead is compiled when it is first called, as it would have been.
            }
        }
    }
}
