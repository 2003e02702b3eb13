namespace Ravenmoor.Engine;

/// <summary>
/// Runs the game without a window or sound: a fixed time step, a clock that only frames advance, scripted input and a
/// captured log. An exception that leaves a callback is thrown again when its frame ends.
/// </summary>
public sealed partial class HeadlessHost : IHost, IDisposable
{
    private readonly List<LogLine> lines = [];
    private readonly bool ownsDataFolder;
    private Exception? fault;

    /// <param name="seed">Decides the clock and the engine's randomness, and so the game's dice.</param>
    /// <param name="dataFolder">The per-user folder; by default an empty one that goes away with the host.</param>
    public HeadlessHost(int seed = 0, string? dataFolder = null)
    {
        ownsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), $"ravenmoor-{Guid.NewGuid():N}");
        UtcNow = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddTicks(seed * 1_234_567_891L);
        Chance.Source = new Random(seed);
        FrameLoop.Attach(this);
    }

    public float FrameTime { get; set; } = 1f / Application.DefaultFrameRate;

    public (int Width, int Height) ScreenSize { get; set; } = (1280, 720);

    public IAudioDevice? Audio { get; set; }

    public string DataFolder { get; }

    public TimeSpan Uptime { get; private set; }

    public DateTime UtcNow { get; set; }

    public IReadOnlyList<LogLine> Lines => lines;

    public List<string> OpenedAddresses { get; } = [];

    public List<string> Screenshots { get; } = [];

    /// <summary>Raised where a window would draw.</summary>
    public event Action? Drawing;

    /// <summary>
    /// Raised as each frame begins and after it ends, so that a profiler can tell the game's time from that of the
    /// code which drives it.
    /// </summary>
    public event Action<bool>? Stepping;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stepping?.Invoke(true);
            var elapsed = TimeSpan.FromSeconds(FrameTime);
            Uptime += elapsed;
            UtcNow += elapsed;
            FrameLoop.Step(FrameTime);
            Stepping?.Invoke(false);
            ThrowIfFaulted();
        }
    }

    public void RunFor(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Steps until the condition holds, and throws if it does not within the given game time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (var deadline = GameTime.Now + withinSeconds; !condition(); Step())
        {
            if (GameTime.Now > deadline)
                throw new TimeoutException($"Still not true after {withinSeconds} s: {text}\n{RecentLog()}");
        }
    }

    /// <summary>Loads a scene, and runs its first frame.</summary>
    public void Open(string scene)
    {
        Scenes.Load(scene);
        Step(2);
    }

    public void MovePointer(Vector2 position)
    {
        InputFeed.MovePointer(position);
        Step();
    }

    public void SetMouseButton(bool isDown, int button = 0)
    {
        InputFeed.SetMouseButton(button, isDown);
        Step();
    }

    public void Click(Vector2 position, int button = 0)
    {
        MovePointer(position);
        SetMouseButton(true, button);
        SetMouseButton(false, button);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        MovePointer(from);
        SetMouseButton(true);
        for (var i = 1; i <= frames; i++)
            MovePointer(Vector2.Lerp(from, to, (float)i / frames));
        SetMouseButton(false);
    }

    public void Press(Key key)
    {
        InputFeed.SetKey(key, true);
        InputFeed.SetKey(key, false);
        Step(2);
    }

    public void Type(string text)
    {
        InputFeed.TypeText(text);
        Step();
    }

    public void Dispose()
    {
        FrameLoop.Detach();
        if (ownsDataFolder && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        ThrowIfFaulted();
    }

    void IHost.Draw() => Drawing?.Invoke();

    void IHost.CaptureScreen(string fileName) => Screenshots.Add(fileName);

    void IHost.OpenAddress(string address) => OpenedAddresses.Add(address);

    void IHost.Write(LogLine line)
    {
        lines.Add(line);
        fault ??= line.Fault;
    }

    private string RecentLog() => string.Join('\n', lines.TakeLast(5).Select(line => line.Text));

    private void ThrowIfFaulted()
    {
        if (Interlocked.Exchange(ref fault, null) is { } first)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(first);
    }
}
