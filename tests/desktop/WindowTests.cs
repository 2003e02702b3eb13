using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Ravenmoor.Desktop.Tests;

/// <summary>The real window on an X server, worked from outside as a player would.</summary>
public sealed class WindowTests
{
    private const int Red = 0xFF0000, Green = 0x00FF00, Blue = 0x0000FF, Yellow = 0xFFFF00, Black = 0;
    private const string Window = "search --name ^Ravenmoor$";

    [LinuxFact]
    public Task TheWindowAnswersAClickAndAKeyAndSurvivesShrinkingToNothing() => WhilePlaying(display =>
    {
        display.AwaitPixel(50, 50, Red);
        display.AwaitPixel(50, 670, Black);

        display.Xdotool("mousemove 50 50 click 1");
        display.AwaitPixel(20, 20, Green);

        display.Xdotool($"{Window} windowsize 1 1 sleep 0.2 windowsize 640 360");
        display.Xdotool($"{Window} windowfocus key b");
        display.AwaitPixel(20, 20, Blue);
        display.AwaitPixel(75, 25, Black);
    });

    [LinuxFact]
    public Task AKeyHeldWhileTheWindowLosesFocusIsLetGo() => WhilePlaying(display =>
    {
        display.AwaitPixel(50, 50, Red);
        display.AwaitPixel(1230, 50, Black);
        display.Xdotool($"{Window} windowfocus --sync keydown b");
        display.AwaitPixel(1230, 50, Yellow);

        display.Xdotool("search --maxdepth 0 --name .* windowfocus --sync %1");
        display.AwaitPixel(1230, 50, Black);
        display.Xdotool($"keyup b {Window} windowfocus --sync sleep 0.2");
        display.AwaitPixel(1230, 50, Black);
    });

    [LinuxFact]
    public Task APadUnpluggedWithAButtonDownLeavesNothingHeld() => WhilePlaying(display =>
    {
        display.AwaitPixel(50, 50, Red);
        var pad = PlugVirtualPad();
        display.AwaitPixel(1230, 670, Green);

        PushSouthButton(pad, isDown: true);
        display.AwaitPixel(1230, 670, Yellow);

        SDL_DetachVirtualJoystick(pad);
        display.AwaitPixel(1230, 670, Black);

        PushSouthButton(PlugVirtualPad(), isDown: false);
        display.AwaitPixel(1230, 670, Green);
    });

    [LinuxFact]
    public void WithoutADisplayTheGameSaysSoInOneLineAndFails()
    {
        var (complaint, exitCode) = RunGame(display: null);

        Assert.Equal(("Ravenmoor cannot open a window: there is no display.\n", 1), (complaint, exitCode));
    }

    [LinuxFact]
    public void WithoutOpenGLTheGameSaysSoInOneLineAndFails()
    {
        using var display = new VirtualDisplay("-extension", "GLX");
        var (complaint, exitCode) = RunGame(display.Name);

        Assert.StartsWith("Ravenmoor needs OpenGL 3.3, which this machine does not offer (", complaint);
        Assert.Equal((1, 1), (complaint.Count(letter => letter == '\n'), exitCode));
    }

    /// <summary>The start makes content beside the window's opening, and the engine must not start before that is done.</summary>
    [LinuxFact]
    public void TheEngineStartsOnlyOnceTheWorkBesideTheWindowIsDone()
    {
        using var display = new VirtualDisplay();
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        var engineRanBeside = true;
        var beside = Task.Run(() =>
        {
            // Longer than the window takes to open.
            Thread.Sleep(TimeSpan.FromSeconds(2));
            engineRanBeside = FrameLoop.IsRunning;
        });

        using var host = new DesktopHost(beside);

        Assert.True(beside.IsCompletedSuccessfully);
        Assert.False(engineRanBeside);
        Assert.True(FrameLoop.IsRunning);
    }

    /// <summary>Should that work fail, the start fails with it, and no window is left open that nobody could close.</summary>
    [LinuxFact]
    public unsafe void WhenTheWorkBesideTheWindowFailsTheWindowIsClosed()
    {
        using var display = new VirtualDisplay();
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        var failing = Task.FromException(new InvalidDataException("The package is damaged."));

        Assert.Throws<InvalidDataException>(() => new DesktopHost(failing));

        int windows;
        SDL_free(SDL_GetWindows(&windows));
        Assert.Equal((0, false), (windows, FrameLoop.IsRunning));
    }

    /// <summary>
    /// The note of the first picture, which the workbench times, is written for the first scene's first frame: the frame
    /// before it, at whose end that scene is made, has nothing to show and is not drawn.
    /// </summary>
    [LinuxFact]
    public async Task TheFirstPictureNotedIsTheFirstScenesFirstFrame()
    {
        using var display = new VirtualDisplay();
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        Scenes.Register(nameof(FrameCounter), () => new SceneObject(nameof(FrameCounter)).Add<FrameCounter>());
        List<int> framesAtEachNote = [];

        await Task.Run(() =>
        {
            using var host = new DesktopHost();
            host.Logged += line =>
            {
                if (!line.Text.StartsWith(DesktopHost.FirstPictureNote, StringComparison.Ordinal))
                    return;
                framesAtEachNote.Add(Scenes.Find<FrameCounter>()?.Frames ?? 0);
                Application.Quit();
            };
            host.Run(nameof(FrameCounter));
        });

        Assert.Equal([1], framesAtEachNote);
    }

    /// <summary>Plugs in a pad with a full set of buttons and sticks, as SDL offers for tests.</summary>
    private static unsafe SDL_JoystickID PlugVirtualPad()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        var pad = SDL_AttachVirtualJoystick(&description);
        Assert.True(pad != 0, SDL_GetError());
        return pad;
    }

    private static unsafe void PushSouthButton(SDL_JoystickID pad, bool isDown)
    {
        var joystick = SDL_OpenJoystick(pad);
        SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, isDown);
    }

    /// <summary>Runs the game in a process of its own, and gives what it wrote on its error stream.</summary>
    private static (string Complaint, int ExitCode) RunGame(string? display)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = Path.GetTempPath() },
        };
        using var game = Process.Start(start)!;
        var complaint = game.StandardError.ReadToEnd();
        game.WaitForExit();
        return (complaint, game.ExitCode);
    }

    /// <summary>Opens the lamp scene in the real window on a display of its own, works it, and closes the game.</summary>
    private static async Task WhilePlaying(Action<VirtualDisplay> steps)
    {
        using var display = new VirtualDisplay();
        var game = Play(display);
        try
        {
            steps(display);
        }
        finally
        {
            Application.Quit();
            await game;
        }
    }

    private static Task Play(VirtualDisplay display)
    {
        // The base library's environment is a copy that native code does not see.
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        Scenes.Register(nameof(Lamp), BuildLampScene);
        return Task.Run(() =>
        {
            using var host = new DesktopHost();
            host.Run(nameof(Lamp));
        });
    }

    /// <summary>A red button, 100 pixels square at the starting size, in the top left corner.</summary>
    private static void BuildLampScene()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>().ReferenceResolution = new(VirtualDisplay.Width, VirtualDisplay.Height);
        var button = canvas.AddChild("Button");
        button.Rect.AnchorMin = button.Rect.AnchorMax = button.Rect.Pivot = Vector2.UnitY;
        button.Add<Picture>().Color = Color.Red;
        button.Add<Button>().Clicked.Add(button.Add<Lamp>().TurnGreen);

        var signal = canvas.AddChild("Signal");
        signal.Rect.AnchorMin = signal.Rect.AnchorMax = signal.Rect.Pivot = Vector2.One;
        signal.Add<Picture>();
        signal.Add<HeldKeySignal>();

        var padSignal = canvas.AddChild("PadSignal");
        padSignal.Rect.AnchorMin = padSignal.Rect.AnchorMax = padSignal.Rect.Pivot = Vector2.UnitX;
        padSignal.Add<Picture>();
        padSignal.Add<PadSignal>();
    }

    /// <summary>Yellow while B is held, black otherwise: a 100 pixel square in the top right corner.</summary>
    private sealed class HeldKeySignal : Component
    {
        protected override void OnFrame() => Require<Picture>().Color = Input.Of(Key.B).Held ? Color.Yellow : Color.Black;
    }

    /// <summary>
    /// In the bottom right corner: black without a first pad, green with one, and yellow while its first button is held.
    /// </summary>
    private sealed class PadSignal : Component
    {
        protected override void OnFrame() => Require<Picture>().Color =
            Input.Button("Joystick1Button0").Held ? Color.Yellow
            : Input.PadNames[0] != "" ? Color.Green
            : Color.Black;
    }

    private sealed class FrameCounter : Component
    {
        public int Frames { get; private set; }

        protected override void OnFrame() => Frames++;
    }

    private sealed class Lamp : Component
    {
        public void TurnGreen() => Require<Picture>().Color = Color.Green;

        protected override void OnFrame()
        {
            if (Input.Of(Key.B).Pressed)
                Require<Picture>().Color = Color.Blue;
        }
    }
}
