using R3;

namespace Wardlight.Game.Api;

/// <summary>A developer's console that lists the request layer's log events, each on the colour of its kind.</summary>
public sealed class LogPresenter : Component
{
    [Serialized]
    internal int maxLog = 256;

    /// <summary>The kinds that are hidden.</summary>
    [Serialized]
    internal LogEventType eventMask;

    [Serialized]
    internal SceneObject logParent = null!;

    [Serialized]
    internal SceneObject logTemplate = null!;

    private readonly Queue<SceneObject> _logQueue = [];

    public void OnExitButton() => Global.ApplicationQuit();

    protected override void OnStart() => CoreScope.Resolve<Subject<LogEvent>>().Subscribe(Receive).RegisterTo(Lifetime);

    private void Receive(LogEvent log)
    {
        if (log.Type.HasFlag(LogEventType.MaskOn))
            SetMask(eventMask | log.Type);
        if (log.Type.HasFlag(LogEventType.MaskOff))
            SetMask(eventMask & ~log.Type);
        if ((log.Type & LogEventType.ThisIsOperator) == 0 && (log.Type & ~eventMask) != 0)
        {
            AddRow(log);
            Echo(log);
        }
    }

    private void SetMask(LogEventType mask)
    {
        mask &= LogEventType.ThisIsLog;
        Log.Info($"EventMask {(int)eventMask:X} -> {(int)mask:X}");
        eventMask = mask;
    }

    private void AddRow(LogEvent log)
    {
        var row = logTemplate.Clone(logParent);
        var label = row.GetInChildren<Label>(includeInactive: true)!;
        if (ColorOf(log.Type) is { } color)
        {
            row.GetInChildren<Image>(includeInactive: true)!.Color = color;
            // Ink reads on a light row; a dark one takes light letters with an outline.
            if (0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B < 0.5f)
                label.Outlined();
        }
        label.Text = log.Message;
        row.SetActive(true);
        _logQueue.Enqueue(row);
        if (_logQueue.Count > maxLog)
            _logQueue.Dequeue().Destroy();
    }

    private static Color? ColorOf(LogEventType type) =>
        type switch
        {
            LogEventType.Info or LogEventType.ServerInfo => new Color(1, 1, 1, 1),
            LogEventType.Verbose => new Color(1, 1, 0.75f, 1),
            LogEventType.VVerbose => new Color(1, 1, 0.5f, 1),
            LogEventType.VVVerbose => new Color(1, 1, 0, 1),
            LogEventType.ServerVerbose => new Color(0.75f, 0.75f, 1, 1),
            LogEventType.ServerVVerbose => new Color(0.5f, 0.5f, 1, 1),
            LogEventType.ServerVVVerbose => new Color(0.25f, 0.25f, 1, 1),
            LogEventType.Warning => new Color(1, 0.5f, 0, 1),
            LogEventType.Error => new Color(0, 0, 0, 1),
            LogEventType.Exception => new Color(1, 0.4f, 0.4f, 1),
            _ => null,
        };

    private static void Echo(LogEvent log)
    {
        if (log.Type is LogEventType.Error or LogEventType.Exception)
            Log.Error($"{log.Message}\n{log.Exception}".TrimEnd());
        else if (log.Type == LogEventType.Warning)
            Log.Warning(log.Message);
        else
            Log.Info(log.Message);
    }

    [Template("UI/Debug/ApiLog", BuiltIn = true)]
    private static SceneObject Template() =>
        Theme.Page<LogPresenter>(console =>
            [
                Theme.Row(
                    Theme.Heading("通信ログ"),
                    Theme.Spacer(),
                    Theme.QuietButton("終了", console.OnExitButton).Compact()
                ),
                Theme
                    .ScrollList(console.logTemplate = Theme.Card(Theme.Body().Literal()).Pad(12).FillWidth().Inactive())
                    .Set(_ => console.logParent = console.logTemplate.Parent!),
            ]
        );
}
