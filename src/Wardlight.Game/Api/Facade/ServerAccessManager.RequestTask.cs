/*
 * Ties a service to the token that can stop it and to the handle its caller waits on. The manager
 * may queue and send one task several times, but ends it through Finish. Cancel has to come before
 * Finish, which disposes the token source.
 */
namespace Wardlight.Game.Api;

public sealed partial class ServerAccessManager
{
    /// <summary>One request, from its submission to its end, however often it is sent.</summary>
    private sealed class RequestTask
    {
        private readonly CancellationTokenSource cancellation;

        public RequestTask(IServerRequestService service, Action<Exception>? errorCallback, CancellationToken lifetime)
        {
            (Service, ErrorCallback) = (service, errorCallback);
            cancellation = CancellationTokenSource.CreateLinkedTokenSource(lifetime);
            service.CancellationToken = cancellation.Token;
            RenewRequestId();
        }

        public IServerRequestService Service { get; }
        public Action<Exception>? ErrorCallback { get; }
        public RequestHandle Source { get; } = new();

        /// <summary>The last failure.</summary>
        public Exception? Error { get; set; }

        /// <summary>
        /// Without a response or a status this reads as Success, so Describe needs HTTP status 0 to
        /// recognise a request that got no answer.
        /// </summary>
        public int Code => Service.Request.Response?.ApiStatus?.code ?? ApiCode.Success;

        public void RenewRequestId() => Service.Request.RequestId = Guid.NewGuid().ToString("N");

        public void Cancel() => cancellation.Cancel();

        public void Finish(RequestOutcome outcome)
        {
            Source.Finish(outcome);
            cancellation.Dispose();
        }
    }
}
