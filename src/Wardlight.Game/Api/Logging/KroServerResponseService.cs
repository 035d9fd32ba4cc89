using R3;

namespace Wardlight.Game.Api;

/// <summary>Writes every raw answer that is published to it into the API log, without its secrets.</summary>
public sealed class KroServerResponseService(Subject<HttpAnswer> answers, ISubject<LogEvent> logPublisher)
    : IEntryPoint,
        IDisposable
{
    private IDisposable? _disposable;

    public void Initialize() =>
        _disposable = answers.Subscribe(answer =>
            logPublisher.OnNext(
                new LogEvent(LogEventType.ServerVerbose, $"response json = {CredentialMask.Apply(answer.Text)}")
            )
        );

    public void Dispose() => _disposable?.Dispose();
}
