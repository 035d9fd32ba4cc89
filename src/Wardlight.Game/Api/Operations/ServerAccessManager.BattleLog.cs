namespace Wardlight.Game.Api;

public sealed partial class ServerAccessManager
{
    public RequestHandle? GetBattleLogInfoAll(
        Action<GetBattleLogAllResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetBattleLogAllRequestService>().SetRequest(new()), onSuccess, onError);

    public RequestHandle? GetGetSocialSharedLogFeed(
        Action<GetSocialSharedLogFeedResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<GetSocialSharedLogFeedRequestService>().SetRequest(new()), onSuccess, onError);

    public RequestHandle? PutBattleLog(
        int questId,
        string result,
        int rating,
        int defeat,
        int defeatMax,
        int wildHuntScore,
        string logData,
        string? teamLogKey,
        Action<PutBattleLogResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<PutBattleLogRequestService>()
                .SetRequest(new(questId, result, rating, defeat, defeatMax, wildHuntScore, logData, teamLogKey)),
            onSuccess,
            onError
        );

    public RequestHandle? ShareBattleLog(
        string fileName,
        bool isFriendOnly,
        string? comment,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) =>
        Request(
            Create<ShareBattleLogRequestService>()
                .SetRequest(
                    new(fileName, isFriendOnly ? "fnd" : "fwr", string.IsNullOrEmpty(comment) ? null : comment)
                ),
            onSuccess,
            onError
        );

    public RequestHandle? UnshareBattleLog(
        string fileName,
        Action<ResponseDataBase>? onSuccess = null,
        Action<Exception>? onError = null
    ) => Request(Create<UnshareBattleLogRequestService>().SetRequest(new(fileName)), onSuccess, onError);

    /// <summary>Long lists go in batches, of which only the last reports back.</summary>
    public RequestHandle? LikeBattleLog(
        IEnumerable<LikeBattleLog> likes,
        Action<LikeBattleLogResponseData>? onSuccess = null,
        Action<Exception>? onError = null
    )
    {
        var batches = likes
            .Chunk(KroLikeBattleLogRequest.MaxLikes)
            .DefaultIfEmpty([])
            .Select(batch => Create<LikeBattleLogRequestService>().SetRequest(new(batch)))
            .ToArray();
        foreach (var batch in batches[..^1])
            Request(batch, null, null);
        return Request(batches[^1], onSuccess, onError);
    }

    /// <param name="onGone">
    /// Runs in place of the error dialog when the server refuses the log: it is no longer one that the player may
    /// watch, since its owner stopped sharing it or is no longer followed, or it has aged out, after it was listed.
    /// </param>
    public RequestHandle? GetBattleLogUrl(
        string logFileName,
        Action<GetBattleLogResponseData>? onSuccess = null,
        Action<Exception>? onError = null,
        Action? onGone = null
    ) =>
        Request(
            Create<GetBattleLogRequestService>().SetRequest(new(logFileName)).OnRefused(onGone),
            onSuccess,
            onError
        );

    /// <summary>
    /// Downloads a replay, beside the queue. The handle ends with the first attempt; a retry reaches the caller only
    /// through the callbacks.
    /// </summary>
    public RequestHandle GetBattleLogData(
        string url,
        Action<string>? onSuccess = null,
        Action<Exception>? onError = null
    )
    {
        var handle = new RequestHandle();
        StartRoutine(GetRequest(url, handle, onSuccess, onError));
        return handle;
    }

    private IEnumerator GetRequest(
        string url,
        RequestHandle handle,
        Action<string>? onSuccess,
        Action<Exception>? onError
    )
    {
        Screen.SetConnecting(true);
        var download = DownloadText(url);
        yield return Wait.Until(() => download.IsCompleted);
        Screen.SetConnecting(false);

        if (download.IsCompletedSuccessfully)
        {
            World.Current.Guard(() => onSuccess?.Invoke(download.GetAwaiter().GetResult()));
            handle.Finish(RequestOutcome.Succeeded);
            yield break;
        }
        World.Current.Guard(() =>
            onError?.Invoke(new ServerRequestException(download.Exception?.InnerException?.Message ?? ""))
        );
        Screen.OpenErrorDialog(
            eMessage.NETWORK_ERROR_UNKNOWN.GetMessage(),
            () => GetBattleLogData(url, onSuccess, onError),
            Screen.ForceMoveToTitle
        );
        handle.Finish(RequestOutcome.Failed);
    }

    private async Task<string> DownloadText(string url)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        var answer = await HttpTransport.SendAsync(request, DefaultTimeout, Lifetime);
        return answer.Status == 200 ? answer.Text : throw new HttpRequestException(answer.ErrorText);
    }
}
