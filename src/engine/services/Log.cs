namespace Ravenmoor.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log; <paramref name="Fault"/> is set when an exception left a callback.</summary>
public sealed record LogLine(LogLevel Level, string Text, Exception? Fault = null);

/// <summary>The log, which any thread may write to.</summary>
public static class Log
{
    private static readonly Lock Gate = new();

    public static void Info(string text) => Write(new LogLine(LogLevel.Info, text));

    public static void Warning(string text) => Write(new LogLine(LogLevel.Warning, text));

    public static void Error(string text) => Write(new LogLine(LogLevel.Error, text));

    public static void Fault(Exception fault) => Write(new LogLine(LogLevel.Error, fault.ToString(), fault));

    private static void Write(LogLine line)
    {
        lock (Gate)
        {
            if (FrameLoop.IsRunning)
                FrameLoop.Host.Write(line);
            else
                Console.Error.WriteLine(line.Text);
        }
    }
}
