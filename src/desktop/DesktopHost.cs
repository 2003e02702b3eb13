using System.Diagnostics;
using System.Globalization;
using Ravenmoor.Engine.UI;

namespace Ravenmoor.Desktop;

/// <summary>Runs the engine in a window, with the machine's input, sound and per-user folder.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private const string Title = "Ravenmoor";
    private const string IconPath = "Art/UI/WindowIcon";
    private const int StartWidth = 1280, StartHeight = 720;

    /// <summary>The beginning of the log line that says when the first picture was shown.</summary>
    public const string FirstPictureNote = "First picture after";

    /// <summary>The beginning of the log line that says when a click would first reach a button.</summary>
    public const string TakesClicksNote = "Takes clicks after";

    private readonly Stopwatch uptime = Stopwatch.StartNew();
    private readonly GlWindow window = GlWindow.Open(Title, StartWidth, StartHeight);
    private readonly Lazy<Speakers?> speakers = new(Speakers.TryOpen);
    private readonly List<string> screenshots = [];
    /// <summary>
    /// Frames that the title shows after it first takes clicks before what the start left is collected: its fade is over
    /// by then, and the click that a player aims takes longer than the collection.
    /// </summary>
    private const int FramesBeforeCollectingStart = 30;

    private bool hasPresented, hasTakenClicks, hasFinishedOpening, isBeforeFirstScene;
    private int framesSinceClickable;

    /// <exception cref="HostException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopHost()
        : this(Task.CompletedTask)
    {
    }

    /// <param name="alongside">Work done beside the window's opening, which the engine waits for before it starts.</param>
    /// <exception cref="HostException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopHost(Task alongside)
    {
        ScreenSize = window.PixelSize;
        try
        {
            alongside.GetAwaiter().GetResult();
        }
        catch
        {
            // The host is never returned, so nobody else would close its window.
            window.Dispose();
            throw;
        }

        FrameLoop.Attach(this);
    }

    public (int Width, int Height) ScreenSize { get; private set; }

    /// <summary>Each line of the log, as it is written, for a tool that watches the game from another thread.</summary>
    public event Action<LogLine>? Logged;

    public IAudioDevice? Audio => speakers.Value;

    /// <summary>The per-user folder as the environment names it now. It need not exist yet.</summary>
    public static string UserFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Title);

    public string DataFolder { get; } = UserFolder;

    public TimeSpan Uptime => uptime.Elapsed;

    public DateTime UtcNow => DateTime.UtcNow;

    /// <summary>Plays from the given scene until the game quits or the window is closed.</summary>
    public void Run(string firstScene)
    {
        // A scene is created at the end of a frame, so it is the second that shows it. The first has nothing to show:
        // drawing and presenting it would only put off the first picture, and the note of it would come too soon.
        Scenes.Load(firstScene);
        isBeforeFirstScene = true;
        FrameLoop.Step(0);
        isBeforeFirstScene = false;
        var firstSceneCreated = Uptime;
        FrameLoop.Step(0);

        // Drawing the first picture took longer than a frame already: the next follows it at once.
        RunFrames(since: firstSceneCreated);
    }

    public void Dispose()
    {
        FrameLoop.Detach();
        window.Dispose();
        SDL_Quit();
    }

    void IHost.Draw()
    {
        if (isBeforeFirstScene || window.IsMinimised)
            return;

        window.Paint(Graphics.Compose());
        screenshots.ForEach(SaveScreenshot);
        screenshots.Clear();
        window.Present();
        if (!hasPresented)
            NoteFirstPicture();
        if (!hasTakenClicks)
            NoteWhenClickable();
        else if (++framesSinceClickable == FramesBeforeCollectingStart)
            Application.ReclaimMemory();
    }

    void IHost.CaptureScreen(string fileName) => screenshots.Add(fileName);

    void IHost.OpenAddress(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    void IHost.Write(LogLine line)
    {
        (line.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line.Text);
        Logged?.Invoke(line);
    }

    /// <summary>How soon a player sees something is the first thing that he judges; the workbench reads this line.</summary>
    private void NoteFirstPicture()
    {
        hasPresented = true;
        NoteSinceStart(FirstPictureNote);
    }

    /// <summary>Then how soon he can act: the workbench reads this line too.</summary>
    private void NoteWhenClickable()
    {
        if (Scenes.FindAll<IClickListener>().OfType<Component>().FirstOrDefault(IsReachable) is not { } control)
            return;

        hasTakenClicks = true;
        NoteSinceStart(TakesClicksNote, $" at {control.SceneObject.Path}");
        StartUpCollections.Release();
        FinishOpening();
    }

    /// <summary>
    /// What can wait until a player can click, or until the start has taken too long to wait for that: looking for pads
    /// is slow, and the icon is not in the picture.
    /// </summary>
    private void FinishOpening()
    {
        if (hasFinishedOpening)
            return;

        hasFinishedOpening = true;
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        if (ResourceLibrary.Load<Texture>(IconPath) is { } icon)
            window.SetIcon(icon);
    }

    private static bool IsReachable(Component control) =>
        control.IsLive && Pointers.HitAt(control.SceneObject.Rect.ScreenBounds(Canvas.Of(control.SceneObject)?.Camera).Center)
            ?.IsWithin(control.SceneObject) == true;

    private static void NoteSinceStart(string note, string detail = "")
    {
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Log.Info($"{note} {sinceStart.TotalSeconds.ToString("0.000", CultureInfo.InvariantCulture)} s{detail}");
    }

    private void RunFrames(TimeSpan since)
    {
        var events = new EventPump(window);
        for (TimeSpan previous = since; !Application.IsQuitting;)
        {
            SleepUntil(previous + TimeSpan.FromSeconds(1.0 / Math.Max(Application.TargetFrameRate, 1)));
            TimeSpan now = Uptime;
            events.Drain();
            if (!window.IsMinimised)
                ScreenSize = window.PixelSize;
            FrameLoop.Step((float)(now - previous).TotalSeconds);
            previous = now;
            if (!hasTakenClicks && now >= StartUpCollections.LongestHold)
            {
                StartUpCollections.Release();
                FinishOpening();
            }
        }
    }

    private void SleepUntil(TimeSpan moment)
    {
        if (moment - Uptime is { Ticks: > 0 } remaining)
            SDL_DelayNS((ulong)remaining.TotalNanoseconds);
    }

    private void SaveScreenshot(string fileName)
    {
        try
        {
            UserFiles.Write(fileName, window.ReadPng());
        }
        catch (Exception failure) when (UserFiles.IsFailure(failure))
        {
            Log.Error($"Could not save the screenshot {fileName}: {failure.Message}");
        }
    }
}
