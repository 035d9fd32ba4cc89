using R3;

namespace Wardlight.Game.Api;

public sealed partial class ServerAccessManager
{
    /// <summary>The clock's timestamp that the home screen renews on each new game day.</summary>
    public const string DateChangeStampKey = "LoginBonus";

    private static readonly TimeSpan MaintenanceMemory = TimeSpan.FromSeconds(30);

    /// <summary>What must not be done on yesterday's terms.</summary>
    private static readonly IReadOnlyList<Type> disallowedRequestTypesInDateChange =
    [
        typeof(KroStartQuestRequest),
        typeof(KroCycleExecQuestRequest),
        typeof(KroGetGachaListRequest),
        typeof(KroGetGachaProbabilitiesRequest),
        typeof(KroDrawGachaRequest),
        typeof(KroExchangeShopItemRequest),
        typeof(KroReceiveMissionRewardRequest),
    ];

    /// <summary>Kinds of request that just met maintenance, and fail again without asking the server.</summary>
    private readonly Dictionary<Type, RequestTask> errorTaskCache = [];

    public static bool IsDateChanged =>
        ClientTime.TryGetTimestamp(DateChangeStampKey) is { } stamp && ClientTime.IsAheadDateInGame(stamp);

    private bool Refuses(Type requestType, Action<Exception>? onError)
    {
        if (errorTaskCache.TryGetValue(requestType, out var failed))
            OnError(failed, failed.Error!, onError);
        else if (disallowedRequestTypesInDateChange.Contains(requestType) && IsDateChanged)
            OnDateChanged();
        else
            return false;
        return true;
    }

    private void OnDateChanged()
    {
        DropReservedTasks();
        Screen.OpenMessageDialog(eMessage.GAME_DATE_CHANGED.GetMessage(), Screen.ForceMoveToHome);
    }

    private void OnError(RequestTask task, Exception error, Action<Exception>? onError)
    {
        task.Error = error;
        if (task.Service.IgnoreError)
        {
            EndTask(task, RequestOutcome.Failed);
            return;
        }
        Action<RequestTask>? followUp = task.Code switch
        {
            ApiCode.Maintenance => OnMaintenance,
            ApiCode.ClientUpdateRequired => OnClientVersionChange,
            ApiCode.AssetVersionChanged => OnAssetPackVersionChange,
            ApiCode.MicroMaintenance => OnMicroMaintenance,
            _ when task.Service.IsRefusalTaken => null,
            _ => OnConnectionError,
        };
        // The requests behind a refusal that the caller takes still make sense.
        if (!task.Service.CanRetry && followUp is not null)
            DropReservedTasks();
        // Guarded, because without the dialog the task would never end.
        World.Current.Guard(() => onError?.Invoke(error));
        if (followUp is not null)
            followUp(task);
        else
            OnRefused(task);
    }

    private void OnRefused(RequestTask task)
    {
        EndTask(task, RequestOutcome.Failed);
        World.Current.Guard(() => task.Service.TakeRefusal());
    }

    private void OnMaintenance(RequestTask task)
    {
        CacheErrorTask(task);
        Ask(
            task,
            lost =>
                Screen.OpenMaintenanceDialog(
                    eMessage.TITLE_MAINTENANCE.GetMessage(ProductTitle),
                    () =>
                    {
                        Screen.ResetAllCover();
                        if (!Screen.IsTitleShown)
                            Screen.ForceMoveToTitle();
                        EndTask(task, RequestOutcome.Failed);
                    },
                    lost
                )
        );
    }

    private void CacheErrorTask(RequestTask task)
    {
        var requestType = task.Service.Request.GetType();
        if (errorTaskCache.TryAdd(requestType, task))
            Observable
                .Timer(MaintenanceMemory, Clocks.Unscaled, Lifetime)
                .Subscribe(_ => errorTaskCache.Remove(requestType));
    }

    /// <summary>The task never ends and the dialog always comes back: only an update helps.</summary>
    private void OnClientVersionChange(RequestTask task) =>
        Ask(
            task,
            lost =>
                Screen.OpenMessageDialog(
                    eMessage.TITLE_APPLICATION_UPDATE.GetMessage(),
                    () =>
                    {
                        NativeApi.OpenUrl(OlqSdk.UpdateLink);
                        OnClientVersionChange(task);
                    },
                    lost
                )
        );

    private void OnAssetPackVersionChange(RequestTask task) =>
        Ask(
            task,
            lost =>
                Screen.OpenMessageDialog(
                    eMessage.ASSET_BUNDLE_VERSION_UPDATED.GetMessage(),
                    () =>
                    {
                        Screen.ResetAllCover();
                        GiveUp(task);
                    },
                    lost
                )
        );

    private void OnMicroMaintenance(RequestTask task)
    {
        Screen.OpenMicroMaintenanceDialog();
        EndTask(task, RequestOutcome.Failed);
    }

    private void OnConnectionError(RequestTask task) =>
        Ask(
            task,
            lost =>
                Screen.OpenErrorDialog(
                    Describe(task),
                    task.Service.CanRetry ? () => Retry(task) : null,
                    () => GiveUp(task),
                    lost
                )
        );

    /// <summary>
    /// Opens a dialog that the task waits on. Should it close unanswered, as when a scene change closes every page, or go
    /// with a scene that is unloaded, it opens again once the pages are gone, if the task still waits. Not once the
    /// change is over: the next scene may wait for requests that queue behind this one. A move to the title gives every
    /// request up when it ends.
    /// </summary>
    private void Ask(RequestTask task, Action<Action> open) => open(() => StartRoutine(AskAgain(task, open)));

    private IEnumerator AskAgain(RequestTask task, Action<Action> open)
    {
        var changer = SceneChanger.Exists ? SceneChanger.Instance : null;
        yield return Wait.While(() => changer is { IsClosingPages: true });
        if (changer is { IsChanging: true, MovingTo: SceneType.Title })
            yield return Wait.While(() => changer.IsChanging);
        if (runningTask == task)
            Ask(task, open);
    }

    private void GiveUp(RequestTask task)
    {
        Screen.ForceMoveToTitle();
        EndTask(task, RequestOutcome.Failed);
    }

    private static MessageData Describe(RequestTask task) =>
        (task.Service.Request.HttpStatusCode, task.Code) switch
        {
            (0, ApiCode.Success) => eMessage.NETWORK_ERROR_WITH_HTTP_STATUS_CODE_0.GetMessage(0L),
            (401, ApiCode.InvalidLogin) => eMessage.SESSION_ERROR.GetMessage(),
            (401, var code) => eMessage.CERTIFICATION_ERROR_WITH_API_STATUS_CODE_0.GetMessage(code),
            (200, _) => eMessage.NETWORK_ERROR_UNKNOWN.GetMessage(),
            (var status, ApiCode.Success) => eMessage.NETWORK_ERROR_WITH_HTTP_STATUS_CODE.GetMessage(status),
            var (status, code) => WithDataLinkReason(
                eMessage.NETWORK_ERROR_WITH_API_STATUS_CODE.GetMessage(status, code),
                task.Service.Request.Response
            ),
        };

    internal static MessageData WithDataLinkReason(MessageData message, IResponseKro? response)
    {
        var reason = ConfirmDataLinkPasswordRequestService.GetMessage(
            (response as Response422<DataLinkRejectedReason>)?.data?.RejectedReasonIs() ?? default
        );
        // A row of its own: setting messageBase would leave the reason in the table for every later error.
        return reason == eMessage.NETWORK_ERROR_UNKNOWN
            ? message
            : new(new cMessageData { title = message.title, message = $"{message.message}\n{reason.Text()}" });
    }
}
