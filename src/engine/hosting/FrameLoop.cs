using Ravenmoor.Engine.UI;

namespace Ravenmoor.Engine;

/// <summary>The order of a frame. A host attaches itself, then calls <see cref="Step"/> for as long as the game runs.</summary>
public static class FrameLoop
{
    private static IHost? host;
    private static float fixedTimeOwed;

    public static bool IsRunning => host is not null;

    internal static IHost Host => host ?? throw new InvalidOperationException("The engine has no host.");

    /// <summary>Starts the engine afresh on a host. Declared resources and scenes stay.</summary>
    public static void Attach(IHost newHost)
    {
        Detach();
        host = newHost;
        if (ResourcePackage.Baked is { } package)
            ResourceLibrary.Mount(package);
    }

    /// <summary>Destroys every object, and forgets the host.</summary>
    public static void Detach()
    {
        Scenes.Reset();
        Lifecycle.Reset();
        Routine.Reset();
        Playback.AdvanceAll();
        InputFeed.Reset();
        Pointers.Reset();
        Graphics.Frame.Clear();
        GameTime.Reset();
        Application.Reset();
        (host, fixedTimeOwed) = (null, 0);
    }

    public static void Step(float seconds)
    {
        GameTime.Advance(seconds);
        Graphics.Frame.Clear();
        InputFeed.BeginFrame();
        Canvas.FitAll();
        Lifecycle.RunStarts();
        Pointers.Update();

        for (fixedTimeOwed += GameTime.Delta; fixedTimeOwed >= GameTime.FixedStep; fixedTimeOwed -= GameTime.FixedStep)
            Lifecycle.Run(FramePhases.Fixed);

        Lifecycle.Run(FramePhases.Update);
        Routine.ResumeAll(atEndOfFrame: false);
        Lifecycle.Run(FramePhases.Animate);
        Lifecycle.Run(FramePhases.Late);
        Routine.ResumeAll(atEndOfFrame: true);
        Lifecycle.RunStarts();
        Lifecycle.RunRemovals();

        Playback.AdvanceAll();
        Host.Draw();
        Scenes.RunLoads();
    }
}
