namespace Wardlight.Game.Api;

/// <summary>What the queue sees of a request service.</summary>
public interface IServerRequestService
{
    IKroServerRequestService? Client { set; }
    CancellationToken CancellationToken { set; }
    IResponseDataSynchronizer? ResponseDataSynchronizer { set; }
    IRequestKro Request { get; }

    /// <summary>A failure ends the task silently: no callback, no dialog, and the waiting requests stay.</summary>
    bool IgnoreError { get; set; }

    /// <summary>The connecting cover blocks input while the task runs.</summary>
    bool DisplayConnecting { get; set; }

    /// <summary>
    /// Whether the server refused the request (HTTP 400) and the caller takes that itself, in place of the error
    /// dialog: what the player acted on has changed since it was shown, which is no fault of the connection.
    /// </summary>
    bool IsRefusalTaken { get; }

    /// <summary>Tells the caller of the refusal that it takes.</summary>
    void TakeRefusal();

    bool NeedContinue { get; }

    /// <summary>
    /// No answer arrived, so the player may send the request again; but not a request that could not be sent for want
    /// of a login, which only the title's new login mends.
    /// </summary>
    bool CanRetry { get; }

    void Initialize();

    /// <summary>Runs the request once. Every failure goes to the error action.</summary>
    Task Execute();
}

/// <summary>
/// Runs one request from start to finish: the exchange, the result record, the clock, the player's state, and only
/// then the success action. A subclass says how its endpoint's answer becomes a <typeparamref name="TRes"/>.
/// </summary>
public abstract class ServerRequestService<TReq, TRes> : IServerRequestService
    where TReq : class, IRequestKro
    where TRes : ResponseDataBase
{
    public IKroServerRequestService? Client { get; set; }
    public CancellationToken CancellationToken { get; set; }
    public IResponseDataSynchronizer? ResponseDataSynchronizer { get; set; }
    public TReq Request { get; private set; } = null!;

    /// <summary>The record of the last completed run.</summary>
    public TRes? ResponseData { get; private set; }
    public Action<TRes>? SuccessAction { get; private set; }
    public Action<Exception>? ErrorAction { get; private set; }
    public bool IgnoreError { get; set; }
    public bool DisplayConnecting { get; set; } = true;

    /// <summary>Runs in place of the error dialog when the server refuses the request; see <see cref="IsRefusalTaken"/>.</summary>
    public Action? RefusalAction { get; private set; }

    public bool IsRefusalTaken => RefusalAction is not null && Request.HttpStatusCode == RefusalStatus;

    public void TakeRefusal() => RefusalAction?.Invoke();

    public bool NeedContinue => ServerResponseExtension.NeedContinue(Request.Response?.ApiStatus);
    public bool CanRetry => Request.HttpStatusCode == 0 && !_wantsLogin;

    IRequestKro IServerRequestService.Request => Request;

    private const int RefusalStatus = 400;

    private bool _wantsLogin;

    public ServerRequestService<TReq, TRes> SetRequest(
        TReq request,
        bool ignoreError = false,
        bool displayConnecting = true
    )
    {
        (Request, IgnoreError, DisplayConnecting) = (request, ignoreError, displayConnecting);
        return this;
    }

    public ServerRequestService<TReq, TRes> OnSuccess(Action<TRes> action)
    {
        SuccessAction = action;
        return this;
    }

    public ServerRequestService<TReq, TRes> OnError(Action<Exception> action)
    {
        ErrorAction = action;
        return this;
    }

    public ServerRequestService<TReq, TRes> OnRefused(Action? action)
    {
        RefusalAction = action;
        return this;
    }

    public virtual void Initialize() { }

    public async Task Execute()
    {
        try
        {
            Validate();
            await OnExecute();
        }
        catch (Exception) when (CancellationToken.IsCancellationRequested)
        {
            // Nobody is waiting for this request any more.
        }
        catch (Exception error)
        {
            _wantsLogin = error.InnerException is NotLoggedInException;
            // A refusal that the caller expects is part of the game, and no error of it.
            if (IsRefusalTaken)
                Log.Warning(error.Message);
            else
                Log.Error($"{error.Message}\n{error.StackTrace}");
            World.Current.Guard(() => ErrorAction?.Invoke(error));
        }
    }

    protected virtual Task DoRequest() => Client!.CallApi(Request, CancellationToken);

    protected abstract TRes CreateResponseData(IResponseKro? response);

    protected virtual void Sync(TRes result)
    {
        result.OnBeforeSync(Request.Response?.SyncData);
        if (ResponseDataSynchronizer is not null)
            result.ApplyTo(ResponseDataSynchronizer);
    }

    private void Validate()
    {
        if (Client is null)
            throw new InvalidOperationException("The request service has no API client.");
    }

    private async Task OnExecute()
    {
        // What an earlier run left would otherwise pass for this run's answer.
        (Request.HttpStatusCode, Request.Response) = (0, null);
        _wantsLogin = false;
        await DoRequest();
        if (!CancellationToken.IsCancellationRequested)
            OnReceiveResponse(Request.Response);
    }

    private void OnReceiveResponse(IResponseKro? response)
    {
        var result = CreateResponseData(response);
        if (ResponseData is not null)
            result.ContinueFrom(ResponseData);
        ResponseData = result;
        if (response is not null)
            SetClock(response);
        Sync(result);
        SuccessAction?.Invoke(result);
    }

    private static void SetClock(IResponseKro response)
    {
        if (response.SyncTime > 0)
            ClientTime.SetServerTime(response.SyncTime);
        ClientTime.SetServerOffsetTime(response.OffsetTime);
        ClientTime.UpdateDispOffsetTime();
    }
}

/// <summary>A service whose whole result comes as synchronisation data.</summary>
public abstract class PlainRequestService<TReq, TRes> : ServerRequestService<TReq, TRes>
    where TReq : class, IRequestKro
    where TRes : ResponseDataBase, new()
{
    protected override TRes CreateResponseData(IResponseKro? response) => new();
}

/// <summary>A service that converts its answer's <c>data</c>, and fails if there is none.</summary>
public abstract class DataRequestService<TReq, TData, TRes>(Func<TData, TRes> convert)
    : ServerRequestService<TReq, TRes>
    where TReq : RequestBasic<TData>
    where TData : class
    where TRes : ResponseDataBase
{
    protected override TRes CreateResponseData(IResponseKro? response)
    {
        var data = (response as Response200<TData>)?.data;
        return convert(data.Required());
    }
}
