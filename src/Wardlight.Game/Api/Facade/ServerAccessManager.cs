namespace Wardlight.Game.Api;

/// <summary>
/// The one way from a feature to the game server. Requests run one at a time, oldest first. Every operation ends with
/// an optional success callback, which runs after the player's state has been updated, and an optional error
/// callback, which runs before the dialog that this class shows for a failure. A refusal that the request's feature
/// takes itself (<c>OnRefused</c>) gets no dialog: the feature tells the player.
/// </summary>
[BootManager(BootManagerAttribute.Services)]
public sealed partial class ServerAccessManager : SceneSingleton<ServerAccessManager>
{
    public const string ProductName = "Wardlight";

    /// <summary>The game's name as a player reads it in a sentence; the Latin one stays the logo's and the platform's.</summary>
    public const string ProductTitle = "ワードライト";
    public const string UnitDeckSection = Composition.UnitDeck;
    public const int FriendsPerView = 100;
    private const int PerView = 100;

    private readonly IServerRequestServiceFactory serverRequestServiceFactory = new ServerRequestServiceFactory();

    /// <summary>The waiting tasks, next first.</summary>
    private readonly LinkedList<RequestTask> reservedTasks = [];

    /// <summary>A failed task stays here while its dialog is open, and so holds up the others.</summary>
    private RequestTask? runningTask;
    private IKroServerRequestService? client;

    /// <summary>The gateway to use until the server names one.</summary>
    public static string DefaultUrl => Platform.Current.ServerUrl?.AbsoluteUri ?? "http://127.0.0.1:5000/";

    public IRequestScreen Screen { get; set; } = new RequestScreen();

    /// <summary>For how many seconds of real time the game lets the server stay silent, unless told otherwise.</summary>
    public const int OwnTimeout = 5;

    /// <summary>For how many seconds the server may stay silent, unless a request says otherwise.</summary>
    public int DefaultTimeout { get; set; } = OwnTimeout;

    /// <summary>The start waits on the asset version, so it is not given longer when the others are.</summary>
    public int AssetVersionTimeout { get; set; } = OwnTimeout;

    public string URL
    {
        get;
        set
        {
            field = value;
            client?.BasePath = $"{value.TrimEnd('/')}/api/";
        }
    } = "";

    public bool IsConnecting => runningTask is not null || reservedTasks.Count > 0;

    /// <summary>Ends once nothing waits or runs.</summary>
    public Wait Connecting => Wait.While(() => IsConnecting);

    public IEnumerator Setup()
    {
        URL = string.IsNullOrEmpty(URL) ? DefaultUrl : URL;
        yield break;
    }

    /// <summary>Gives up every request. A late answer to the running one no longer reaches the player's state.</summary>
    public void ClearTasks()
    {
        if (runningTask is { } task)
        {
            task.Cancel();
            EndTask(task, RequestOutcome.Dropped);
        }
        DropReservedTasks();
    }

    protected override void ActAwake()
    {
        client = CoreScope.Resolve<IKroServerRequestService>();
        if (Platform.Current.ServerPatience is { } seconds)
            (DefaultTimeout, AssetVersionTimeout) = (seconds, seconds);
    }

    // Late, so that a routine that has just had its answer gets its next request out in the same frame.
    protected override void OnLateUpdate()
    {
        if (runningTask is not null || reservedTasks.First is not { } next)
            return;
        reservedTasks.Remove(next);
        StartTask(next.Value);
    }

    private TService Create<TService>()
        where TService : IServerRequestService, new() => serverRequestServiceFactory.Create<TService>();

    private RequestHandle? Request<TReq, TRes>(
        ServerRequestService<TReq, TRes> service,
        Action<TRes>? onSuccess,
        Action<Exception>? onError
    )
        where TReq : class, IRequestKro
        where TRes : ResponseDataBase
    {
        if (Refuses(service.Request.GetType(), onError))
            return null;

        service.Initialize();
        service.Client = client;
        service.ResponseDataSynchronizer = new ResponseDataSynchronizer();
        if (service.Request.Timeout == 0)
            service.Request.Timeout = DefaultTimeout;

        var task = new RequestTask(service, onError, Lifetime);
        service
            .OnSuccess(result => OnSuccess(task, () => onSuccess?.Invoke(result)))
            .OnError(error => OnError(task, error, task.ErrorCallback));
        reservedTasks.AddLast(task);
        return task.Source;
    }

    private void StartTask(RequestTask task)
    {
        runningTask = task;
        if (task.Service.DisplayConnecting)
            Screen.SetConnecting(true);
        _ = task.Service.Execute();
    }

    private void OnSuccess(RequestTask task, Action callback)
    {
        if (task.Service.NeedContinue)
            Continue(task);
        else if (task.Code == ApiCode.Canceled)
            Ask(
                task,
                lost =>
                    Screen.OpenMessageDialog(eMessage.CANCEL_TEXT.GetMessage(), () => Complete(task, callback), lost)
            );
        else
            Complete(task, callback);
    }

    private void Complete(RequestTask task, Action callback)
    {
        try
        {
            callback();
            EndTask(task, RequestOutcome.Succeeded);
        }
        catch (Exception error)
        {
            // The player gets the error dialog, but this is the game's own fault, so the host hears of it too.
            World.Current.Report(error);
            OnError(task, error, task.ErrorCallback);
        }
    }

    /// <summary>The server wants more of the same, so to it this is a new request.</summary>
    private void Continue(RequestTask task)
    {
        task.RenewRequestId();
        Retry(task);
    }

    /// <summary>Sends the task again, ahead of all that wait. Its id stays, so a spend cannot be made twice.</summary>
    private void Retry(RequestTask task)
    {
        if (StopRunning(task))
            reservedTasks.AddFirst(task);
    }

    private void EndTask(RequestTask task, RequestOutcome outcome)
    {
        StopRunning(task);
        task.Finish(outcome);
        Log.Info("--- End Server Request Task.");
    }

    private bool StopRunning(RequestTask task)
    {
        if (runningTask != task)
            return false;
        runningTask = null;
        if (task.Service.DisplayConnecting)
            Screen.SetConnecting(false);
        return true;
    }

    private void DropReservedTasks()
    {
        foreach (var task in reservedTasks)
            task.Finish(RequestOutcome.Dropped);
        reservedTasks.Clear();
    }
}
