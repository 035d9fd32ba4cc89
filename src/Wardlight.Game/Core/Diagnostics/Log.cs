namespace Wardlight.Game.Core;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>
/// The game's own log, which a player never sees. Start-up switches it off; set the environment variable
/// WARDLIGHT_LOG to keep it on and read it on standard error.
/// </summary>
public static class Log
{
    /// <summary>Whether the person who started the game asked to see the log.</summary>
    public static readonly bool IsRequested = Environment.GetEnvironmentVariable("WARDLIGHT_LOG") is { Length: > 0 };

    static Log() => MasterLog.ErrorLogged += Error;

    public static bool Enabled
    {
        get => State.Enabled;
        set => State.Enabled = value;
    }

    private static LogState State => World.Current.Local<LogState>();

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Error(Exception error) => Write(LogLevel.Error, error.ToString());

    /// <summary>Switches the log on and gives a list that receives every later line of this world.</summary>
    public static IReadOnlyList<LogLine> Capture()
    {
        Enabled = true;
        return State.Captured = [];
    }

    private static void Write(LogLevel level, string text)
    {
        // Pure helpers log too, and tools call them without a world.
        var state = World.CurrentOrNull?.Local<LogState>();
        if (state is { Enabled: false })
            return;

        state?.Captured?.Add(new LogLine(level, text));
        if (IsRequested)
            Console.Error.WriteLine($"[{level}] {text}");
    }

    private sealed class LogState
    {
        public bool Enabled = true;
        public List<LogLine>? Captured;
    }
}
