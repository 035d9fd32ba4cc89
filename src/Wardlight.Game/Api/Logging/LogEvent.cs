namespace Wardlight.Game.Api;

/// <summary>A line for the API log console, or an order to it.</summary>
public readonly record struct LogEvent(LogEventType Type, string Message, Exception? Exception = null)
{
    public LogEvent(string message)
        : this(LogEventType.Info, message) { }
}

[Flags]
public enum LogEventType
{
    None = 0,
    Info = 1,
    Verbose = 2,
    VVerbose = 4,
    VVVerbose = 8,
    ServerInfo = 16,
    ServerVerbose = 32,
    ServerVVerbose = 64,
    ServerVVVerbose = 128,
    Warning = 0x800000,
    Assertion = 0x1000000,
    Error = 0x2000000,
    Exception = 0x4000000,
    ThisIsLog = 0x7FFFFFF,

    Visible = 0x8000000,
    Invisible = 0x10000000,

    /// <summary>Hides the kinds that are set in the same event.</summary>
    MaskOn = 0x20000000,

    /// <summary>Shows them again.</summary>
    MaskOff = 0x40000000,
    ThisIsOperator = Visible | Invisible | MaskOn | MaskOff,
}
